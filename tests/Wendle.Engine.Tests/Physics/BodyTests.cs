/*
 * Drops, throws and pushes bodies in the 2D world, then checks where they end up and which
 * contacts were reported. Ball makes a circle with a body, and Slab a static box, 10 wide and 1
 * high. Recorder listens on a node and tells its contacts in words, while Tally only counts them,
 * for the test that measures allocation.
 */
using Wendle.Engine.Physics;
using Wendle.Testing;

namespace Wendle.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ABallFallsThroughTriggersAndPointerTargetsAndRestsOnTheFloor()
    {
        // The floor's top is at 0.5, so a ball of radius 0.5 comes to rest with its centre at 1.
        Slab("floor", y: 0);
        var zone = Slab("zone", y: 3, isTrigger: true).Node.Add<Recorder>();
        // Without its body the button is a bare collider in the ball's path, which must neither
        // stop the ball nor show up in its story.
        Slab("button", y: 5).Node.Require<Body2D>().Remove();
        var ball = Ball(0, 7);
        var heard = ball.Node.Add<Recorder>();

        app.Run(3);

        Assert.Equal(1, ball.Node.Position.Y, 0.03f);
        Assert.Equal(["Enter zone", "Stay zone", "Exit zone", "Enter floor", "Stay floor"], heard.Story);
        Assert.Equal(["Enter ball", "Stay ball", "Exit ball"], zone.Story);
        Assert.True(heard.Contacts[0].IsTrigger);
        Assert.Equal(1, heard.Contacts[^1].Normal.Y, 0.01f);
        Assert.Equal(["floor"], ball.Touching.Select(collider => collider.Name));
    }

    /// <summary>
    /// The height is v² / 2g with v = 10 / mass. With g = 9.81 that gives 100 / 19.62 = 5.1, then
    /// 25 / 19.62 = 1.27 for double mass, and 100 / 39.24 = 2.55 for double gravity.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5.1f)]
    [InlineData(2, 1, 1.27f)]
    [InlineData(1, 2, 2.55f)]
    public void AnImpulseThrowsABallAsHighAsItsMassAndGravityAllow(float mass, float gravityScale, float height)
    {
        var ball = Ball(0, 0);
        (ball.IsSimulated, ball.Mass, ball.GravityScale) = (false, mass, gravityScale);
        app.Run(0.5f);
        Assert.Equal(Vector3.Zero, ball.Node.Position);

        ball.IsSimulated = true;
        ball.AddImpulse(new(0, 10));
        // Stops in the first frame in which the ball sinks, so its position is still close to the
        // peak.
        app.RunUntil(() => ball.Velocity.Y < 0);

        Assert.Equal(height, ball.Node.Position.Y, 0.15f);
    }

    [Fact]
    public void AForceLastsOneStepAndTheGameMayMoveABody()
    {
        var ball = Ball(0, 0);
        ball.GravityScale = 0;
        // If the force lasted the whole second, the speed would be near 50 at a mass of 1. A speed
        // of 1 is what a single step of 0.02 seconds gives.
        ball.AddForce(new(50, 0));
        app.Run(1);
        Assert.Equal(1, ball.Velocity.X, 0.01f);

        // Moving the node moves the body and leaves its speed of 1 alone, so a second later it is
        // at -19.
        ball.Node.Position = new(-20, 4, 0);
        app.Run(1);
        Assert.Equal(-19, ball.Node.Position.X, 0.05f);
        Assert.Equal(4, ball.Node.Position.Y, 0.01f);
    }

    [Fact]
    public void AFastBallBouncesOffAThinWall()
    {
        var wall = Slab("wall", y: 3);
        (wall.Size, wall.Bounciness) = (new Vector2(10, 0.05f), 1);
        var ball = Ball(0, 0);
        var heard = ball.Node.Add<Recorder>();
        // At a speed of 60 the ball covers 1.2 units in 0.02 seconds, 24 times the wall's
        // thickness, so looking only at where each step ends could miss the wall.
        ball.AddImpulse(new(0, 60));

        app.Run(0.2f);

        Assert.True(ball.Velocity.Y < -50);
        Assert.Equal(("Enter wall", "Exit wall"), (heard.Story[0], heard.Story[^1]));
    }

    [Fact]
    public void AKinematicBodyPushesWhatItsNodeIsMovedInto()
    {
        var paddle = Slab("paddle", y: -2).Node;
        paddle.Require<Body2D>().Kind = BodyKind.Kinematic;
        var ball = Ball(0, 0);
        ball.GravityScale = 0;

        // Moves the node, not the body, from -2 to 2 at an even speed of 4. The paddle's top ends
        // at 2.5, which puts the ball's centre near 3, and the ball must take on the speed as
        // well.
        Tween.Progress(paddle, 1, progress => paddle.Position = new(0, (4 * progress) - 2, 0)).Eased(Ease.Linear);
        app.Run(1);

        Assert.True(ball.Node.Position.Y > 2.8f && ball.Velocity.Y > 3);
    }

    [Fact]
    public void BallsStackInAConcaveCupAndFallWhenItIsSwitchedOff()
    {
        var cup = Node.Create("cup");
        cup.Add(new Body2D { Kind = BodyKind.Static });
        // The shape sits on a child and the body on its parent, so the cup's recorder hears the
        // child's contacts. The opening is 1.04 wide, just enough for balls 1 wide to stack with
        // their centres at 0.5 and 1.5.
        var shape = cup.AddChild("shape").Add(new PolygonCollider2D
        {
            Points = [new(-1, 3), new(-0.52f, 3), new(-0.52f, 0), new(0.52f, 0), new(0.52f, 3), new(1, 3), new(1, -1), new(-1, -1)],
        });
        var heard = cup.Add<Recorder>();
        var (lower, upper) = (Ball(0, 4), Ball(0, 6));

        app.Run(4);
        Assert.Equal(1.5f, upper.Node.Position.Y, 0.05f);
        Assert.Equal([lower], upper.Touching.Select(collider => collider.Body));
        // The cup and the upper ball.
        Assert.Equal(2, lower.Touching.Count);

        shape.Enabled = false;
        app.Run(1);
        Assert.True(upper.Node.Position.Y < -2);
        Assert.Equal("Exit ball", heard.Story[^1]);
    }

    [Fact]
    public void ACopyIsABodyOfItsOwnThatAListenerMayDestroy()
    {
        // Destroys the ball from inside the contact call, while the world is still reporting.
        Slab("floor", y: -3).Node.Add<Recorder>().Heard = contact => contact.Other.Node.Destroy();
        var template = Ball(0, 0);
        template.IsSimulated = false;
        var copy = template.Node.Copy();
        copy.Require<Body2D>().IsSimulated = true;

        app.Run(2);

        Assert.False(copy.IsAlive);
        Assert.Equal(Vector3.Zero, template.Node.Position);
    }

    [Fact]
    public void A_body_thrown_again_and_again_through_a_trigger_is_told_each_time_and_makes_no_garbage()
    {
        // A Recorder would build strings and grow lists, which would count as garbage.
        var zone = Slab("zone", y: -2, isTrigger: true).Node.Add<Tally>();
        var ball = Ball(0, 0);
        long garbage = 0;
        for (int i = 0; i < 6; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            (ball.Node.Position, ball.Velocity, ball.IsSimulated) = (Vector3.Zero, Vector2.Zero, true);
            app.Step(60);
            // Takes the body out of the simulation for a few steps, so each round starts with its
            // return.
            ball.IsSimulated = false;
            app.Step(5);
            // The first two rounds may still allocate while things warm up; the other four must
            // not. The count is read before the assertion below.
            if (i >= 2)
                garbage += GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(ball.Node.Position.Y < -4);
        }

        Assert.Equal((6, 6), (zone.Entered, zone.Left));
        // A trigger contact has no surface to push against, so its normal is zero.
        Assert.Equal(Vector2.Zero, zone.Last.Normal);
        Assert.Equal(0, garbage);
    }

    private static Body2D Ball(float x, float y)
    {
        var node = Node.Create("ball");
        node.Position = new(x, y, 0);
        node.Add<CircleCollider2D>();
        return node.Add<Body2D>();
    }

    private static BoxCollider2D Slab(string name, float y, bool isTrigger = false)
    {
        var node = Node.Create(name);
        node.Position = new(0, y, 0);
        node.Add(new Body2D { Kind = BodyKind.Static });
        return node.Add(new BoxCollider2D { Size = new(10, 1), IsTrigger = isTrigger });
    }

    /// <summary>Counts what comes and goes, and keeps nothing else.</summary>
    private sealed class Tally : Component, IContactListener
    {
        public int Entered { get; private set; }

        public int Left { get; private set; }

        public Contact2D Last { get; private set; }

        public void OnContact(Contact2D contact)
        {
            Last = contact;
            if (contact.Phase == ContactPhase.Enter)
                Entered++;
            else if (contact.Phase == ContactPhase.Exit)
                Left++;
        }
    }

    private sealed class Recorder : Component, IContactListener
    {
        public List<Contact2D> Contacts { get; } = [];

        /// <summary>The contacts in words, with a run of stays told once.</summary>
        public List<string> Story { get; } = [];

        public Action<Contact2D>? Heard { get; set; }

        public void OnContact(Contact2D contact)
        {
            string line = $"{contact.Phase} {contact.Other.Name}";
            // Any phase but Stay is added without a look at the last line, so Enter works on an
            // empty story. A Stay needs a line before it.
            if (contact.Phase != ContactPhase.Stay || Story[^1] != line)
                Story.Add(line);
            Contacts.Add(contact);
            Heard?.Invoke(contact);
        }
    }
}
