/*
 * Drives routines, reusable steps, tweens, scheduled calls, clip events and random draws through a
 * stepped game, and checks what each has done after a known time. Many tests start work on the
 * shared owner, move the game on by frames with Game.Step or by seconds with Game.Wait, then read
 * the ticks counter. Tick is the endless routine they count with, while Counting and Nesting are
 * kept steps that can be run again from their first step. xUnit builds a new instance for each
 * test, so owner and ticks start afresh.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Engine;

public sealed class TimingTests : GameTest
{
    readonly Probe owner = Stage.Add(new Node()).Attach(new Probe());
    /// <summary>
    /// Where several callbacks share it, each adds its own power of ten, so the total tells which
    /// of them ran.
    /// </summary>
    int ticks;

    [Fact]
    public void ARoutineRunsAtOnceSurvivesDisablingAndDiesWithDeactivation()
    {
        // Tick counts before its first wait, so ticks is 1 here only if Run carries a routine to
        // its first yield at once.
        var routine = owner.Run(Tick(Wait.Seconds(0.1f)));
        Assert.Equal(1, ticks);

        owner.Enabled = false;
        Game.Wait(1);
        // Ten waits of 0.1 s fit in the second, on top of the count at the start: 1 + 10 = 11.
        Assert.Equal(11, ticks);

        owner.Node.SetActive(false);
        // Switching the node back on tells an ended routine from a paused one, which would count
        // on past 11.
        owner.Node.SetActive(true);
        Game.Wait(1);
        Assert.Equal((11, false), (ticks, routine.IsRunning));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 4)]
    public void StoppingARoutineStopsItsNestedStepsButNotARoutineThatItStarted(bool nested, int expected)
    {
        // Either way ticks is 1 at the start and 2 after a frame. Stopping outer ends the nested
        // Tick there, while the Tick with a routine of its own counts two frames more, to 4.
        var outer = owner.Run(Outer());
        Game.Step();
        outer.Stop();
        Game.Step(2);
        Assert.Equal(expected, ticks);

        IEnumerator<Wait> Outer()
        {
            yield return nested ? Wait.For(Tick(Wait.Frame)) : Wait.For(owner.Run(Tick(Wait.Frame)));
        }
    }

    [Fact]
    public void NestedStepsReturnToTheirCallersInTurn()
    {
        var order = new List<string>();
        owner.Run(Level("outer", 3));
        Game.Step(10);
        Assert.Equal(["outer", "middle", "inner", "/inner", "/middle", "/outer"], order);

        IEnumerator<Wait> Level(string name, int depth)
        {
            order.Add(name);
            // Depth 3 waits for "middle" at depth 2, which waits for "inner" at depth 1. Each
            // level then waits a frame of its own before it closes, so the names close in reverse.
            if (depth > 1)
                yield return Wait.For(Level(depth == 3 ? "middle" : "inner", depth - 1));
            yield return Wait.Frame;
            order.Add("/" + name);
        }
    }

    [Fact]
    public void AReplayedTweenRunsAgainFromWhereTheValueIsAndEndsOnceAtItsNewEnd()
    {
        var moved = owner.Node;
        var push = moved.TweenMoveX(2, 0.5f).Eased(Ease.Linear).Then(() => ticks++);
        Game.Wait(0.6f);
        Assert.Equal((2, 1), (moved.Point.X, ticks));

        // The replay starts from 2, where the first run ended, so half its time brings it to 3.
        push.Replay(new Vector3(4, 0, 0));
        Game.Wait(0.25f);
        Assert.Equal(3, moved.Point.X, 0.1f);
        // Replayed midway, it starts its half second again from there: no second copy runs beside it.
        push.Replay(new Vector3(5, 0, 0));
        Game.Wait(0.25f);
        Assert.Equal(4, moved.Point.X, 0.1f);
        Game.Wait(0.35f);
        // The first run and the last replay each call Then once. A call from the replay given up
        // midway would make it 3.
        Assert.Equal((5, 2), (moved.Point.X, ticks));
    }

    [Fact]
    public void ARoutineCanRestartItself()
    {
        Routine? handle = null;
        owner.Restart(ref handle, Steps());
        Game.Step(10);
        Assert.Equal(103, ticks);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            // The first two passes raise ticks to 1 and 2 and restart; the third makes it 3 and
            // goes on to add 100. Restart must also end the pass that called it, or the two
            // earlier ones would add their 100 as well.
            if (++ticks < 3)
                owner.Restart(ref handle, Steps());
            yield return Wait.Frame;
            ticks += 100;
        }
    }

    /// <summary>Kept steps end where an iterator's routine ends, and start again from their first step.</summary>
    [Theory]
    [InlineData("deactivated")]
    [InlineData("routines stopped")]
    [InlineData("routine stopped")]
    [InlineData("run again")]
    public void KeptStepsEndAsARoutineDoesAndRunAgainFromTheirFirst(string ending)
    {
        var kept = new Counting();
        var keptRun = owner.Rerun(kept);
        var iterated = owner.Run(Tick(Wait.Frame));
        Game.Step(2);
        // Both count once when started and once in each of the two frames.
        Assert.Equal((3, 3), (kept.Count, ticks));

        switch (ending)
        {
            case "deactivated":
                owner.Node.SetActive(false);
                // Steps run on an inactive node must not start, nor take their first step: the
                // count is still expected to be 3 below.
                Assert.False(owner.Rerun(kept).IsRunning);
                owner.Node.SetActive(true);
                break;
            case "routines stopped":
                owner.StopRoutines();
                break;
            case "routine stopped":
                keptRun.Stop();
                iterated.Stop();
                break;
            case "run again":
                owner.Rerun(kept);
                owner.Run(Tick(Wait.Frame));
                iterated.Stop();
                break;
        }

        Game.Step(2);
        // Run again, both count one at once and one a frame; else neither counts on.
        int counted = ending == "run again" ? 6 : 3;
        Assert.Equal((counted, counted, false), (kept.Count, ticks, iterated.IsRunning));
        // Run again, kept has counted three times but has not yet reached the Take that returns
        // null, so it still runs.
        Assert.Equal(ending == "run again", kept.IsRunning);

        owner.Rerun(kept);
        // The first count comes at once, the next two with a frame each, and the third frame ends
        // the steps, which leaves one frame to spare.
        Game.Step(Counting.Length + 1);
        Assert.Equal((counted + Counting.Length, false), (kept.Count, kept.IsRunning));
    }

    [Fact]
    public void KeptStepsRunAgainAndAgainMakeNothing()
    {
        var kept = new Counting();
        var nested = new Nesting(kept);
        // Each makes its routine at its first run of its own.
        owner.Rerun(nested);
        owner.Rerun(kept);
        Game.Step(Counting.Length + 1);

        long made = 0;
        for (int run = 0; run < 100; run++)
        {
            // Only the Rerun call is measured; what a game step allocates is left out.
            long before = GC.GetAllocatedBytesForCurrentThread();
            owner.Rerun(run % 2 == 0 ? nested : kept);
            made += GC.GetAllocatedBytesForCurrentThread() - before;
            // Stepping 0, 1 or 2 frames between runs makes the next Rerun interrupt the steps at
            // different points.
            Game.Step(run % 3);
        }

        Assert.Equal(0, made);
        Game.Step(Counting.Length + 1);
        Assert.False(nested.IsRunning || kept.IsRunning);
    }

    /// <summary>Counts once a frame, a few times.</summary>
    sealed class Counting : Steps
    {
        public const int Length = 3;
        public int Count;

        protected override Wait? Take()
        {
            // At values 0, 1 and 2 count and wait; 3 returns null, which ends the steps.
            if (At++ == Length)
                return null;

            Count++;
            return Wait.Frame;
        }
    }

    /// <summary>Runs the other steps within its own, anew each time.</summary>
    sealed class Nesting(Steps inner) : Steps
    {
        /// <summary>
        /// The first Take waits for the inner steps, started anew; the second returns null once
        /// they are done.
        /// </summary>
        protected override Wait? Take() => At++ == 0 ? Wait.For(inner.Anew()) : null;
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 50)]
    [InlineData(1.5f, 75)]
    public void PhysicsStepsFollowGameTimeAndRealWaitsDoNot(float scale, int steps)
    {
        Time.Scale = scale;
        bool woke = false;
        owner.Run(Tick(Wait.PhysicsStep));
        owner.After(Wait.RealSeconds(1), () => woke = true);
        Game.Wait(1);
        // The extra one is Tick's count at the start. At scale 0 no physics step comes, yet the
        // real wait still wakes.
        Assert.Equal((steps + 1, true), (ticks, woke));
    }

    [Fact]
    public void ScheduledCallsAndTweensRunOnWhileInactiveUntilCancelledOrDestroyed()
    {
        var doomed = Stage.Add(new Node());
        owner.Schedule("kept", 0.5f, () => ticks += 1);
        owner.Schedule("cancelled", 0.5f, () => ticks += 10);
        owner.Node.TweenMoveX(4, 0.5f).Then(() => ticks += 100);
        doomed.TweenMoveX(4, 0.5f).Then(() => ticks += 1000);
        // Of the four calls only 1 and 100 may land: 10 is cancelled here and 1000 goes with its
        // destroyed node.
        owner.Unschedule("cancelled");
        owner.Node.SetActive(false);
        doomed.Destroy();

        Time.Scale = 0;
        // A whole second at scale 0 must use up none of the half second that the calls wait for.
        Game.Wait(1);
        Assert.Equal(0, ticks);
        Time.Scale = 1;
        Game.Wait(0.5f);
        Assert.Equal((101, 4), (ticks, owner.Node.Point.X));
    }

    [Fact]
    public void ARescheduledCallRunsOnceAtItsLastTime()
    {
        owner.Schedule("idle", 0.2f, () => ticks += 1);
        owner.Reschedule("idle", 0.4f, () => ticks += 10);
        owner.Reschedule("idle", 0.6f, () => ticks += 100);
        // By 0.5 s both earlier times, 0.2 and 0.4, have passed, so a call left over from them
        // would show.
        Game.Wait(0.5f);
        Assert.Equal(0, ticks);
        Game.Wait(0.2f);
        Assert.Equal(100, ticks);
    }

    [Fact]
    public void EveryEaseEndsAtItsTargetAndAnEvenLoopWhereItBegan()
    {
        // Punch is left out of the rule that an ease runs from 0 to 1.
        Assert.All(Enum.GetValues<Ease>().Except([Ease.Punch]), ease =>
            Assert.Equal((0, 1), (MathF.Round(ease.At(0), 3), MathF.Round(ease.At(1), 3)))
        );

        owner.Node.TweenMoveY(2, 0.5f).Eased(Ease.Linear).Looped(2, backAndForth: true);
        // Three quarters of a second is one way out and half the way back, so Y is at 1 of 2.
        Game.Wait(0.75f);
        Assert.Equal(1, owner.Node.Point.Y, 0.01f);
        Game.Wait(1);
        Assert.Equal(0, owner.Node.Point.Y);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 4)]
    [InlineData(30, 120)]
    public void NoClipEventIsSkippedAndSettingTheRunningClipDoesNotRestartIt(float speed, int shots)
    {
        // The factor brings the play to just under a whole number of runs, 3.9996 at speed 1,
        // before the frame count is rounded.
        var hero = owner.Node.Attach(new Skeleton("heroes/rambo-back") { Speed = speed * 0.9999f });
        hero.EventReached += _ => ticks++;
        for (int frame = 0; frame < Scalar.Round(hero.DurationOf("attack") * 4 * Time.FrameRate); frame++)
        {
            // If asking for the running clip restarted it, the clip would be thrown back to its
            // start on every frame.
            hero.Play("attack", loop: true);
            Game.Step();
        }

        Assert.Equal(shots, ticks);
    }

    [Fact]
    public void WholeDrawsExcludeTheirUpperBoundUnlessItIsTheLower()
    {
        // With 200 draws, the chance that one of the three values never turns up is negligible.
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 200).Select(_ => Rng.Range(2, 5)).Distinct().Order());
        Assert.Equal(7, Rng.Range(7, 7));
    }

    IEnumerator<Wait> Tick(Wait wait)
    {
        // Counts on entry and again after each wait, without end; only stopping its routine ends
        // it.
        for (ticks++; ; ticks++)
            yield return wait;
    }

    /// <summary>
    /// What a press made is collected on a quiet frame after it, rather than left for the runtime to collect on
    /// whatever frame fills the youngest generation; a frame that makes little leaves the collector alone.
    /// </summary>
    [Fact]
    public void WhatAFrameMadeIsCollectedOnAQuietFrameAfterIt()
    {
        const int Megabytes = 3;
        const int Tries = 5;
        const int QuietFrames = 20;
        Game.Step();
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            // Collections of older generations also raise the count for generation 0, so this sees
            // them all.
            int before = GC.CollectionCount(0);
            for (int i = 0; i < Megabytes * 1024; i++)
                GC.KeepAlive(new byte[1024]);
            // Collected by the runtime as it was made: the next try is the test.
            if (GC.CollectionCount(0) != before)
                continue;

            // The first frames of a test compile their code, and have no time to spare.
            for (int frame = 0; frame < QuietFrames && GC.CollectionCount(0) == before; frame++)
                Game.Step();
            // The loop also ends when its frames run out, so the collection itself still has to be
            // checked.
            Assert.True(GC.CollectionCount(0) > before);
            int after = GC.CollectionCount(0);
            // Nothing much was made since the collection, so another frame must not bring a second
            // one.
            Game.Step();
            Assert.Equal(after, GC.CollectionCount(0));
            return;
        }

        Assert.Fail("Every try was collected as it was made.");
    }
}
