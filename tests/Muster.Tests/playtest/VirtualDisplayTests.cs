namespace Muster.Tests.Playtest;

/// <summary>Run alone: the home it changes for a moment is the whole process's, which other tests' programs take.</summary>
[Collection(nameof(RunnersHome))]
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

[CollectionDefinition(nameof(RunnersHome), DisableParallelization = true)]
public sealed class RunnersHome;
