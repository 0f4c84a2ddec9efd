using System.Diagnostics;
using GameDataSystem.Gdrp;
using GameDataSystem.OpenGame;
using Muster.Content;
using Muster.Desktop;
using Muster.Offline;
using UISystem;

namespace Muster.Tests.Desktop;

/// <summary>The real programs on a virtual display.</summary>
public sealed class WindowTests : IDisposable
{
    private const string Program = "Muster.Desktop";

    private readonly TempFolder home = new();
    private readonly VirtualDisplay display = new(800, 600);

    [Fact]
    public void The_game_draws_keeps_out_a_second_copy_and_on_SIGTERM_pauses_then_quits()
    {
        using var game = new GameProcess(Program, display.Name, home.Path);
        game.WaitUntil(() => display.CountColours() > 50);

        AssertRefused(display.Name, "another copy is already running");
        game.Terminate();

        var (exitCode, output, errors) = game.Finish();
        Assert.Equal(0, exitCode);
        Assert.Empty(errors);
        string[] farewell = ["[Info] Paused.", "[Info] Quitting."];
        Assert.Equal(farewell, output.Where(line => farewell.Contains(line)));
        Assert.DoesNotContain(output, line => line.StartsWith("[Exception]"));
    }

    [Fact]
    public void A_player_who_has_consented_boots_into_the_game_with_nothing_amiss_and_is_counted()
    {
        var folder = Directory.CreateDirectory(Path.Combine(home.Path, "Muster")).FullName;
        Fresh.Run(() =>
        {
            Rig.Start(folder);
            GdrpDI.GdrpStatus = GdrpStatus.Authorized;
        });

        using var game = new GameProcess(Program, display.Name, home.Path);
        game.WaitUntil(() => game.Output.Contains("[Info] Entered the scene \"SandBox\"."));
        game.Terminate();

        var (exitCode, output, errors) = game.Finish();
        Assert.Equal(0, exitCode);
        Assert.Empty(errors);

        // A virtual display has no refresh rate, and the game says so.
        var problems = output.Where(line => line.StartsWith("[Exception]") || line.StartsWith("[Error]"));
        Assert.All(problems, line => Assert.StartsWith("[Error] Refresh Rate is zero", line));
        Fresh.Run(() =>
        {
            Rig.Start(folder);
            Assert.Equal(1, OpenGameDI.NumberOfTimeOpenGame);
        });
    }

    [Fact]
    public void A_click_shorter_than_a_frame_reaches_its_button_in_a_letterboxed_window()
    {
        var accept = Fresh.Run(() =>
        {
            var rig = new Rig();
            MusterGame.Boot(OfflineServices.Create());
            rig.Seconds(3);
            return World.Find<PopupGDRPManager>()!.buttonAccept.Transform.Position.XY;
        });
        var view = Viewport.Letterboxed(700, 400);
        var pixel = new Vector2(view.X, view.Y) + accept / Screen.Height * view.Height;
        using var game = new GameProcess(Program, display.Name, home.Path);
        game.WaitUntil(() => display.CountColours() > 50);

        Control("windowmove 0 0 windowsize 700 400");
        game.WaitUntil(() => Logged("GDRP State"));

        // The popup takes a moment to open. Only a few tries, or one would straddle two frames by luck.
        for (var tries = 0; tries < 10 && !Logged("open_app"); tries++)
        {
            Control($"mousemove {(int)pixel.X} {400 - (int)pixel.Y} click --delay 0 1 sleep 1");
        }

        game.WaitUntil(() => Logged("open_app"));

        bool Logged(string text) => game.Output.Any(line => line.Contains(text));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":31999")]
    public void Without_a_display_the_game_says_so_and_touches_nothing(string? name)
    {
        AssertRefused(name, "no display");
        Assert.Empty(Directory.GetFileSystemEntries(home.Path));
    }

    [Fact]
    public void An_OpenGL_that_is_too_old_is_reported() => AssertRefused(display.Name, "OpenGL 3.3", new(2, 1));

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_reported()
    {
        // A file in its way stops even the superuser, whom permissions would not.
        var obstacle = Path.Combine(home.Path, "Muster");
        File.WriteAllText(obstacle, "mine");

        AssertRefused(display.Name, "cannot be written");

        Assert.Equal("mine", File.ReadAllText(obstacle));
    }

    [Fact]
    public void The_shots_command_brings_its_own_display_and_renders_the_art()
    {
        using var shots = new GameProcess("Muster.Playtest", null, home.Path, "shots", home.Path, nameof(ArtShots));

        var (exitCode, output, errors) = shots.Finish();

        Assert.Empty(errors);
        Assert.Equal(0, exitCode);
        var pictures = new DirectoryInfo(home.Path).GetFiles("*.png");
        Assert.StartsWith($$"""{"shots":{{pictures.Length}},""", output[^1]);
        Assert.Equal(pictures.Length, pictures.DistinctBy(picture => picture.Length).Count());
    }

    public void Dispose()
    {
        display.Dispose();
        home.Dispose();
    }

    private void Control(string commands)
    {
        var start = new ProcessStartInfo("xdotool", $"search --name ^Muster$ {commands}");
        start.Environment["DISPLAY"] = display.Name;
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
    }

    private void AssertRefused(string? displayName, string reason, Version? openGl = null)
    {
        using var game = new GameProcess(Program, displayName, home.Path, openGl, []);
        var (exitCode, _, errors) = game.Finish();
        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors));
    }
}
