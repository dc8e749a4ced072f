/*
 * Builds small trees, pools and scene loads, moves the game on by whole frames and checks which
 * hooks came, in what order and in which frame. Probes write each hook as a word into a diary;
 * reading it with Heard also empties it, so each comparison covers only what came since the one
 * before. Several tests hand one list to a probe and to queued actions alike, which turns the
 * order across both into a single string. Creating, enabling, disabling and destroying are checked
 * straight after the call, while starting, visibility, queued work and scene changes need a
 * Game.Step or Game.Close first.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Engine;

public sealed class LifecycleTests : GameTest
{
    [Fact]
    public void HooksComeInOrderParentsFirstAndOnlyOnTheStage()
    {
        // The child probe writes into its parent's diary, so one string shows how the hooks of
        // both interleave, and the prefixes tell them apart.
        var parent = new Probe(name: "p-");
        var node = new Node().With(parent).Holding(new Node().With(new Probe(parent.Diary, "c-")));
        Assert.Equal("", parent.Heard());

        Stage.Add(node);
        // Adding to the stage sends the hooks within the call, in two passes: both probes are
        // created before either is enabled.
        Assert.Equal("p-created c-created p-enabled c-enabled", parent.Heard());
        Game.Step();
        Assert.Equal(("p-started c-started", 1), (parent.Heard(), parent.Updates));

        // Off and on again within one frame still sends both pairs of hooks, but the step that
        // follows brings no second "started".
        node.SetActive(false);
        node.SetActive(true);
        Game.Step();
        Assert.Equal("p-disabled c-disabled p-enabled c-enabled", parent.Heard());

        node.Destroy();
        // The second call must add nothing: the diary holds one "disabled" and one "destroyed" for
        // each probe.
        node.Destroy();
        Assert.Equal("p-disabled c-disabled p-destroyed c-destroyed", parent.Heard());
    }

    [Fact]
    public void StartWaitsWhileSwitchedOffEvenByItsOwnEnableHook()
    {
        var node = Stage.Add(new Node());
        bool shy = true;
        // The node is already on the stage, so attaching enables the probe at once, and its hook
        // switches the node off from inside that call. The step then finds it off and does not
        // start it.
        var probe = node.Attach(new Probe { WhenEnabled = () => node.SetActive(!shy) });
        Game.Step();
        Assert.Equal("created enabled disabled", probe.Heard());

        (shy, probe.Enabled) = (false, false);
        // The node is on again but the probe's own Enabled is still false; with only one of the
        // two set, no hook and no update comes.
        node.SetActive(true);
        Game.Step();
        Assert.Equal(("", 0), (probe.Heard(), probe.Updates));

        // The enable hook runs again here, but shy is now false, so it asks for the active state
        // that the node already has and the start can follow.
        probe.Enabled = true;
        Game.Step();
        Assert.Equal("enabled started", probe.Heard());
    }

    [Fact]
    public void ARemovedBehaviourIsAbsentAndLeavesItsNode()
    {
        var node = Stage.Add(new Node());
        // The static slot holds the same probe, to show below that it reads as null once the probe
        // is removed, without being cleared by hand.
        var probe = Shared<Probe>.Value = node.Attach(new Probe());
        probe.Remove();
        Assert.Equal("created enabled disabled destroyed", probe.Heard());
        Assert.Null(Shared<Probe>.Value);
        Assert.True(node.Exists() && node.Get<Probe>() == null);
    }

    [Fact]
    public void AFaultIsLoggedAndTheOthersStillRun()
    {
        // Second stands after the throwing probe on the same node, so it goes live only if the
        // exception is caught for that one hook.
        var second = new Probe();
        Stage.Add(
            new Node().With(new Probe { WhenEnabled = () => throw new InvalidOperationException("oops") }, second)
        );
        Assert.Contains("oops", Assert.Single(Game.TakeFaults()));
        Assert.Contains("oops", File.ReadAllText(SaveFolder.PathOf(Log.FileName)));
        Assert.True(second.IsLive);
    }

    [Fact]
    public void VisibilityIsReportedAfterTheFrameAndAgainOnReuse()
    {
        var template = new Template<Watcher>("Watcher", () =>
            new Node().With(new Watcher(), new SpriteView("icons/coin"))
        );
        var watcher = Pool.Named("test").Spawn(template, new Vector3(0, 20, 0));
        Game.Step();
        watcher.Node.Point = new Vector2(0, 11);
        // Moving into view reports nothing by itself; the report comes with the next step.
        Assert.Empty(watcher.Reports);
        Game.Step();

        Pool.Despawn(watcher.Node);
        Pool.Named("test").Spawn(template, default);
        Game.Step();
        watcher.Node.Point = new Vector2(9, 0);
        Game.Step();
        // The first true is for height 11, the second for the reuse at the origin, and the false
        // for the move to 9 across. Going back to the pool while in view adds no false in between.
        Assert.Equal([true, true, false], watcher.Reports);
    }

    [Fact]
    public void APoolBearsDoubleReturnsStrangersAndStaleTimers()
    {
        var (pool, template) = (Pool.Named("test"), new Template("Shot", () => new Node()));
        var shot = pool.Spawn(template, default).Tagged("used");
        // This return is still pending when the shot goes back by hand and is spawned again, so it
        // falls due during a later use.
        Pool.Despawn(shot, afterSeconds: 1);
        Pool.Despawn(shot);
        Pool.Despawn(shot);
        Pool.Despawn(Stage.Add(new Node("Shot")));

        Assert.Same(shot, pool.Spawn(template, default));
        // Had the double return shelved the shot twice, this spawn would hand out the same node
        // again.
        Assert.NotSame(shot, pool.Spawn(template, default));
        // Two seconds outlast the pending return of one second, yet the shot must stay active. The
        // pool has made 2: the shot and the one spawned after it, not the stranger of the same
        // name. The tag shows that reuse keeps what was set before.
        Game.Wait(2);
        Assert.Equal(("Shot", "used", true, 2), (shot.Name, shot.Tag, shot.IsActive, pool.Made));
    }

    /// <summary>Idle copies wait together on one switched-off shelf, so that they are passed over at a look.</summary>
    [Fact]
    public void IdleCopiesWaitOnOneShelfAndComeBackLastUnderTheirNewParent()
    {
        var (pool, template) = (Pool.Named("test"), new Template("Spark", () => new Node()));
        var parent = Stage.Add(new Node("parent"));
        // ToList matters: the query is lazy, and each later pass over it would spawn three more.
        var sparks = Enumerable.Range(0, 3).Select(_ => pool.Spawn(template, default, parent: parent)).ToList();
        parent.Add(new Node("sibling"));
        sparks.ForEach(Pool.Despawn);
        // Three copies are idle already, so preparing 5 makes only two more and Made comes to 5.
        pool.Prepare(template, copies: 5);

        var shelf = Assert.Single(sparks.Select(spark => spark.Parent).Distinct())!;
        Assert.Equal((false, Stage.Scene, 5), (shelf.ActiveSelf, shelf.Parent, shelf.Children.Count));
        Assert.Equal(["parent", shelf.Name], Stage.Scene.Children.Select(child => child.Name));
        // A shelved copy is taken, so Made stays at 5 while the shelf falls from 5 children to 4.
        // It joins its parent behind the sibling, though it was there first.
        var again = pool.Spawn(template, default, parent: parent);
        Assert.Equal((5, 4, parent), (pool.Made, shelf.Children.Count, again.Parent));
        Assert.Equal(["sibling", "Spark"], parent.Children.Select(child => child.Name));
    }

    [Fact]
    public void AHeldSceneWaitsAndQueuedWorkIsDoneBeforeItComesAndBeforeExit()
    {
        var order = new List<string>();
        // Add puts a node into the current scene, which goes when the next one comes; Keep lets it
        // outlive the change.
        var (passing, kept) = (Stage.Add(new Node()), Stage.Keep(new Node()));
        Stage.Define("Next", () => new Node().With(new Probe(order)));
        var load = Stage.Load("Next", held: true);
        Game.Step(3);
        Assert.Equal((0.9f, true), (load.Progress, passing.Exists()));

        load.AllowActivation = true;
        // This action queues "second" only when it runs, so "second" lands after "first". Both
        // still precede "created", which shows that work queued during the drain is done before
        // the scene comes.
        MainThread.Enqueue(() => MainThread.Enqueue(() => order.Add("second")));
        MainThread.Enqueue(() => order.Add("first"));
        Game.Step();
        Assert.Equal(("Next", false, true, true), (Stage.SceneName, passing.Exists(), kept.Exists(), load.IsDone));
        // No step follows, so it is Close that must run this, before it takes the scene down.
        MainThread.Enqueue(() => order.Add("last"));
        Game.Close();
        Assert.Equal("first second created enabled started last disabled destroyed", string.Join(' ', order));
    }

    [Fact]
    public void ASceneWokenApartIsBuiltWhileHeldAndWokenOnceAllowed()
    {
        var order = new List<string>();
        Stage.Define("Next", () => new Node().With(new Probe(order)));
        var load = Stage.Load("Next", held: true, wokenApart: true);
        Assert.Equal(0, load.Progress);
        Game.Step(3);
        // The scene is ready, but no hook has run and the scene name has not changed.
        Assert.Equal(("", SceneLoad.Ready, ""), (Stage.SceneName, load.Progress, string.Join(' ', order)));

        load.AllowActivation = true;
        Game.Step();
        // Only the first two hooks are compared, so a start in the same frame does not matter.
        Assert.Equal(
            ("Next", true, "created enabled"),
            (Stage.SceneName, load.IsDone, string.Join(' ', order.Take(2)))
        );
    }

    [Fact]
    public void ASceneWokenApartAndAllowedAtOnceIsWokenTheFrameAfterItsBuild()
    {
        var order = new List<string>();
        Stage.Define("Next", () => new Node().With(new Probe(order)));
        // Even with nothing holding it, the load takes two frames: one to build the scene and one
        // to wake it.
        var load = Stage.Load("Next", wokenApart: true);
        Game.Step();
        Assert.Equal(("", false), (Stage.SceneName, load.IsDone));
        Game.Step();
        Assert.Equal(("Next", true), (Stage.SceneName, load.IsDone));
    }

    [Fact]
    public void WorkOfTheGamesOwnOnAnotherThreadLandsOnTheNextFrameAndBeforeExit()
    {
        // What the start put on other threads lands first, so that only this test's work is out.
        Assert.True(MainThread.Settle(TimeSpan.FromSeconds(10)));
        var heard = new List<int>();
        MainThread.WhenOwnDone(Later(1), done => heard.Add(done.Result));
        Assert.Equal(1, MainThread.OwnWorkOut);
        // The task sleeps for 50 ms, far longer than a bare frame takes, so the next check holds
        // only if the step waits for the game's own work.
        Game.Step();
        Assert.Equal([1], heard);

        var never = new TaskCompletionSource<int>();
        MainThread.WhenOwnDone(never.Task, done => heard.Add(done.Result));
        // This task cannot end until its result is set below, so Settle has to give up at its time
        // limit and return false.
        Assert.False(MainThread.Settle(TimeSpan.FromMilliseconds(20)));
        never.SetResult(2);
        MainThread.WhenOwnDone(Later(3), done => heard.Add(done.Result));
        Game.Close();
        Assert.Equal([1, 2, 3], heard);

        static Task<int> Later(int value) => Task.Run(() => Thread.Sleep(50)).ContinueWith(_ => value);
    }

    /// <summary>
    /// Work begun on a frame answers on the next even when its thread is done before the frame is: a task already
    /// over answers at once, as a quick thread on a quiet machine does.
    /// </summary>
    [Fact]
    public void AnAnswerThatComesAsTheFrameDrainsWaitsForTheNextFrame()
    {
        var heard = new List<string>();
        // The task is over before it is handed in, and it is handed in while the queue drains. An
        // answer queued into that same drain would already show after the first step.
        MainThread.Enqueue(() => MainThread.WhenOwnDone(Task.FromResult("answer"), done => heard.Add(done.Result)));
        MainThread.Enqueue(() => heard.Add("asked"));
        Game.Step();
        Assert.Equal(["asked"], heard);

        Game.Step();
        Assert.Equal(["asked", "answer"], heard);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(6, true)]
    public void ASceneCountsItsTimeAndFixedStepsFromItsOwnFirstFrame(int framesBefore, bool wokenApart)
    {
        var steps = new List<string>();
        Stage.Define("Next", () => new Node().With(new Stepper(steps)));
        Game.Step(framesBefore);
        var load = Stage.Load("Next", wokenApart: wokenApart);
        // The load takes a different number of frames in the two modes, so the count below starts
        // from when it is done.
        Game.Until(() => load.IsDone);
        Assert.Equal(0, Time.SceneNow);

        Game.Step(10);
        // Frames last 1/60 s and the times fit a fixed step of 0.02 s. Frame 1 ends at 0.017, too
        // early for a step; frame 2 at 0.033 has the first. By frame 7, at 0.117, the five steps
        // due are already done, so that time is missing too.
        Assert.Equal("0.033 0.05 0.067 0.083 0.1 0.133 0.15 0.167", string.Join(' ', steps));
    }

    sealed class Stepper(List<string> steps) : Behaviour
    {
        /// <summary>
        /// The invariant culture keeps the decimal point the same on any machine.
        /// </summary>
        protected override void OnPhysicsStep() =>
            steps.Add(Time.SceneNow.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture));
    }

    sealed class Watcher : Behaviour
    {
        public List<bool> Reports { get; } = [];

        protected override void OnVisible() => Reports.Add(true);

        protected override void OnInvisible() => Reports.Add(false);
    }
}
