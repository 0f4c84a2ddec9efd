/*
 * Checks the three kinds of toast: a stack of several messages, a single one that queues, and one
 * that flies up from a target. Each is called through its static Show and inspected through its
 * Instance, whose canvas goes inactive or whose view closes once the messages are done. The last
 * two tests cover where the templates come from and what happens when one is missing.
 */
using Muster.Content;
using Muster.Tests.Core;
using Muster.Tests.Views;
using Zirudi.ToastSystem;

namespace Muster.Tests.Toasts;

public sealed class ToastTests
{
    [Fact]
    public void New_messages_push_older_ones_up_and_leaving_ones_leave_their_gap() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        // With game time stopped, the messages can only leave if they run on real time.
        Time.Scale = 0;
        var toast = ToastMultiple.Instance!;
        var model = toast.m_messageModel.Get<Rect>()!;
        var step = model.Size.Y + 20;
        ToastMultiple.Show("A");
        ToastMultiple.Show(new ToastMultiple.Message { message = "B", duration = 0.5f });
        ToastMultiple.Show("C");

        rig.Seconds(0.4);
        // The newest message sits at the template's own position and each older one is a step
        // higher, a step being the template's height plus 20. When B leaves, A stays at two steps
        // instead of dropping to one. The scene change in between must not remove the others.
        Assert.Equal([("A", 2 * step), ("B", step), ("C", 0)], Stack());
        rig.LoadEmptyScene();
        rig.Seconds(1);
        Assert.Equal([("A", 2 * step), ("C", 0)], Stack());
        rig.Seconds(1);

        Assert.Empty(Stack());
        Assert.False(toast.m_canvas.SceneObject.IsActive);

        IEnumerable<(string, float)> Stack() => toast.m_container.SceneObject.Children.Select(copy => (
            copy.GetInChildren<Label>()!.Text,
            MathF.Round(copy.Get<Rect>()!.AnchoredPosition.Y - model.AnchoredPosition.Y)));
    });

    [Fact]
    public void Single_messages_take_turns_and_one_without_a_duration_passes_straight_through() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var toast = ToastSingle.Instance!;
        var shown = new List<string>();
        // The text is noted as each message opens, so B is recorded even though it has no duration
        // to be seen for.
        toast.m_viewAnimMessage.ViewEvent.OnOpen.Add(_ => shown.Add(toast.m_textMessage.Text));
        ToastSingle.Show("A");
        ToastSingle.Show(new ToastSingle.Message { message = "B" });
        ToastSingle.Show("C");

        rig.Seconds(1.5);
        Assert.Equal(["A"], shown);
        toast.m_viewAnimMessage.Looks(alpha: 1);
        rig.Seconds(4);

        Assert.Equal(["A", "B", "C"], shown);
        Assert.True(toast.m_viewAnimMessage.IsClosed);
    });

    [Fact]
    public void A_fly_up_starts_over_its_target_in_any_canvas_and_rises() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var target =
            SceneObject.Create("Sign").WorldCanvas("Canvas", new(3, 4, 5)).Group("Target", 10, 10).At(100, -200);
        ToastFlyUp.Show("A", target);
        ToastFlyUp.Show("B", target);
        var toast = ToastFlyUp.Instance!;
        var copy = toast.m_container.SceneObject.Children[0].Transform;
        var start = Screen.Size / 2 + new Vector2(100, -200);

        Assert.Equal(0, Vector2.Distance(start, copy.Position.XY), 0.01);
        // Halfway through the flight, which lasts the default duration plus the closing time, the
        // copy has risen half of the flying distance.
        rig.Seconds((toast.m_defaultDuration + toast.m_messageModel.CloseDuration) / 2);
        Assert.Equal(start.Y + toast.m_flyDistance / 2, copy.Position.Y, 1.0);
        rig.Seconds(1);

        Assert.False(toast.m_canvas.SceneObject.IsActive);
    });

    [Fact]
    public void A_setting_names_the_template_and_a_second_instance_goes() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var template = Resources.LoadAll<ToastSingle>(ToastSetting.DefaultPath).Single();
        // The template has to be fetched first, because from here on the default path yields an
        // object without a ToastSingle. Only the setting can then supply it.
        Resources.Register($"{ToastSetting.DefaultPath}/Toast Single", () => new SceneObject("Gone"));
        Resources.Register("Zirudi/Toast Setting", () => new ToastSetting { m_toastSingle = template });

        Assert.Equal(Color.Clear, ToastSingle.CreateMessage(showBG: false).backgroundColor);
        var second = template.Instantiate();
        rig.Frames();

        Assert.True(second.IsDestroyed && ToastSingle.Instance.IsAlive() && ToastMultiple.Instance.IsAlive());
        Assert.Equal(["<color=red>Chỉ được có 1 Toast Single Instance tồn tại ---> Xóa</color>"], rig.Log.All);
    });

    [Fact]
    public void A_missing_template_or_text_is_logged_and_nothing_throws() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        ToastMultiple.Show("A");
        Assert.Equal(["There is no ToastMultiple template at \"Zirudi/Toast Default\""], rig.Log.Problems);
        // The failed Show must not be remembered: once the templates are registered, the next call
        // has to create the instance.
        ScreenFramework.Register();

        ToastMultiple.Show_L_UI("no such key", 1);

        Assert.Equal("", ToastMultiple.Instance!.m_container.GetInChildren<Label>()!.Text);
    });
}
