/*
 * Drops a ball through a machine of turning, swaying and fixed blocks and plays the whole scene
 * twice to prove that physics repeats itself exactly. `PlayOnce` builds the machine in a close-up,
 * frees the ball with the lever, waits five seconds and returns a `Run` with the final positions,
 * the bar's angle and the order of contacts. The test compares the two runs and then checks that
 * the first went as the layout demands.
 */
namespace Wendle.Game.Tests.Kit;

public class PhysicsPropTests
{
    private const float TurnSpeed = 90;

    /// <summary>
    /// Places and sizes are in pixels from the middle of the screen, and 100 pixels make one unit
    /// in the world: the ball at x = -60 starts at -0.6.
    /// </summary>
    private static readonly Drawing Machine = Drawn.Of(
        "machine",
        Drawn.Backdrop("machine-back", 0x1d2430),
        new Drawn.Block("sensor", new Vector2(0, -440), new Vector2(900, 60), 0x2e4053),
        new("lever", 380, 700, 120, 0xb03a2e),
        new("ball", -60, 650, 80, 0xf4d03f),
        new Drawn.Block("bar", new Vector2(0, 250), new Vector2(420, 30), 0x95a5a6),
        new Drawn.Block("shelf", new Vector2(-250, -100), new Vector2(260, 30), 0x7f8c8d),
        new Drawn.Block("floor", new Vector2(0, -500), new Vector2(1000, 40), 0x566573),
        new Drawn.Block("side-left", new Vector2(-480, -300), new Vector2(40, 400), 0x566573),
        new Drawn.Block("side-right", new Vector2(480, -300), new Vector2(40, 400), 0x566573));

    [Fact]
    public void A_ball_let_go_is_knocked_about_by_moving_obstacles_onto_a_platform_and_a_seed_replays_it_exactly()
    {
        var first = PlayOnce();
        var second = PlayOnce();

        Assert.Equal(first, second);
        Assert.Equal("bar", first.Landings[0]);
        Assert.Contains("floor", first.Landings);
        // The ball may bounce in and out of the sensor, so repeats are dropped; what matters is
        // that nothing else ever sets it off.
        Assert.Equal(["ball"], first.Sensed.Distinct());
        Assert.NotEqual(-0.6f, first.Ball.X);
        // The floor's top is at -500 + 20 = -480 pixels, or -4.8 units. The ball is 80 pixels
        // wide, so at rest its centre is 0.4 above that, give or take 0.05.
        Assert.InRange(first.Ball.Y, -4.8f + 0.35f, -4.8f + 0.45f);
    }

    private static Run PlayOnce()
    {
        var (landings, sensed) = (new List<string>(), new List<string>());
        using var shop = new Workshop((_, wall) =>
        {
            var closeUp = new GoFeatureBase();
            var machine = wall.AddCloseUp(Machine, closeUp);
            var ball = machine["ball"].Body(isRound: true, bounciness: 0.3f);
            // Held still until the lever is tapped, or it would fall while the close-up is being
            // opened.
            ball.IsSimulated = false;
            ball.Node.Add(new MiscTriggerOrCollision { isCollisionEnter2D = true }).OnCollisionEnter2DEvent +=
                contact => landings.Add(contact.Other.Node.Name);
            machine["lever"].Clickable().OnClick += _ => ball.IsSimulated = true;
            machine["bar"].Turns(TurnSpeed);
            machine["shelf"].Sways(new Vector2(300, 0), seconds: 1.5f);
            foreach (string still in new[] { "floor", "side-left", "side-right" })
                machine[still].Body(BodyKind.Static);
            machine["sensor"].Trigger().OnTriggerEnter2DEvent += other => sensed.Add(other.Node.Name);
            wall["a"].Opens(closeUp);
        });
        shop.Player.Tap("a");
        // The bar turns from the start, so its angle and the time are read together and only the
        // difference is judged later.
        var (angle, time) = (Sight.Named("bar").Single().LocalAngle, Clock.Time);
        shop.Player.Tap("lever");
        shop.Player.Wait(5);

        float bar = Sight.Named("bar").Single().LocalAngle;
        float turned = (float)((Clock.Time - time) * TurnSpeed);
        // Brings the error into the range from -180 to 180 so that whole turns do not count: a raw
        // difference of 359 becomes 899 % 360 - 180 = -1.
        float off = ((((bar - angle - turned) % 360) + 540) % 360) - 180;
        // The bar may lag or lead the frame's clock by at most what it turns in one physics step.
        Assert.InRange(off, -TurnSpeed * Clock.FixedStep, TurnSpeed * Clock.FixedStep);

        // It moves on the physics clock, not the frame's: a whole number of physics steps.
        float steps = (((bar - angle) % 360) + 360) % 360 / (TurnSpeed * Clock.FixedStep);
        Assert.InRange(steps - MathF.Round(steps), -0.01f, 0.01f);
        return new Run(Sight.Named("ball").Single().Position.XY(), Sight.Named("shelf").Single().Position.XY(), bar, landings, sensed);
    }

    private sealed record Run(Vector2 Ball, Vector2 Shelf, float Bar, List<string> Landings, List<string> Sensed)
    {
        /// <summary>
        /// A record would compare its lists by reference, and two runs would never be equal; here
        /// the contents and their order are compared.
        /// </summary>
        public bool Equals(Run? other) =>
            other is not null && (Ball, Shelf, Bar) == (other.Ball, other.Shelf, other.Bar)
            && Landings.SequenceEqual(other.Landings) && Sensed.SequenceEqual(other.Sensed);

        /// <summary>
        /// The lists are left out, which is allowed: equal runs still give equal hashes.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(Ball, Shelf, Bar);
    }
}
