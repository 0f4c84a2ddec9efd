/*
 * Checks how pools lend out, take back and drop their entries, and how the registry behind
 * PoolManager.Instance finds pools and survives scene loads. Each test starts a rig first, makes a
 * pool through the manager and moves entries with GetOut and PutIn. Delayed returns and scene
 * clean-up happen as the rig advances frames, so the checks on them follow that step.
 */
using Zirudi.PoolSystem;

namespace Muster.Tests.Core;

public sealed class PoolTests
{
    [Fact]
    public void The_longest_free_living_entry_goes_out_first() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var parent = SceneObject.Create("Parent");
        var pool = PoolManager.Instance.CreatePool("id", new SceneObject("Model").Add<AlphaGroup>());
        pool.SetParentWhenInstantiate(parent);
        var (a, b, c) = (pool.GetOut(), pool.GetOut(), pool.GetOut());
        // Returned in the order c, b, a, so c has been free the longest and would be next if it
        // were not destroyed below.
        Assert.All([c, b, a], item => Assert.True(pool.PutIn(item)));
        // An entry that is already back and the pool's own model are both refused.
        Assert.All([a, pool.Model], item => Assert.False(pool.PutIn(item)));
        c.SceneObject.Destroy();
        rig.Frames();

        Assert.Same(b, pool.GetOut(Vector3.One));
        pool.Prewarm(5);

        // One in use and four free make five, so the number given to Prewarm is a total and not an
        // addition.
        Assert.Equal((1, 4), (pool.CountUsing, pool.CountNotUsing));
        Assert.Equal([b.SceneObject], parent.Children.Where(child => child.IsActive));
        Assert.Equal(Vector3.One, b.Transform.Position);
        pool.RemoveAll(alsoDestroyObjects: true);
        rig.Frames();
        Assert.Empty(parent.Children);
    });

    [Fact]
    public void Reusing_an_entry_allocates_nothing() => Fresh.Run(() =>
    {
        Rig.Start();
        var pool = PoolManager.Instance.CreatePool("id", new SceneObject("Model"));
        // Two rounds before measuring keep the creation of the entry and other first-use
        // allocations out of the count.
        pool.PutIn(pool.GetOut());
        pool.PutIn(pool.GetOut());

        Assert.Equal(0, Allocations.LeastOf(5, () =>
        {
            for (var reuse = 0; reuse < 60; reuse++)
            {
                pool.PutIn(pool.GetOut());
            }
        }));
    });

    [Fact]
    public void The_registry_ignores_the_case_of_ids_and_refuses_misuse() => Fresh.Run(() =>
    {
        Rig.Start();
        var (manager, model) = (PoolManager.Instance, new SceneObject("Model"));

        Assert.Same(manager.CreatePool("Enemy", model), manager.GetOrCreatePool("ENEMY", model));

        Refuses("Storage already exists!", () => manager.CreatePool("enemy", model));
        // The pool was made for scene objects, so asking for it by another entry type is refused
        // even though the id matches.
        Refuses("PoolStorage type not correct", () => manager.GetPool<AlphaGroup>("enemy"));
        // Both arguments are null and the id is the one reported, so it is checked first. The next
        // case uses a taken id and still hears about the model, so null is checked before
        // duplicates.
        Refuses("Pool id cannot null", () => manager.CreatePool(null!, null!));
        Refuses("Pool model cannot null", () => manager.CreatePool("enemy", null!));
        Refuses("Model of pool cannot null", () => Pool.CreateInstance(manager, "other", null));

        static void Refuses(string message, Func<object?> misuse) =>
            Assert.Equal(message, Record.Exception(misuse).Message);
    });

    [Fact]
    public void A_delayed_put_in_keeps_its_clock_and_lapses_when_the_entry_is_reused() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var pool = PoolManager.Instance.CreatePool("id", new SceneObject("Model"));
        var (game, real, reused) = (pool.GetOut(), pool.GetOut(), pool.GetOut());
        pool.PutIn(game, 1, timeScale: true);
        pool.PutIn(real, 1, timeScale: false);
        pool.PutIn(reused);
        // This entry is already back when its delayed return is set, and taking it out again must
        // cancel that return.
        pool.PutIn(reused, 1, timeScale: false);
        Assert.Same(reused, pool.GetOut());
        // A return is already waiting for this entry, and a second one is refused.
        Assert.Throws<ArgumentException>(() => pool.PutIn(game, 0, timeScale: true));

        Time.Scale = 0.5f;
        rig.Seconds(1.9);
        // At half speed 1.9 real seconds are 0.95 game seconds, so only the real-time return has
        // fallen due. Another 0.2 brings the game clock to 1.05.
        Assert.Equal((true, false, true), (game.IsActive, real.IsActive, reused.IsActive));
        rig.Seconds(0.2);

        Assert.False(game.IsActive);
    });

    [Fact]
    public void A_delayed_action_that_fails_is_reported_once_and_spoils_no_other() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var pool = PoolManager.Instance.CreatePool("id", new SceneObject("Model"));
        var item = pool.GetOut();
        // The pool never lent this object out, which accounts for the one warning. The throwing
        // action accounts for the one exception.
        pool.PutIn(SceneObject.Create("Stranger"), 0, timeScale: true);
        pool.AddActionDelay("key", new(0, 0, () => throw new InvalidOperationException()), timeScale: true);
        pool.PutIn(item, 0, timeScale: true);

        // More frames than needed, so that a failed action which stayed queued would be reported
        // again and spoil the counts.
        rig.Frames(5);

        Assert.Equal((1, 1, false), (rig.Log.Warnings.Count, rig.Log.Exceptions.Count, item.IsActive));
    });

    [Fact]
    public void A_scene_load_purges_a_kept_registry_and_replaces_any_other() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var first = PoolManager.Instance;
        rig.LoadEmptyScene();
        var kept = PoolManager.Instance;
        Assert.NotSame(first, kept);
        kept.SceneObject.KeepAcrossScenes();
        // This model lives in the scene and dies with it, so its pool goes too. The template below
        // is not placed in the scene, and its pool stays, emptied of its three entries.
        kept.CreatePool("orphan", SceneObject.Create("Live model"));
        var pool = kept.CreatePool("lasting", new SceneObject("Template"));
        pool.Prewarm(3);
        pool.GetOut();

        rig.LoadEmptyScene();

        Assert.Equal((null, 0), (kept.GetPool("orphan"), pool.CountAll));
        Assert.Equal(
            [
                "Pool(listUsing) remove all null object count: 1",
                "Pool(listNotUsing) remove all null object count: 2",
                "PoolManager remove pool has model null: 1",
            ],
            rig.Log.Infos);
    });
}
