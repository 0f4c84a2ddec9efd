namespace Muster.Engine;

/// <summary>Something a routine can wait for. It is asked at the yield and then once a frame.</summary>
public interface IWait
{
    bool IsWaiting { get; }
}

/// <summary>What a routine can yield, besides another iterator or any <see cref="IWait"/>.</summary>
public static class Wait
{
    public static object Frame { get; } = new();

    /// <summary>Ends late in this frame, or in the next when made at the end of a frame.</summary>
    public static object EndOfFrame { get; } = new();

    public static IEnumerator Frames(int count) => Enumerable.Repeat(Frame, count).GetEnumerator();

    /// <summary><see cref="EndOfFrame"/>, that many times over.</summary>
    public static IEnumerator EndsOfFrames(int count) => Enumerable.Repeat(EndOfFrame, count).GetEnumerator();

    /// <summary>Lasts at least a frame, and stands still while the time scale is 0.</summary>
    public static IWait GameSeconds(float seconds) => new Timer(seconds, static () => Time.ExactGame);

    /// <summary>Lasts at least a frame.</summary>
    public static IWait RealSeconds(float seconds) => new Timer(seconds, static () => Time.ExactReal);

    public static IWait Until(Func<bool> condition) => new Condition(condition, endsOn: true);

    public static IWait While(Func<bool> condition) => new Condition(condition, endsOn: false);

    private sealed class Timer(float seconds, Func<double> now) : IWait
    {
        private readonly double due = now() + seconds - Time.Tolerance;
        private readonly long madeInFrame = Time.FrameCount;

        public bool IsWaiting => Time.FrameCount == madeInFrame || now() < due;
    }

    private sealed class Condition(Func<bool> test, bool endsOn) : IWait
    {
        public bool IsWaiting => test() != endsOn;
    }
}
