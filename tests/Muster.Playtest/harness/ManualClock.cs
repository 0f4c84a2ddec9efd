namespace Muster.Playtest;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock : IClock
{
    public double Seconds { get; private set; }

    public DateTime Now { get; set; } = new(2030, 3, 14, 12, 0, 0);

    public void Advance(double seconds)
    {
        Seconds += seconds;
        Now = Now.AddSeconds(seconds);
    }
}
