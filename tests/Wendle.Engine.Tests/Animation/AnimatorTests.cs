/*
 * Runs animators inside a TestApp and checks the pose they give a node and the events they raise.
 * Most tests call Animate, which puts an animator on the root above the door and logs its events
 * and sound cues in the shared list; app.Run or a single step then moves time on. The clips last a
 * second and are linear, so an expected value is simply the time multiplied by the end value.
 */
using Wendle.Engine.Animation;
using Wendle.Testing;

namespace Wendle.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Ends at 200 pixels, which is 2 units for a node in the world, and at half opacity.
    /// </summary>
    private static readonly Clip Slide = new("slide", 1, Loops: false, [Linear(Channel.X, 200), Linear(Channel.Alpha, 0.5f)],
        [new(0, "begin"), new(0.5f, "creak", IsSound: true), new(1, "end")]);

    private static readonly Clip Swing = new("swing", 1, Loops: true, [Linear(Channel.Angle, 100)], [new(0, "tick"), new(0.5f, "tock")]);

    private readonly TestApp app = new();
    private readonly Node door;
    private readonly List<string> heard = [];

    /// <summary>
    /// The door hangs two levels below the wall, where Animate puts the animator, while the tracks
    /// name it only as door.
    /// </summary>
    public AnimatorTests() => door = Node.Create("wall").AddChild("frame").AddChild("door");

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(-1, 10)]
    [InlineData(1.5f, 15)]
    [InlineData(2.99f, 20)]
    [InlineData(3, 40)]
    [InlineData(3.5f, 30)]
    [InlineData(9, 0)]
    public void A_track_approaches_each_key_in_that_keys_way(float time, float expected)
    {
        // A key's easing governs the way to it from the key before. Linear gives 15 at 1.5; null
        // holds 20 until time 3 and then jumps to 40; InQuad has covered a quarter of the way at
        // 3.5, so 40 falls to 30. Before the first key and after the last, the nearest value
        // holds.
        var track = new Track("door", Channel.X, [new(1, 10), new(2, 20, Ease.Linear), new(3, 40, null), new(4, 0, Ease.InQuad)]);

        Assert.Equal(expected, track.ValueAt(time), 0.001f);
    }

    [Fact]
    public void The_first_state_plays_once_in_units_for_the_world_and_pixels_for_the_interface()
    {
        var panel = Node.Create("panel").AddRect("door");
        panel.Add(new Animator { Set = new AnimationSet("panel", [Slide]) });
        Animate(Slide, Swing);

        app.Run(0.5f);
        Assert.Equal(1, door.LocalPosition.X, 0.05f);

        app.Run(2);
        Assert.Equal((2, 0.5f, 200), (door.LocalPosition.X, door.Opacity, panel.LocalPosition.X));
        // Only the door's animator is logged, so the panel's run of the same clip adds nothing
        // here.
        Assert.Equal(["begin", "♪creak", "end"], heard);
    }

    [Fact]
    public void A_loop_raises_its_events_each_time_round_and_allocates_nothing()
    {
        Animate(Swing);
        // Two full rounds and a quarter: the angle is back at 25, and tick has come three times to
        // tock's two.
        app.Run(2.25f);
        Assert.Equal(25, door.LocalAngle, 2f);
        Assert.Equal(["tick", "tock", "tick", "tock", "tick"], heard);

        // Makes room beforehand, so that growth of the test's own list is not counted as the
        // animator's garbage.
        heard.EnsureCapacity(100);
        long before = GC.GetAllocatedBytesForCurrentThread();
        app.Run(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(false, "slide")]
    [InlineData(true, "swing")]
    public void Enabling_starts_over_unless_the_state_is_kept(bool keeps, string expected)
    {
        var animator = Animate(Slide, Swing);
        animator.KeepsStateWhileDisabled = keeps;
        // Starts a quarter of the way in, at angle 25, and being disabled holds it there. If the
        // state is kept, another quarter second brings 50; if not, slide starts over, and as it
        // has no angle track the 25 stays.
        animator.Play("swing", 0.25f);
        animator.Enabled = false;
        app.Run(0.5f);
        Assert.Equal(25, door.LocalAngle, 0.01f);

        animator.Enabled = true;
        app.Run(0.25f);

        Assert.Equal(expected, animator.StateName);
        Assert.Equal(keeps ? 50 : 25, door.LocalAngle, 2f);
    }

    [Fact]
    public void The_end_pose_is_shown_in_silence()
    {
        var animator = Animate(Slide);

        // Starting at the end passes no event, not even the one that lies exactly there.
        animator.Play("slide", 1);
        app.Run(1);

        Assert.Equal(2, door.LocalPosition.X);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_handler_that_plays_another_state_ends_the_old_one_there()
    {
        var chime = new Clip("chime", 0.1f, Loops: true, [], [new(0.05f, "first"), new(0.06f, "second")]);
        var animator = Animate(chime, Slide);
        animator.EventReached += name =>
        {
            if (name == "first")
                animator.Play("slide", 0.75f);
        };

        // This one step passes both of the chime's events, but the handler changes state at the
        // first, so the second must not be raised. Slide goes on from 0.75 and a tenth of a second
        // later stands at 0.85, or 1.7 units.
        app.App.Step(0.08f);
        app.Run(0.1f);

        Assert.Equal(["first"], heard);
        Assert.Equal(1.7f, door.LocalPosition.X, 0.05f);
    }

    [Fact]
    public void A_switch_leads_to_its_state_and_tells_its_behaviour()
    {
        AnimationState[] states = [new("rest", Swing, "rest"), new("open", Slide, "open", new Witness(heard))];
        // The animator sits on a node apart from the door and reaches it through Root. It is not
        // made by Animate, so the list receives only what the Witness writes.
        var animator = Node.Create("latch").Add(new Animator { Set = new AnimationSet("door", states), Root = door.Root });

        animator.SetBool("open", true);
        app.Run(2);
        Assert.Equal(("open", 2), (animator.StateName, door.LocalPosition.X));

        animator.SetBool("open", false);
        animator.SetBool("rest", true);
        app.Step();
        Assert.Equal("rest", animator.StateName);
        Assert.Equal(["entered", "left"], heard);
    }

    private static Track Linear(Channel channel, float end) => new("door", channel, [new(0, 0), new(1, end, Ease.Linear)]);

    /// <summary>
    /// The handlers are attached before the animator joins the node, so an event at time 0 cannot
    /// slip by unheard.
    /// </summary>
    private Animator Animate(params Clip[] clips)
    {
        var animator = new Animator { Set = new AnimationSet("door", clips) };
        animator.EventReached += heard.Add;
        animator.SoundCued += cue => heard.Add($"♪{cue}");
        return door.Root.Add(animator);
    }

    private sealed class Witness(List<string> heard) : StateBehaviour
    {
        public override void OnEnter(Animator animator) => heard.Add("entered");

        public override void OnExit(Animator animator) => heard.Add("left");
    }
}
