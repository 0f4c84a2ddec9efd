/*
 * Checks particle effects through the copies they add to a draw list, since that is where their
 * positions can be read. Make builds an effect that throws four boxes straight up, and Particles
 * reads the solid copies seen from the origin. The canvas test collects its own list, because its
 * particles go to the overlay part.
 */
namespace Muster.Tests.Engine;

public class ParticleTests
{
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 2, 4)]
    public void A_burst_stays_and_ends_but_a_loop_follows_for_good(bool loops, float x, int later) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var effect = Make(loops);
        Assert.Empty(Particles());

        effect.Play();
        effect.Transform.Position += new Vector3(2, 0, 0);
        // After half a second the height is 3 × 0.5 - 4 × 0.5² / 2 = 1, the Y expected below.
        rig.Seconds(0.5);

        // Thrown up at 3 under a gravity of 4.
        Assert.Equal(4, Particles().Count(point => Vector3.Distance(point, new(x, 1, 20)) < 0.01f));
        rig.Seconds(1);
        Assert.Equal((later, loops), (Particles().Count, effect.IsPlaying));
    });

    [Fact]
    public void Switching_off_stops_an_effect_and_only_one_that_plays_on_activation_starts_again() => Fresh.Run(() =>
    {
        Rig.Start();
        ParticleEffect[] effects = [Make(loops: true), Make(loops: true)];
        effects[1].playOnEnable = true;

        foreach (var effect in effects)
        {
            effect.Play();
            // Switching off ends both, although they loop. Only playOnEnable decides whether
            // switching on starts one again.
            effect.SceneObject.SetActive(false);
            effect.SceneObject.SetActive(true);
        }

        Assert.Equal([false, true], effects.Select(effect => effect.IsPlaying));
    });

    [Fact]
    public void An_effect_over_a_canvas_needs_no_camera_and_runs_while_the_game_stands_still() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var effect = Make(loops: false);
        var list = new DrawList();
        effect.overCanvas = true;
        // With the scale at zero the particles must still rise to 1 in half a second, so they have
        // to run on unscaled time.
        Time.Scale = 0;

        effect.Play();
        rig.Seconds(0.5);
        list.Collect(camera: null);

        Assert.Equal(4, list.Overlay.Copies.Length);
        Assert.Equal(1, list.Overlay.Copies[0].Position.Y, 0.01);
    });

    private static ParticleEffect Make(bool loops)
    {
        var emitter = new Emitter(Shapes.Box(1, 1, 1), 4) { Speed = 3, Slant = 0, Gravity = 4, Seconds = 1 };
        var effect = SceneObject.Create("Effect").Add(new ParticleEffect { style = new(1, emitter) { Loops = loops } });
        effect.Transform.Position = new(0, 0, 20);
        return effect;
    }

    /// <summary>
    /// Counts whatever solid thing is in view, so a test that uses this must show nothing but its
    /// effect.
    /// </summary>
    private static List<Vector3> Particles() =>
        [.. DrawingTests.Collect().Solid.Copies.ToArray().Select(copy => copy.Position)];
}
