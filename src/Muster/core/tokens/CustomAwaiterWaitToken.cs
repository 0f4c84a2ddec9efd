using System.Runtime.CompilerServices;
using Zirudi.RxSystem;

/// <summary>Makes tokens awaitable. The await gives the token itself, also when it was cancelled or faulted.</summary>
public static class CustomAwaiterWaitToken
{
    public static Awaiter<WaitTokenBase> GetAwaiter(this WaitTokenBase waitToken) => new(waitToken.WaitTaskBase());

    public static Awaiter<WaitToken> GetAwaiter(this WaitToken waitToken) => new(waitToken.WaitTask());

    public static Awaiter<WaitToken<T>> GetAwaiter<T>(this WaitToken<T> waitToken) => new(waitToken.WaitTask());

    public static Awaiter<WaitToken<T1, T2>> GetAwaiter<T1, T2>(this WaitToken<T1, T2> waitToken) =>
        new(waitToken.WaitTask());

    /// <summary>
    /// Awaits a token's task. Code that began on the main thread goes on there, and may touch the scene.
    /// </summary>
    public readonly struct Awaiter<TToken>(Task<TToken> task) : INotifyCompletion
    {
        public bool IsCompleted => task.IsCompleted;

        public TToken GetResult() => task.Result;

        public void OnCompleted(Action continuation) => task.ConfigureAwait(false).GetAwaiter()
            .OnCompleted(ZodaruDo.IsMainThread ? () => ZodaruDo.RunAction(continuation) : continuation);
    }
}
