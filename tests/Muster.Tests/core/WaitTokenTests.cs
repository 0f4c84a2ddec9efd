/*
 * Pins down how wait tokens finish and how that outcome reaches callbacks, children, awaits and
 * routines. A token takes one outcome, and later attempts are only logged, so many tests compare
 * the whole log as well as the token's state. Work that a token hands to the main thread runs only
 * while the rig plays frames, which is why tests finish a token first, then run frames, then
 * assert. The last test covers the legacy tokens, reached through the alias Old.
 */
using Zirudi.RxSystem;
using Old = Zirudi.RxSystem.OldWaitToken;

namespace Muster.Tests.Core;

public sealed class WaitTokenTests
{
    [Fact]
    public void The_first_outcome_stays_and_later_ones_are_logged() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var token = WaitToken<int>.CreateHasResulted(1);

        token.SetResult(2);
        token.Cancel();
        token.SetFault("late");

        // FaultToString gives null here and logs the third error expected below, so this line must
        // run before the errors are compared.
        Assert.Equal((1, false, null), (token.Result, token.IsFaultedOrCanceled, token.FaultToString()));
        Assert.Equal(["WaitToken finished, cannot cancel!"], rig.Log.Warnings);
        Assert.Equal(
            [
                "WaitToken finished, cannot set result!",
                "WaitToken finished, cannot set fault!",
                "Cannot get fault string because wait token is not fault",
            ],
            rig.Log.Errors);
    });

    [Fact]
    public void Reading_a_result_that_is_not_there_says_why()
    {
        var failure = new TimeoutException();
        var coded = WaitToken<int>.CreateFaulted(42, "no");

        // Reading an unfinished token throws at once instead of blocking until there is a result.
        Assert.Equal("WaitToken is not finished. Please wait!", Thrown(new()).Message);
        Assert.Equal("No result because was canceled", Thrown(WaitToken<int>.CreateCanceled()).Message);
        Assert.Same(failure, Thrown(WaitToken<int>.CreateFaulted(failure)));
        Assert.Equal("Error Code: 42\nError Message: no\n", Thrown(coded).Message.ReplaceLineEndings("\n"));
        // The exception built from a code and a message is kept, so each read throws the same
        // object that the Exception property returns.
        Assert.Same(Thrown(coded), coded.Exception);
        Assert.Equal("", Thrown(WaitToken<int>.CreateFaulted(null, null, null)).Message);

        static Exception Thrown(WaitToken<int> token) => Record.Exception(() => token.Result);
    }

    [Fact]
    public void Callbacks_of_a_token_finished_by_a_worker_run_in_order_in_the_next_frame() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var order = new List<string>();
        var token = new WaitToken()
            .OnFinish(_ => order.Add("first"))
            .OnFinish(_ => throw new InvalidOperationException())
            .OnFinish(_ => order.Add("third"));

        OtherThread.Run(token.SetResult);
        // The token has already finished, so this callback runs at once on the main thread, ahead
        // of the three that the worker's finish left for the next frame.
        token.OnFinish(_ => order.Add("late"));
        rig.Frames();

        Assert.Equal(["late", "first", "third"], order);
        // The second callback's exception is logged and costs the third nothing.
        Assert.Single(rig.Log.Exceptions);
    });

    [Fact]
    public void Racing_threads_finish_a_token_once_and_lose_no_callback_or_child() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var tokens = Enumerable.Range(0, 300).Select(_ => new WaitToken<int>()).ToArray();
        var children = new WaitToken<int>[tokens.Length];
        var calls = new int[tokens.Length];
        // The count must match the four workers and the four moves. Each worker keeps to one move,
        // and the barrier lines them all up again before every token, so that all four moves hit
        // the same token together.
        using var inStep = new Barrier(4);
        Action<int>[] moves =
        [
            i => tokens[i].SetResult(i),
            i => tokens[i].Cancel(),
            i => tokens[i].OnFinish(_ => calls[i]++),
            i => children[i] = tokens[i].CreateChild(),
        ];

        Workers.Run(4, worker =>
        {
            for (var i = 0; i < tokens.Length; i++)
            {
                inStep.SignalAndWait();
                moves[worker](i);
            }
        });
        // Callbacks left for the main thread by the workers run here; counting before this would
        // miss them.
        rig.Frames();

        Assert.All(calls, count => Assert.Equal(1, count));
        // Whether the child was added before or after the finish, it must end as its token did:
        // with a result if SetResult won, cancelled if Cancel won.
        Assert.All(tokens, (token, i) =>
            Assert.Equal((!token.HasResulted, token.HasResulted), (children[i].IsCanceled, children[i].HasResulted)));
        // Each token has exactly one loser, which logs an error if it was SetResult and a warning
        // if it was Cancel. The split changes from run to run, but the sum stays at 300.
        Assert.Equal(tokens.Length, rig.Log.Errors.Count + rig.Log.Warnings.Count);
    });

    [Fact]
    public void A_tree_finishes_depth_first_and_a_child_follows_one_parent_only() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var order = new List<string>();
        var root = new WaitToken().OnFinish(_ => order.Add("root"));
        var first = root.CreateChild().OnFinish(_ => order.Add("first"));
        root.CreateChild().OnFinish(_ => order.Add("second"));
        first.CreateChild().OnFinish(token => order.Add($"grandchild {token.ErrorCode}"));
        // Adding a child again to its own parent is silent and does not make it finish twice,
        // whereas the next two calls are refused with a log line each.
        root.AddChild(first);
        root.AddChild(root);
        // Had the cancelled parent been accepted, the grandchild would not report the root's code
        // 7.
        first.SetParent(WaitToken.CreateCanceled());

        root.SetFault(7);

        Assert.Equal(["root", "first", "grandchild 7", "second"], order);
        // A child made after the finish takes over the outcome, error code included, at once.
        Assert.Equal(7, root.CreateChild().ErrorCode);
        Assert.Equal(["Cannot add self is child", "This child already has parent"], rig.Log.Problems);
    });

    [Fact]
    public void Children_of_a_two_value_token_get_both_values_whenever_they_were_added() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var calls = 0;
        var token = new WaitToken<int, string>().OnFinish(_ => calls++);
        var early = token.CreateChild();
        token.SetResult2("two");
        // The first value stays, so "two" is what the token and its children must show in the end.
        token.SetResult2("again");
        // This child is made when only the second value is set, so it must receive that one as
        // well as the first, which comes later.
        var between = token.CreateChild();
        // One value does not finish the token, and even the value already set cannot be read until
        // both are there.
        Assert.Throws<NullReferenceException>(() => token.Result2);

        token.SetResult1(1);

        Assert.All([token, early, between, token.CreateChild()], t => Assert.Equal((1, "two"), (t.Result1, t.Result2)));
        Assert.Equal(1, calls);
        Assert.Equal(["Result 2 has been set, cannot set again!"], rig.Log.Problems);
    });

    [Fact]
    public void An_await_gives_the_token_back_on_the_main_thread_even_when_cancelled() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var token = new WaitToken<int>();
        // Runs as far as its await before the token is cancelled, so the code after the await has
        // to be resumed by the cancellation. The await returns the token rather than throwing,
        // leaving the caller to look at its state.
        var awaiting = Awaited();
        Assert.Same(token.WaitTask(), token.WaitTask());

        token.Cancel();
        rig.FramesUntil(() => awaiting.IsCompleted);

        Assert.True(awaiting.IsCompletedSuccessfully, awaiting.Exception?.ToString());

        async Task Awaited() => Assert.Equal((token, true), (await token, ZodaruDo.IsMainThread));
    });

    [Fact]
    public Task Code_after_an_await_on_the_main_thread_may_wait_for_a_worker_that_queues_work() =>
        Task.Run(() => Fresh.Run(() =>
        {
            var rig = Rig.Start();
            var token = new WaitToken();
            var queued = false;
            var awaiting = Awaited();

            token.SetResult();
            rig.FramesUntil(() => awaiting.IsCompleted);
            // The worker queued its action during an earlier frame, so more frames are run to be
            // sure it has been carried out.
            rig.Frames();

            Assert.True(awaiting.IsCompletedSuccessfully, awaiting.Exception?.ToString());
            Assert.True(queued);

            async Task Awaited()
            {
                await token;
                Assert.True(ZodaruDo.IsMainThread);
                // The main thread stands still here until the worker is done. If the resumed code
                // ran under a lock that RunAction needs, neither could go on.
                OtherThread.Run(() => ZodaruDo.RunAction(() => queued = true));
            }
        })).WaitAsync(Workers.Deadlock);

    [Fact]
    public void A_routine_waits_for_tokens_callbacks_clicks_and_tasks() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var token = new WaitToken(startWaitNow: false);
        var legacy = new Old.WaitToken<int>();
        var button = SceneObject.Create("Button").Add<Button>();
        var task = new TaskCompletionSource();
        Action? callback = null;

        WaitsUntil(token, token.Cancel);
        WaitsUntil(legacy, () => legacy.SetResult(1));
        // The wait puts its own handler into the variable through the ref, so the lambda must read
        // the variable when it is called.
        WaitsUntil(new WaitForActionInvoke(ref callback), () => callback!());
        WaitsUntil(new WaitForTaskEnd(task.Task, startTask: false), task.SetCanceled);
        // Made before the single click below, so that click counts as its first. Its own
        // WaitsUntil then sees it still waiting after one click and ended after the second.
        var twoClicks = new WaitForButtonClick(button, 2);
        WaitsUntil(button.WaitClick(), button.Clicked.Raise);
        WaitsUntil(twoClicks, button.Clicked.Raise);
        WaitsUntil(new WaitForButtonClick(button), button.SceneObject.Destroy);
        var failing = new WaitForTaskEnd(() => throw new TimeoutException());
        // The function runs as a task on real time, so a fixed number of frames might not be
        // enough.
        rig.FramesUntil(() => !failing.keepWaiting);

        Assert.IsType<TimeoutException>(failing.Exception!.InnerException);
        Assert.False(new WaitForButtonClick(null).keepWaiting);
        Assert.Equal(["Task Canceled", "Button to wait is null!"], rig.Log.Problems);

        void WaitsUntil(IWait wait, Action end)
        {
            // The routine yields nothing but this wait, so it ends only when the wait does. The
            // frames before the end show that it does not finish early.
            var routine = ZodaruDo.RunCoroutine(new[] { wait }.GetEnumerator())!;
            rig.Frames(2);
            Assert.False(routine.HasEnded);
            end();
            rig.Frames(2);
            Assert.True(routine.HasEnded);
        }
    });

    [Fact]
    public void A_legacy_token_may_have_several_notifiers_and_follows_the_first() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var calls = 0;
        Old.WaitToken first = new(), second = new(), follower = new Old.WaitToken().OnFinish(_ => calls++);
        follower.WaitOtherFinished(first);
        // Registering the same notifier twice must count once: the single problem logged comes
        // from the second token, which succeeds after the follower has already finished.
        follower.WaitOtherFinished(first);
        second.NotifyOtherWhenFinished(follower);
        Old.WaitToken<int, int> succeeded = new(), faulted = new();

        first.SetSuccess();
        second.SetSuccess();
        // Waiting on a token that has already finished takes over its outcome at once, here both
        // values and below the code and message.
        succeeded.WaitOtherFinished(Old.WaitToken<int, int>.CreateSucceeded(1, 2));
        faulted.WaitOtherFinished(Old.WaitToken<int, int>.CreateFaulted(3, "no"));

        Assert.Equal((true, 1), (follower.IsSucceeded, calls));
        Assert.Equal((1, 2, 3, "no"), (succeeded.Result1, succeeded.Result2, faulted.ErrorCode, faulted.ErrorMessage));
        Assert.Equal(["WaitToken finished, cannot set success!"], rig.Log.Problems);
    });
}
