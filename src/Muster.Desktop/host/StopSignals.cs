using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>
/// Catches the signals that would end the process, so that the main thread can save and leave: an interrupt, a request
/// to end, and a hang-up, which comes when the terminal that started the game is closed.
/// </summary>
/// <remarks>
/// A main thread that does not take the stop up within a few seconds is busy beyond reach, in a long start or a frame
/// that hangs. The process then ends from the signal's thread, without touching the save: its writer runs on a thread
/// of its own and has kept every change that the busy thread let it reach, its records are replaced whole, and before
/// the first frame nothing can have been won.
/// </remarks>
internal sealed class StopSignals : IDisposable
{
    // A busy machine draws a frame or two a second; a system that shuts down waits some seconds before it kills.
    private static readonly TimeSpan grace = TimeSpan.FromSeconds(5);

    private readonly ConsoleLog log;
    private readonly PosixSignalRegistration[] registrations;
    private readonly ManualResetEventSlim takenUp = new();
    private int received;

    /// <param name="log">Told why, when the process has to end from the signal's thread.</param>
    public StopSignals(ConsoleLog log)
    {
        this.log = log;
        registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, Receive));
    }

    /// <summary>Whether a signal has come. Who reads it true takes the stop up, and has the time it needs.</summary>
    public bool Received
    {
        get
        {
            var isReceived = Volatile.Read(ref received) != 0;
            if (isReceived)
            {
                takenUp.Set();
            }

            return isReceived;
        }
    }

    public void Dispose()
    {
        takenUp.Set();
        Array.ForEach(registrations, registration => registration.Dispose());
    }

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        if (Interlocked.Exchange(ref received, 1) == 0)
        {
            // Not on the runtime's own signal thread, which would wait with it.
            new Thread(EndUnlessTakenUp) { IsBackground = true, Name = "Stop" }.Start();
        }
    }

    private void EndUnlessTakenUp()
    {
        if (takenUp.Wait(grace))
        {
            return;
        }

        // Straight to the console, past the log's lock, which the busy thread may hold. Its writer takes a moment
        // at most for the last lines.
        log.Write(LogLevel.Warning, $"The game was busy and did not stop within {grace.TotalSeconds} s: it ends now.");
        log.Dispose();

        // Exit handlers, the runtime's and the native libraries', could wait for the busy thread as well.
        if (OperatingSystem.IsWindows())
        {
            Environment.Exit(0);
        }

        EndAtOnce(0);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void EndAtOnce(int exitCode);
}
