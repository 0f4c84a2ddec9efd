using GameDataSystem.Gdrp;
using Zirudi.SaveGameSystem;

namespace Muster.Tests.Desktop;

/// <summary>The real game's frames, in a window of its own on a virtual display.</summary>
public sealed class HostFrameTests : IDisposable
{
    // Bytes: room for the longest path that the game makes inside its data home, such as
    // "/Muster/SaveGame/FileSplit/db.shared/n.1234.dat.tmp".
    private const int MostInsideDataHome = 96;

    private readonly TempFolder home = new();
    private readonly VirtualDisplay display = VirtualDisplay.Desktop(800, 600);

    // A data home as short as the test's folder allows, and as deep as the names that the game makes in it let it be.
    [Theory]
    [InlineData(0)]
    [InlineData(DeepPath.Longest - MostInsideDataHome)]
    public void A_frame_of_the_host_allocates_nothing_on_the_game_s_thread_however_deep_the_data_folder(
        int dataHomeBytes)
    {
        var dataHome = DeepPath.Make(home.Path, "data", dataHomeBytes);
        Fresh.Run(() =>
        {
            // Past the consent popup, which holds the start up in its own scene.
            Rig.Start(Path.Combine(dataHome, "Muster"));
            GdrpDI.GdrpStatus = GdrpStatus.Authorized;
            SaveGame.Default.SaveAllChangesImmediately();
        });
        using var game = new GameProcess(
            "Muster.Desktop", display.Name, dataHome, null, [], frameBytesInScene: "SandBox");
        game.WaitUntil(() => game.Output.Any(line => line.StartsWith(FrameBytes.Line, StringComparison.Ordinal)));
        game.Terminate();

        var (exitCode, output, errors) = game.Finish(TimeSpan.FromMinutes(1));
        Assert.Equal(0, exitCode);
        Assert.Empty(errors);
        Assert.Equal(
            $"{FrameBytes.Line}0 bytes in {FrameBytes.Stretch} frames, at the least",
            output.Single(line => line.StartsWith(FrameBytes.Line, StringComparison.Ordinal)));
        Assert.True(dataHomeBytes <= DeepPath.Length(dataHome));
    }

    public void Dispose()
    {
        display.Dispose();
        home.Dispose();
    }
}
