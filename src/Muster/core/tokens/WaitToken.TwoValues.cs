/// <summary>A token whose result is two values, set separately. It finishes with the second of them.</summary>
public class WaitToken<T1, T2>(bool startWaitNow) : WaitTokenBase<WaitToken<T1, T2>>(startWaitNow)
{
    private T1 result1 = default!;
    private T2 result2 = default!;
    private volatile bool hasResult1;
    private volatile bool hasResult2;

    public WaitToken()
        : this(true)
    {
    }

    public override bool HasResulted => hasResult1 && hasResult2;

    /// <summary>The first value. Throws unless the token finished with both.</summary>
    public T1 Result1 => Results().First;

    /// <summary>The second value. Throws unless the token finished with both.</summary>
    public T2 Result2 => Results().Second;

    public static WaitToken<T1, T2> CreateHasResulted(T1 result1, T2 result2) => Create(token =>
    {
        token.SetResult1(result1);
        token.SetResult2(result2);
    });

    public void SetResult1(T1 result1) =>
        SetResult1ForListChild(result1, SetValue(1, () => (this.result1, hasResult1) = (result1, true)));

    public void SetResult2(T2 result2) =>
        SetResult2ForListChild(result2, SetValue(2, () => (this.result2, hasResult2) = (result2, true)));

    protected override void SetResultFromThisToOther(WaitToken<T1, T2> other)
    {
        other.SetResult1(result1);
        other.SetResult2(result2);
    }

    protected override Action<WaitToken<T1, T2>>? CapturePartialResult() =>
        hasResult1 ? child => child.SetResult1(result1)
        : hasResult2 ? child => child.SetResult2(result2)
        : null;

    private static void SetResult1ForListChild(T1 result1, WaitToken<T1, T2>[] children) =>
        Array.ForEach(children, child => child.SetResult1(result1));

    private static void SetResult2ForListChild(T2 result2, WaitToken<T1, T2>[] children) =>
        Array.ForEach(children, child => child.SetResult2(result2));

    private (T1 First, T2 Second) Results()
    {
        ThrowUnlessResulted();
        return (result1, result2);
    }

    /// <summary>Gives the children that are owed the value. One added from now on catches up by itself.</summary>
    private WaitToken<T1, T2>[] SetValue(int number, Action store)
    {
        bool finished;
        WaitToken<T1, T2>[] children;
        lock (objectLock)
        {
            if (IsFinished || (number == 1 ? hasResult1 : hasResult2))
            {
                Log.Error(IsFinished ? CannotSetResult : $"Result {number} has been set, cannot set again!");
                return [];
            }

            store();
            finished = HasResulted;
            children = Children();
        }

        if (finished)
        {
            InvokeListActionInMainThread();
        }

        return children;
    }
}
