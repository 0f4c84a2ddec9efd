/*
 * Copies components with Instantiate and checks what the copy refers to. References into the
 * copied tree must lead to the matching parts of the new tree, and those to outside objects stay
 * as they are. Signals are checked the same way, by raising them on both sides and comparing the
 * counts.
 */
namespace Muster.Tests.Engine;

public class CopyTests
{
    [Fact]
    public void A_copy_points_at_its_own_objects_and_shares_everything_else() => Fresh.Run(() =>
    {
        Rig.Start();
        // Not part of the template's tree, so the copy must keep this very object in its list.
        var outsider = SceneObject.Create("outsider");
        var template = new SceneObject("root");
        var child = template.AddChild("child");
        var original = template.Add(new Wired
        {
            targets = [child, outsider],
            slots = [new Slot { place = child.Transform }],
            Peer = child.Add<Wired>(),
        });

        var copy = original.Instantiate();

        var copiedChild = copy.SceneObject.Children[0];
        Assert.Equal([copiedChild, outsider], copy.targets);
        Assert.Same(copiedChild.Transform, copy.slots[0].place);
        Assert.Same(copiedChild.Get<Wired>(), copy.Peer);
        // The original's slot must still hold its own child. If both shared one Slot, redirecting
        // the copy would have changed it here too.
        Assert.Same(child.Transform, original.slots[0].place);
    });

    [Fact]
    public void Bound_listeners_follow_the_copy_while_added_ones_and_state_stay_behind() => Fresh.Run(() =>
    {
        Rig.Start();
        var original = SceneObject.Create("live").Add<Wired>();
        original.rang.Bind(original.Count);
        original.rang.Bind(() => original.Count());
        original.rang.Add(original.Count);
        original.rang.Raise();

        var copy = original.Instantiate();
        copy.rang.Raise();

        // The original hears two bound listeners and an added one, which makes 3. The copy starts
        // from 0 and hears the two bound ones, even the lambda that captured "original", which
        // must now count on the copy.
        Assert.Equal((3, 2), (original.Counted, copy.Counted));
    });

    [Setting]
    private sealed class Slot
    {
        public Transform? place;
    }

    private sealed class Wired : Component
    {
        public readonly Signal rang = new();
        public List<SceneObject> targets = [];
        public Slot[] slots = [];

        public Wired? Peer { get; set; }

        public int Counted { get; private set; }

        public void Count() => Counted++;
    }
}
