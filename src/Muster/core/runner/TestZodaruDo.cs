namespace Zirudi.RxSystem.Examples;

/// <summary>Shows how the runner, streams and tokens are used, from the main thread and from others.</summary>
public sealed class TestZodaruDo : Component
{
    /// <summary>Owns the first subscription, which ends when this is destroyed.</summary>
    public SceneObject? keyObject;

    private readonly Disposables disposables = new();

    public Subject<string> subject { get; } = new();

    public void LogDelay()
    {
        Log.Info("Call Run Action Delay");
        ZodaruDo.RunActionDelay(() => Log.Info("Log Delay"), 3, useUnscaledTime: true);
    }

    /// <summary>Ten workers race to finish one token. The nine that lose are told so in the log.</summary>
    public async Task Haha()
    {
        Log.Info("Bắt đầu haha");
        var token = new WaitToken();
        for (var i = 0; i < 10; i++)
        {
            OnWorkerAfterOneSecond(token.SetResult);
        }

        await token;
        Log.Info("đợi ok");
    }

    /// <summary>
    /// A worker emits under the stream's lock, and both the runner's lock and another worker get involved.
    /// </summary>
    public void TestDeadLock()
    {
        var stream = new Subject<string>(onlyEmitOnMainThread: false);
        stream.Subscribe(_ => ZodaruDo.RunAction(() => Log.Info("Bắt đầu")));
        stream.Subscribe(_ => Task.Run(() => stream.UnSubscribe(null)));
        for (var i = 0; i < 10_000; i++)
        {
            stream.Subscribe(_ => { });
        }

        stream.Subscribe(_ => ZodaruDo.RunAction(() => Log.Info("Ko deadlock")));
        OnWorkerAfterOneSecond(() => stream.Emit("cc"));
    }

    protected override void Created()
    {
        subject.SubscribeUntilDestroy(text => Log.Info("s1: " + text), keyObject).AddTo(disposables);
        subject.Subscribe(_ => throw new Exception("Lỗi roài nha")).AddTo(disposables);
        subject.Subscribe(text => Log.Info("s2: " + text));
    }

    protected override void Frame()
    {
        if (Input.WentDown(MouseButton.Left))
        {
            ZodaruDo.RunAction(() => Log.Info("Nothing in your eyes"));
        }

        if (Input.WentDown(MouseButton.Right))
        {
            ZodaruDo.RunActionDelay(() => Log.Info("Delay"), 1, useUnscaledTime: true);
        }
    }

    private static void OnWorkerAfterOneSecond(Action work) => Task.Run(async () =>
    {
        await Task.Delay(1000);
        work();
    });
}
