namespace Muster.Tests.Playtest;

public sealed class VirtualDisplayTests
{
    /// <remarks>The window manager would read its settings there, and write its log.</remarks>
    [Fact]
    public void A_desktop_keeps_its_programs_out_of_the_home_of_whoever_runs_the_tests()
    {
        using var home = new TempFolder();
        var runners = Environment.GetEnvironmentVariable("HOME");
        Environment.SetEnvironmentVariable("HOME", home.Path);
        try
        {
            VirtualDisplay.Desktop(320, 240).Dispose();
        }
        finally
        {
            Environment.SetEnvironmentVariable("HOME", runners);
        }

        Assert.Empty(Directory.GetFileSystemEntries(home.Path, "*", SearchOption.AllDirectories));
    }
}
