/*
 * Checks Subject streams: who hears an emission when observers come, go or throw during it, how
 * values from workers reach the main thread, and when subscriptions tied to an owner end. By
 * default a worker's emission is queued until the rig runs a frame; with onlyEmitOnMainThread off
 * it runs on the worker itself, which is where locks can cross. The tests for that run in a task
 * with a time limit, so a deadlock fails them and does not hang the run. The last test covers the
 * bag that disposes handles together.
 */
using Zirudi.RxSystem;

namespace Muster.Tests.Core;

public sealed class StreamTests
{
    [Fact]
    public void Changes_made_during_an_emission_wait_for_the_outermost_pass_to_end() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var stream = new Subject<int>();
        List<int> leaver = [], joiner = [];
        var leaving = stream.Subscribe(leaver.Add)!;
        stream.Subscribe(value =>
        {
            if (value == 1)
            {
                // Leaving takes effect only when the pass for 1 is over, so the leaver still hears
                // the nested 2 and 3. The joiner, added in the same pass, misses both and starts
                // with 4.
                leaving.Dispose();
                stream.Subscribe(joiner.Add);
                // An observer that joins and leaves within the pass must not turn up afterwards
                // either, so the emission of 4 would fail the test if it did.
                stream.Subscribe(_ => Assert.Fail("Joined and left in one pass"))!.Dispose();
                stream.Emit(2);
                stream.Emit(3);
            }
        });

        stream.Emit(1);
        stream.Emit(4);

        // Sorted because the test promises which values arrive, not the order of nested ones.
        Assert.Equal([1, 2, 3], leaver.Order());
        Assert.Equal([4], joiner);
        rig.AssertNoProblems();
    });

    [Fact]
    public void Neither_a_throwing_observer_nor_a_dispose_cuts_a_pass_short() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var stream = new Subject();
        var heard = 0;
        var counter = new ObserverAction(() => heard++);
        // The first observer disposes the stream in the middle of the pass, and the second throws;
        // the counter behind them must still be reached once.
        stream.Subscribe(stream.Dispose);
        stream.Subscribe(() => throw new InvalidOperationException());
        stream.Subscribe(counter);
        Assert.Null(stream.Subscribe(counter));

        stream.Emit();
        stream.Emit();

        Assert.Null(stream.Subscribe(counter));
        Assert.Equal(1, heard);
        Assert.Single(rig.Log.Exceptions);
        // Three refused calls, a line for each: subscribing the counter twice, emitting after the
        // dispose, and subscribing after it.
        Assert.Equal(
            ["Cannot add an observer twice", "Cannot Emit because disposed", "Cannot Emit because disposed"],
            rig.Log.Errors);
    });

    [Fact]
    public void Workers_values_all_reach_the_main_thread_in_each_workers_order() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var stream = new Subject<(int Worker, int Value)>();
        var doomed = new Subject();
        var heard = new List<(int Worker, int Value)>();
        stream.Subscribe(heard.Add);
        stream.Subscribe(_ => Assert.True(ZodaruDo.IsMainThread));
        doomed.Subscribe(() => Assert.Fail("Disposed before the queued pass ran"));

        Workers.Run(4, worker => Enumerable.Range(0, 500).ToList().ForEach(value => stream.Emit((worker, value))));
        // This emission is already queued when the stream is disposed, and the queued pass must
        // then reach nobody.
        OtherThread.Run(doomed.Emit);
        doomed.Dispose();
        Assert.Empty(heard);
        rig.Frames();

        Assert.Equal(2000, heard.Count);
        // Values from different workers may interleave, so order is checked within each worker's
        // own 500.
        Assert.All(
            heard.GroupBy(e => e.Worker, e => e.Value), values => Assert.Equal(Enumerable.Range(0, 500), values));
        rig.AssertNoProblems();
    });

    [Fact]
    public Task A_worker_that_emits_during_the_drain_causes_no_deadlock() => Task.Run(() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var stream = new Subject<string>();
        var heard = new List<string>();
        stream.Subscribe(heard.Add);
        Thread worker = null!;
        // Sent from another thread so that the action is queued and runs inside the drain.
        OtherThread.Run(() => ZodaruDo.RunAction(() =>
        {
            // Queued while the drain runs, the worker's emission is heard in the next frame.
            worker = Workers.StartUntilHalted(() => stream.Emit("worker"));
            stream.Emit("main");
        }));

        rig.Frames();
        // Joining first makes sure that the worker's emission has been queued before the second
        // frame runs.
        worker.Join();
        rig.Frames();

        Assert.Equal(["main", "worker"], heard);
        rig.AssertNoProblems();
    })).WaitAsync(Workers.Deadlock);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public Task A_workers_pass_whose_observer_queues_work_never_deadlocks_with_the_runners_callbacks(bool delayed) =>
        Task.Run(() => Fresh.Run(() =>
        {
            var rig = Rig.Start();
            // Lets the worker run the observers on its own thread, so it needs the runner's queue
            // while its pass is under way.
            var stream = new Subject<string>(onlyEmitOnMainThread: false);
            var heard = new List<string>();
            stream.Subscribe(value => ZodaruDo.RunAction(() => heard.Add(value)));
            Thread worker = null!;
            Action meetWorker = () =>
            {
                // The worker's pass holds the stream while its observer queues work, and then the runner takes it.
                worker = Workers.StartUntilHalted(() => stream.Emit("worker"));
                stream.Subscribe(_ => heard.Add("joined"));
                stream.Emit("main");
            };
            // Immediate and delayed callbacks are both tried, because neither may hold something
            // that the worker's observer waits for.
            OtherThread.Run(delayed
                ? () => ZodaruDo.RunActionDelay(meetWorker, 0, false)
                : () => ZodaruDo.RunAction(meetWorker));

            rig.Frames(2);
            worker.Join();
            rig.Frames();

            // The late observer joined after the worker's emission had started, so it hears only
            // the main one and adds a single entry. Sorting leaves open which value is queued
            // first.
            Assert.Equal(["joined", "main", "worker"], heard.Order());
            rig.AssertNoProblems();
        })).WaitAsync(Workers.Deadlock);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public Task An_owners_subscription_ended_by_a_workers_pass_never_deadlocks_with_the_runner(bool inSceneLoad) =>
        Task.Run(() => Fresh.Run(() =>
        {
            var rig = Rig.Start();
            var owner = SceneObject.Create("Owner");
            var stream = new Subject<string>(onlyEmitOnMainThread: false);
            var heard = new List<string>();
            Thread worker = null!;
            Action meetWorker = () =>
            {
                // The worker's pass holds the stream while it drops the registration, and then the runner takes it.
                worker = Workers.StartUntilHalted(() => stream.Emit("worker"));
                stream.Subscribe(heard.Add);
                stream.Emit("main");
            };

            // There are two ways for the runner to meet the worker: while a scene load sweeps the
            // registrations of dead owners, or while it drains queued actions.
            if (inSceneLoad)
            {
                // Registered first, so the sweep reaches it before the subscription.
                ZodaruDo.DisposeWhenObjectDestroyed(new DisposableAction(meetWorker), owner);
            }

            stream.SubscribeUntilDestroy(_ => heard.Add("owner"), owner);
            // The owner must be dead before the worker emits, as it is that pass which finds the
            // owner gone and ends the subscription.
            owner.Destroy();
            rig.Frames();
            if (inSceneLoad)
            {
                rig.LoadEmptyScene();
            }
            else
            {
                OtherThread.Run(() => ZodaruDo.RunAction(meetWorker));
                rig.Frames();
            }

            worker.Join();
            rig.Frames();

            // The owner's subscription hears nothing after the death, and the new observer came
            // too late for the worker's value.
            Assert.Equal(["main"], heard);
            rig.AssertNoProblems();
        })).WaitAsync(Workers.Deadlock);

    [Fact]
    public void An_owners_subscription_ends_at_the_first_emission_or_scene_load_after_its_death() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var (owner, survivor) = (SceneObject.Create("Owner"), SceneObject.Create("Survivor"));
        survivor.KeepAcrossScenes();
        var stream = new Subject();
        var heard = 0;
        var disposed = new List<string>();
        stream.SubscribeUntilDestroy(() => heard++, owner);
        Register("orphan", owner);
        Register("kept", survivor);
        ZodaruDo.CancelDisposeWhenObjectDestroyed(Register("cancelled", owner));
        // A handle belongs to one owner at a time; this one is already registered with the
        // survivor, so a second owner is refused.
        Assert.Throws<ArgumentException>(() => ZodaruDo.DisposeWhenObjectDestroyed(Register("twice", survivor), owner));

        stream.Emit();
        owner.Destroy();
        rig.Frames();
        stream.Emit();
        // The emission ended the stream's subscription only; handles registered directly wait for
        // the scene load.
        Assert.Empty(disposed);
        rig.LoadEmptyScene();

        Assert.Equal(1, heard);
        // Only the dead owner's handle is disposed. The survivor's handles stay because it
        // outlives the load, and the cancelled one was withdrawn.
        Assert.Equal(["orphan"], disposed);
        // A destroyed owner is treated like null, so nothing is subscribed and the problem is
        // logged.
        Assert.Null(stream.SubscribeUntilDestroy(() => heard++, owner));
        Assert.Equal(["Cannot subscribe with object null!"], rig.Log.Problems);

        Disposable Register(string name, SceneObject holder)
        {
            var handle = new DisposableAction(() => disposed.Add(name));
            ZodaruDo.DisposeWhenObjectDestroyed(handle, holder);
            return handle;
        }
    });

    [Fact]
    public void A_bag_keeps_its_handles_when_one_throws_and_disposes_each_once()
    {
        var bag = new Disposables();
        var (runs, attempts) = (0, 0);
        var handle = new DisposableAction(() => runs++).AddTo(bag);
        // The first try divides by 0 and throws, but attempts has already become 1, so the second
        // try succeeds.
        bag.Add(new DisposableAction(() => _ = 1 / attempts++));
        Assert.False(bag.Add(handle));
        Assert.False(bag.Add(null));

        Assert.Throws<DivideByZeroException>(bag.Dispose);
        // The failed pass removes neither handle. The second one empties the bag, and runs ends at
        // 1, so a handle still in the bag does not repeat its action.
        Assert.Equal(2, bag.Count);
        bag.Dispose();

        Assert.Equal((0, 1, 2), (bag.Count, runs, attempts));
    }
}
