namespace Muster.Tests.Engine;

public class LogTests
{
    [Fact]
    public void A_log_that_cannot_be_written_keeps_every_listener_of_a_quit_running_and_throws_nothing() =>
        Fresh.Run(() =>
        {
            GameLoop.Attach(new Unwritable(), new Random(1));
            List<string> heard = [];

            // In the order the game adds them: its own line first, and the save on pause after it.
            GameLoop.PauseChanged.Add(paused => Log.Info(paused ? "Paused." : "Resumed."));
            GameLoop.PauseChanged.Add(_ => throw new InvalidOperationException("a listener's own fault"));
            GameLoop.PauseChanged.Add(_ => heard.Add("saved"));
            GameLoop.Quitting.Add(() => Log.Info("Quitting."));
            GameLoop.Quitting.Add(() => heard.Add("quit"));

            GameLoop.Quit();
            Log.Guard(() => throw new InvalidOperationException("another fault"));

            Assert.Equal(["saved", "quit"], heard);
        });

    /// <summary>A machine whose log has gone, as a terminal closed under the game.</summary>
    private sealed class Unwritable : IPlatform, ILogSink
    {
        public IClock Clock { get; } = new ManualClock();

        public ILogSink Log => this;

        public string DataFolder => "";

        public string DeviceId => "";

        public bool IsNetworkReachable => false;

        public int RefreshRate => 0;

        public Task<bool> OpenUrl(string url) => Task.FromResult(false);

        public void Write(LogLevel level, string message) => throw new IOException("Input/output error");
    }
}
