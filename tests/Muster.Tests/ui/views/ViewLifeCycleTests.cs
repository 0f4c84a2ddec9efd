/*
 * Checks the life of a single view: its requests, its events and tokens, and its final state. A
 * request to open fires "open" and later "opened", and closing mirrors this with "close" and
 * "closed". Requests may come from other code, from a delay, from a first action, from a mask, or
 * from inside a listener, and the latest one must win. Tests advance the rig by frames or seconds
 * to let animations and delays run, then compare the recorded events and the status.
 */
using Muster.Tests.Core;
using Zirudi.ViewAnimSystem;
using static Zirudi.ViewAnimSystem.Core.FirstAction;

namespace Muster.Tests.Views;

public sealed class ViewLifeCycleTests
{
    [Fact]
    public void An_event_reaches_listeners_then_the_one_shot_then_the_token_whatever_they_throw() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var view = ViewStage.Popup();
        var order = new List<string>();
        // Registered in the reverse of the expected order, so the order seen must come from the
        // event itself.
        view.WaitOpened().OnFinish(_ => order.Add("token"));
        view.ViewActionOnce.OnOpened = _ => throw new InvalidOperationException();
        // A plain multicast call would end at the first handler that throws, so "once" appears
        // only if each handler is called on its own.
        view.ViewActionOnce.OnOpened += _ => order.Add("once");
        view.ViewEvent.OnOpened.Add(_ => throw new InvalidOperationException());
        view.ViewEvent.OnOpened.Add(e => order.Add($"listener {e.parameters?["key"]}"));

        view.OpenWithParameter("key", 7);
        rig.Seconds(1);
        view.CloseInstant();
        view.OpenInstant();

        // The second opening has no parameter, and the one-shot and the token are already used up,
        // so only the listener adds to the list. The throwing listener ran twice and the throwing
        // one-shot once, which makes three exceptions.
        Assert.Equal(["listener 7", "once", "token", "listener "], order);
        Assert.Equal(3, rig.Log.Exceptions.Count);
    });

    [Fact]
    public void Repeated_and_silent_requests_fire_nothing_and_a_close_hides_the_object() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var view = ViewStage.Popup();
        var events = view.Events();
        var opening = view.WaitOpen();
        // Silent changes also leave tokens alone, so the one handed out before them is still
        // waiting.
        view.OpenInstantSilent();
        view.CloseInstantSilent();
        Assert.Same(opening, view.WaitOpen());

        view.Reverse();
        rig.Seconds(0.5);
        view.Open();
        rig.Seconds(0.5);
        view.Reverse();
        view.CloseInstant();
        // The instant close is ignored because a close is already under way. The view is still
        // closing: the token for the start of closing is done, and the one for its end is not.
        Assert.True(view.IsClosing && view.WaitClose().IsFinished && view.WaitClosed().IsUnfinished);
        rig.Seconds(1);

        Assert.Equal(["open", "opened", "close", "closed"], events);
        Assert.False(view.SceneObject.IsActive);
    });

    [Fact]
    public void A_token_callback_that_waits_again_waits_for_the_next_time() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var view = ViewStage.Popup();
        WaitToken again = null!;
        view.OpenInstant();
        view.WaitClosed().OnFinish(_ =>
        {
            view.Open();
            // This token is made while the closed event is still finishing the first one. It must
            // stay out of that round and wait for the next close.
            again = view.WaitClosed();
        });

        view.CloseInstant();
        Assert.True(again.IsUnfinished);
        view.Close();
        rig.Seconds(1);

        Assert.True(again.IsFinished);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_listener_that_reverses_a_request_has_the_last_word(float duration) => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var view = ViewStage.Popup();
        var events = view.Events();

        // The close comes from inside the opening request, which must then stop: "opened" is never
        // recorded. With duration 0 the rest of the request would follow in the same call, and
        // with 1 a leftover animation would show during the two seconds waited.
        view.ViewActionOnce.OnOpen = _ => view.CloseInstant();
        view.OpenInDuration(duration);
        rig.Seconds(2);
        Assert.Equal((ViewStatus.Closed, false), (view.GetViewStatus(), view.SceneObject.IsActive));
        Assert.Equal(["open", "close", "closed"], events);

        view.OpenInstant();
        view.ViewActionOnce.OnClose = _ => view.OpenInstant();
        view.CloseInDuration(duration);
        rig.Seconds(2);
        Assert.Equal((ViewStatus.Opened, true), (view.GetViewStatus(), view.SceneObject.IsActive));
        view.Looks(alpha: 1);
    });

    [Fact]
    public void A_delayed_request_keeps_the_views_clock_and_lapses_with_the_view() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var (real, game, doomed) = (ViewStage.Popup(), ViewStage.Popup(), ViewStage.Popup());
        var events = doomed.Events();
        // This view counts game time, which stands still, so its delay never runs out. The real
        // one opens after its second, and the destroyed one drops its request without an event.
        game.m_ignoreTimeScale = false;
        Time.Scale = 0;
        Array.ForEach([real, game, doomed], view => view.OpenDelay(1));
        doomed.SceneObject.Destroy();

        rig.Seconds(0.9);
        Assert.True(real.IsClosed);
        rig.Seconds(1.2);

        Assert.True(real.IsOpened && game.IsClosed);
        Assert.Empty(events);
    });

    /// <summary>
    /// The first two moments fall within Instantiate, so the status is set at once. A first-frame
    /// action leaves it Null until a frame has passed.
    /// </summary>
    [Theory]
    [InlineData(WhenType.OnCreated, ActionType.Open, ViewStatus.Opened, ViewStatus.Opened)]
    [InlineData(WhenType.OnFirstEnable, ActionType.Close, ViewStatus.Closed, ViewStatus.Closed)]
    [InlineData(WhenType.OnFirstFrame, ActionType.OpenInstant, ViewStatus.Null, ViewStatus.Opened)]
    [InlineData(WhenType.OnFirstFrame, ActionType.CloseInstant, ViewStatus.Null, ViewStatus.Closed)]
    public void The_first_action_runs_at_its_moment_unless_code_came_first(
        WhenType when, ActionType action, ViewStatus atOnce, ViewStatus afterAFrame) => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var template = ViewStage.Blank()
            .Add(new ViewAnimInstant { m_firstAction = { m_when = when, m_actionType = action } });
        var (view, forestalled) = (template.Instantiate(), template.Instantiate());
        forestalled.Open();

        Assert.Equal(atOnce, view.GetViewStatus());
        rig.Frames();

        // In the CloseInstant case the copy would end up closed if its first action still ran
        // after the code's Open.
        Assert.Equal((afterAFrame, ViewStatus.Opened), (view.GetViewStatus(), forestalled.GetViewStatus()));
    });

    [Fact]
    public void A_mask_drives_its_view_and_follows_its_events() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var view = ViewStage.Popup();
        var mask = SceneObject.Create("Mask").Add(new ViewAnimMask { m_viewAnimToMask = view });
        var events = mask.Events();
        mask.ViewEvent.OnOpen.Add(e => Assert.Same(view, e.viewAnim));

        mask.Open();
        rig.Seconds(1);
        view.CloseInstant();
        // The silent request still opens the view, but the mask hears no event and so keeps the
        // status from the last one, closed.
        mask.OpenInstantSilent();

        Assert.Equal(["open", "opened", "close", "closed"], events);
        Assert.True(view.IsOpened && mask.IsClosed);
        rig.AssertNoProblems();
    });

    [Fact]
    public void A_mask_ends_up_where_its_view_does_when_a_listener_reverses_the_request() => Fresh.Run(() =>
    {
        ViewStage.Start();
        var view = ViewStage.Popup();
        // The view is closed again before the mask's own Open returns, so the mask must end with
        // the view's status and not with the one it asked for.
        view.ViewEvent.OnOpen.Add(_ => view.CloseInstant());
        var mask = SceneObject.Create("Mask").Add(new ViewAnimMask { m_viewAnimToMask = view });

        mask.Open();

        Assert.Equal((ViewStatus.Closed, ViewStatus.Closed), (view.GetViewStatus(), mask.GetViewStatus()));
    });

    [Fact]
    public void The_diagnostic_component_logs_every_event_and_await() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var aid = SceneObject.Create("Aid").Add(new TestMethodViewAnim { viewAnim1 = ViewStage.Popup() });

        foreach (var handler in new[] { aid.OpenView1, aid.CloseView1 })
        {
            var task = handler();
            // The handler awaits the view's events, which only arrive as frames pass, so frames
            // are run until its task is done.
            rig.FramesUntil(() => task.IsCompleted);
        }

        Assert.Equal(
            ["Wait open", "Wait opened", "Wait close", "Wait closed"], rig.Log.Infos.Where(line => line[0] == 'W'));
        Assert.Contains("ViewAnim 1 close: Closing", rig.Log.Infos);
    });
}
