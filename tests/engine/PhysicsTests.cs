/*
 * Places named colliders on the stage, changes something, lets game time pass and compares the
 * contacts that a probe wrote down. Put gives each collider a node and a probe with an emptied
 * diary, and the local After helpers apply one change, wait and return only what that change
 * caused. Other tests ask the overlap queries directly without a step, or measure the allocations
 * of a full crowd.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Engine;

public sealed class PhysicsTests : GameTest
{
    [Fact]
    public void AContactStartsOncePerOverlapAndAgainAfterPartingOrReEnabling()
    {
        var wall = Put("wall", Collider.Box(4, 1), 0, 0);
        var ball = Put("ball", Collider.Circle(0.5f), 0, 0.9f);
        // The wall's top is at 0.5 and the ball's bottom at 0.9 - 0.5 = 0.4, so they overlap by
        // 0.1.
        Assert.Equal("met:ball", After(() => { }));
        Assert.Equal("", After(() => ball.Node.Point = new Vector2(1, 0.5f)));
        Assert.Equal("left:ball", After(() => ball.Node.Point = new Vector2(1, 9)));
        Assert.Equal("met:ball", After(() => ball.Node.Point = default));
        Assert.Equal(
            "left:ball met:ball",
            After(() => (ball.Node.Need<Collider>().Enabled, ball.Node.Need<Collider>().Enabled) = (false, true))
        );

        string After(Action change)
        {
            change();
            Game.Wait(0.1f);
            // The start hook comes with the first frame after Put and would otherwise stand in the
            // first answer.
            wall.Diary.Remove("started");
            return wall.Heard();
        }
    }

    [Fact]
    public void APairAtRestKeepsItsContactUntilOneStirsOrStopsLooking()
    {
        var wall = Put("wall", Collider.Box(4, 1), 0, 0);
        var ball = Put("ball", Collider.Circle(0.5f), 0, 0.9f);
        var (wallCollider, ballCollider) = (wall.Node.Need<Collider>(), ball.Node.Need<Collider>());
        Assert.Equal("met:ball", After(seconds: 0.1f, () => { }));
        Assert.Equal("", After(seconds: 3, () => { }));
        // Neither has moved; clearing both masks alone must end a contact that has been at rest
        // for seconds.
        Assert.Equal("left:ball", After(seconds: 0.1f, () => (wallCollider.Meets, ballCollider.Meets) = (0, 0)));
        Assert.Equal("met:ball", After(seconds: 0.1f, () => (wallCollider.Meets, ballCollider.Meets) = (-1, -1)));
        Assert.Equal("left:ball", After(seconds: 0.1f, () => ball.Node.SetActive(false)));
        Assert.Equal("met:ball", After(seconds: 0.1f, () => ball.Node.SetActive(true)));

        string After(float seconds, Action change)
        {
            change();
            Game.Wait(seconds);
            wall.Diary.Remove("started");
            return wall.Heard();
        }
    }

    [Fact]
    public void ASlowLookerHearsComingsAndGoingsAtItsOwnPaceAndEachOnce()
    {
        var aura = Put(
            "aura",
            new Collider
            {
                Size = new Vector2(3),
                IsRound = true,
                LooksSlowly = true,
            },
            0,
            0
        );
        // With meets at 0 the walker looks for nothing, so the contact rests on the aura's slower
        // looks, hence the longer waits here.
        var walker = Put("walker", Collider.Circle(0.3f, meets: 0), 0, 0.5f);
        Assert.Equal("met:walker", After(0.25f, () => { }));
        Assert.Equal("", After(0.5f, () => walker.Node.Point = new Vector2(0.5f, 0)));
        Assert.Equal("left:walker", After(0.25f, () => walker.Node.Point = new Vector2(9, 0)));
        Assert.Equal("met:walker", After(0.25f, () => walker.Node.Point = default));
        var body = walker.Node.Need<Collider>();
        Assert.Equal("left:walker met:walker", After(0.25f, () => (body.Enabled, body.Enabled) = (false, true)));

        string After(float seconds, Action change)
        {
            change();
            Game.Wait(seconds);
            aura.Diary.Remove("started");
            return aura.Heard();
        }
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(30, 2)]
    public void AShotDoesNotTunnelAndOnceReturnedHitsNothingMore(int frameRate, float timeScale)
    {
        (Time.FrameRate, Time.Scale) = (frameRate, timeScale);
        // Far is put in first, so being met first cannot come from the order of creation. The
        // walls are so close that the shot, 0.1 across, can touch both at once.
        var far = Put("far", Collider.Box(2, 0.05f, meets: 0), 0, 5.2f);
        Put("near", Collider.Box(2, 0.05f, meets: 0), 0, 5.1f);
        var shot = Stage.Add(new Node("shot").With(Collider.Circle(0.05f), new Body { Velocity = new Vector2(0, 25) }));
        var probe = shot.Attach(new Probe { WhenTouched = _ => Pool.Despawn(shot) });
        Game.Wait(1);
        // Despawning inside the contact hook must drop the other contact too, so "met:far" never
        // follows.
        Assert.Equal("created enabled started met:near disabled", probe.Heard());
        Assert.Equal("started", far.Heard());
    }

    [Fact]
    public void QueriesSeeWhatIsThereNowOnTheirLayers()
    {
        Put("round", Collider.Circle(1), 0, 6);
        Put("bar", Collider.Box(4, 0.2f), 0, 3).Node.Rotation = 45;
        Put("other layer", Collider.Circle(1, layer: 2), 0, 0);

        // The point lies 0.99 from the centre, inside the radius of 1; the next one lies 1.13
        // away.
        Assert.Equal("round", Names(Overlap.Point(new Vector2(0.7f, 6.7f))));
        Assert.Equal("", Names(Overlap.Point(new Vector2(0.8f, 6.8f))));
        Assert.Equal("bar", Names(Overlap.Circle(new Vector2(1, 4), 0.1f)));
        // This box lies within the upright bounds of the slanted bar but clear of the bar itself,
        // so the turned shape is what counts.
        Assert.Equal("", Names(Overlap.Box(new Vector2(-1, 4), Vector2.One)));
        Assert.Equal("round bar", Names(Overlap.Capsule(new Vector2(0, 2), new Vector2(0.5f, 6.2f), layers: 1)));
        Assert.Equal(
            [("bar", 2.86f), ("round", 5f)],
            Overlap
                .Ray(default, Vector2.UnitY, layers: 1)
                .Select(hit => (hit.Collider.Node.Name, MathF.Round(hit.Distance, 2)))
        );

        static string Names(List<Collider> found) => string.Join(' ', found.Select(collider => collider.Node.Name));
    }

    [Fact]
    public void ASteadyFrameOfFiveHundredMovingCollidingAnimatedObjectsAllocatesNothing()
    {
        const int FramesOfARound = 120;
        var (painter, contacts) = (new Painter(), 0);
        Atlas.SetScale(0.25f);
        for (int i = 0; i < 500; i++)
        {
            var figure = new Skeleton("enemies/shambler");
            figure.Play("move", loop: true);
            var node = Stage.Add(
                new Node()
                    .With(figure, Collider.Circle(0.3f), new Bumper(() => contacts++))
                    .Placed(Rng.Range(-5f, 5f), Rng.Range(-9f, 9f))
            );
            node.TweenMove(node.Position + Rng.InsideCircle(2).WithZ(), 1).Looped(backAndForth: true);
        }

        // A round of 120 frames is one trip out and back of the one-second tweens, so two rounds
        // bring up the states that the measured third one repeats, and buffers have grown by then.
        PlayRound();
        PlayRound();
        contacts = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayRound();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Atlas.SetScale(0);
        Assert.Equal((0, 1), (allocated, painter.List.Batches.Count));
        // Shows that the measured round really had collisions to handle.
        Assert.True(contacts > 500);

        void PlayRound()
        {
            for (int frame = 0; frame < FramesOfARound; frame++)
            {
                Game.Step();
                painter.Paint();
            }
        }
    }

    static Probe Put(string name, Collider collider, float x, float y)
    {
        var probe = Stage.Add(new Node(name).With(collider).Placed(x, y)).Attach(new Probe());
        // Drops "created" and "enabled", so that a test hears only what comes after placing.
        probe.Heard();
        return probe;
    }

    sealed class Bumper(Action bumped) : Behaviour
    {
        protected override void OnContact(Collider other) => bumped();
    }
}
