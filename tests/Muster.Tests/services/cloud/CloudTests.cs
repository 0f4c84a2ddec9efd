/*
 * Tests how the cloud manager creates itself, starts and reports failure, and how its exception
 * helper searches nested errors. The start tests install offline or scripted outside services
 * first, then let the manager run and read its init result and the log. The search test needs no
 * rig, since it works on exception objects alone.
 */
using Muster.Offline;
using Zirudi.FirebaseSystem;

namespace Muster.Tests.Services;

public class CloudTests
{
    [Fact]
    public void The_manager_makes_itself_on_first_use_and_starts_once() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        OutsideServices.Current = OfflineServices.Create();

        // Reading Instance creates the manager, so the one added next is the surplus and gets
        // destroyed.
        var manager = FirebaseManager.Instance;
        var second = SceneObject.Create("Second").Add<FirebaseManager>();
        rig.Frames();
        // A repeated Init must not start again: "init..." is logged once.
        manager.Init();

        Assert.Equal(("Firebase Manager", InitStatus.InitSuccess), (manager.SceneObject.Name, manager.wtInit.Result));
        Assert.True(second.IsDestroyed);
        Assert.Same(manager, FirebaseManager.Instance);
        Assert.NotNull(FirebaseManager.App);
        Assert.Single(rig.Log.Infos, "FirebaseManager init...");
        Assert.Equal("FirebaseManager init success before", rig.Log.Infos[^1]);
    });

    [Theory]
    [InlineData("unavailable", "failed: DependencyStatus is not available")]
    [InlineData("throws", "failed: DependencyStatus is not available")]
    [InlineData("faults", "failed, checkAndFixDependenciesAsync task is faulted: ")]
    [InlineData("is cancelled", "failed: ")]
    public void A_start_that_fails_in_any_way_still_answers(string failure, string error) => Fresh.Run(() =>
    {
        // "throws" takes the default arm and fails before any task exists, yet it is reported like
        // an unavailable dependency. The other three return a task that has already ended.
        var cloud = new ScriptedCloud(() => failure switch
        {
            "unavailable" => Task.FromResult(DependencyStatus.UnavailableOutdated),
            "faults" => Task.FromException<DependencyStatus>(new CloudException("down")),
            "is cancelled" => Task.FromCanceled<DependencyStatus>(new CancellationToken(canceled: true)),
            _ => throw new PlatformNotSupportedException(),
        });

        var rig = ServiceRig.Start(services => services with { Cloud = cloud });

        Assert.Equal(InitStatus.InitFailed, FirebaseManager.Instance.wtInit.Result);
        Assert.Null(FirebaseManager.App);
        // Compares the beginning, since a message may go on with details of the error.
        Assert.StartsWith("FirebaseManager initialize " + error, Assert.Single(rig.Log.Errors));
    });

    [Theory]
    [InlineData(50, true)]
    [InlineData(51, false)]
    public void The_platforms_own_exception_is_found_up_to_fifty_wrappings_deep(int depth, bool found)
    {
        var own = new CloudException("down");
        var wrapped = new AggregateException(new IOException(), own);
        for (var i = 0; i < depth; i++)
        {
            // An empty exception comes first at each level, so the search must go on past a branch
            // without a result. The innermost wrapping is not counted in depth: 50 means 51 nested
            // aggregates and is still found, while one more is too deep.
            wrapped = new AggregateException(new AggregateException(), wrapped);
        }

        Assert.Equal(found, FirebaseExceptionUtility.GetFirebaseException(wrapped) == own);
    }
}
