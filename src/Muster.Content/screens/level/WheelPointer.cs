namespace Muster.Content;

/// <summary>The wheel's pointer, which each peg between two slots knocks aside as it passes.</summary>
public sealed class WheelPointer : Component
{
    private const float KnockDegrees = -24;
    private const float ReturnDegreesPerSecond = 160;

    public Rect wheel = null!;
    public int pegCount;

    private int slot;
    private float tilt;

    // The wheel is put back to slot 0 whenever it is shown.
    protected override void Enabled() => (slot, tilt) = (0, 0);

    protected override void Frame()
    {
        var slotNow = (int)MathF.Round((wheel.Transform.LocalEulerAngles.Z + 360) / 360 * pegCount) % pegCount;
        tilt = slotNow == slot ? MathF.Min(tilt + ReturnDegreesPerSecond * Time.RealDelta, 0) : KnockDegrees;
        slot = slotNow;
        Transform.LocalEulerAngles = new Vector3(0, 0, tilt);
    }
}
