using CollectSystem;

namespace Muster.Content;

/// <summary>A slope up or down, which the members take in one leap.</summary>
internal sealed class Ramp : Stretch
{
    private const float Foot = 2;
    private const float Top = 7;
    private const float LeapSeconds = 0.8f;

    /// <summary>Above the straight way from take-off to landing; it clears the steepest slope.</summary>
    private const float LeapHeight = 1.4f;

    public required float rise;

    public override float Length => 12;

    public override float Climb => rise;

    public override (float From, float To)? Jump => (Foot, Foot + LeapSeconds * CrowdTemplate.Speed);

    public override void Check(Leg leg) =>
        leg.Require(Math.Abs(rise) is >= 0.5f and <= 3, "a \"rise\" from 0.5 to 3, or from -3 to -0.5");

    public override void Build(Leg leg)
    {
        var slope = Mesh.Join(
        [
            Causeway.Deck(0, Top - Foot),
            Causeway.Paint(Lane.Road, 0, Top - Foot, Paints.Green),
            .. Enumerable.Range(0, 3).Select(i => Causeway.Chevron(5, 1.4f).At(0, 0, 0.3f + i * 1.5f)),
        ]);
        var shear = Matrix4x4.Identity with { M32 = rise / (Top - Foot) };
        leg.Pave(
            Causeway.Deck(0, Foot),
            slope.Transformed(shear).At(0, 0, Foot),
            Causeway.Deck(Top, Length).At(0, rise, 0));
        leg.Place("Take-off", Foot).With(
            new BoxVolume { size = RoadKit.WholeRoad },
            new TriggerHeightChange
            {
                heightOffset = rise,
                durationToReachThatHeight = LeapSeconds,

                // On the way down the game adds the member's height to the power.
                jumpPower = rise > 0 ? LeapHeight : LeapHeight - leg.Height,
                soundJump = Sounds.Leap,
            });
    }
}
