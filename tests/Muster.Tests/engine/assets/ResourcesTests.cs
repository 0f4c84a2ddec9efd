/*
 * Registers builders under paths and checks what loading by path, by folder and by type returns,
 * and that no builder runs without need.
 */
namespace Muster.Tests.Engine;

public class ResourcesTests
{
    [Fact]
    public void Paths_ignore_case_and_a_folder_builds_only_what_may_be_asked_for() => Fresh.Run(() =>
    {
        Rig.Start();
        Resources.Register("Things/One", () => Probe.Carrier("one"));
        Resources.Register("Things/Deep/Two", () => Probe.Carrier("two").Get<Probe>()!);
        Resources.Register("Things And More/Three", () => Probe.Carrier("three"));
        // Loading the folder for probes must pass this entry over by its type alone, since running
        // the builder would throw.
        Resources.Register<Table>("Things/Table", () => throw new InvalidOperationException("built for nothing"));

        Assert.Equal(["one", "two"], Resources.LoadAll<Probe>("things").Select(probe => probe.SceneObject.Name));
        // Asking for the object or for its component, in any case, yields the one instance.
        Assert.Same(Resources.Load<Probe>("THINGS/ONE")!.SceneObject, Resources.Load<SceneObject>("things/one"));
        Assert.Null(Resources.Load<Table>("Things/One"));
        Assert.Null(Resources.Load<SceneObject>("Things/Missing"));
        Assert.Equal("", Probe.Take());
    });

    private sealed class Table : Asset;
}
