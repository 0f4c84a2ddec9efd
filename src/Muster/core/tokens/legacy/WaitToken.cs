/*
 * Gives the older family its tokens of no, one and two values. Each constructor builds the current
 * token of the same shape and passes it to the base class, which forwards what they share, while
 * the classes add the results. Inside this namespace the bare name means the older class, so the
 * current one needs the global prefix.
 */
namespace Zirudi.RxSystem.OldWaitToken;

/// <summary>The older token without a value.</summary>
public class WaitToken(bool startWaitNow) : LegacyWaitToken<WaitToken, global::WaitToken>(
    new(startWaitNow) { TooLateMessage = "WaitToken finished, cannot set success!" })
{
    public WaitToken()
        : this(true)
    {
    }

    public static WaitToken CreateSucceeded() => Create(token => token.SetSuccess());

    public void SetSuccess() => Inner.SetResult();
}

/// <summary>The older token of one value.</summary>
public class WaitToken<T>(bool startWaitNow) : LegacyWaitToken<WaitToken<T>, global::WaitToken<T>>(new(startWaitNow))
{
    public WaitToken()
        : this(true)
    {
    }

    public T Result => Inner.Result;

    public static WaitToken<T> CreateSucceeded(T result) => Create(token => token.SetResult(result));

    public void SetResult(T result) => Inner.SetResult(result);
}

/// <summary>The older token of two values.</summary>
public class WaitToken<T1, T2>(bool startWaitNow)
    : LegacyWaitToken<WaitToken<T1, T2>, global::WaitToken<T1, T2>>(new(startWaitNow))
{
    public WaitToken()
        : this(true)
    {
    }

    public T1 Result1 => Inner.Result1;

    public T2 Result2 => Inner.Result2;

    public static WaitToken<T1, T2> CreateSucceeded(T1 result1, T2 result2) => Create(token =>
    {
        // Leaves the token unfinished; the second value finishes it, so the caller receives a
        // token that already has both.
        token.SetResult1(result1);
        token.SetResult2(result2);
    });

    public void SetResult1(T1 result1) => Inner.SetResult1(result1);

    public void SetResult2(T2 result2) => Inner.SetResult2(result2);
}
