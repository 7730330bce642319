/*
 * Plays out node and component life cycles in small test games and checks their order, along with
 * scene changes, copies, placement and timing. Spy components write lines such as "parent create"
 * to the shared calls list. Take joins that list with commas and empties it, so an assertion that
 * uses it sees just what was logged since the last Take.
 */
using Wendle.Testing;

namespace Wendle.Engine.Tests.Graph;

public class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_built_inert_and_wakes_in_hierarchy_order_with_inactive_nodes_left_asleep()
    {
        // The scene callback assigns this while it builds the room, so it must not be used before
        // then.
        Node sleeper = null!;
        using var game = new TestApp(new SceneDefinition("room", scene =>
        {
            var parent = scene.Add("parent");
            // The child gets its spy before the parent does, yet the parent must wake first: the
            // hierarchy sets the order, not the order of adding.
            parent.AddChild("child").Add(new Spy { Calls = calls });
            parent.Add(new Spy { Calls = calls });
            (sleeper = scene.Add(new Node("sleeper") { IsActive = false })).Add(new Spy { Calls = calls });
            Assert.Empty(calls);
        }));

        game.Step();
        Assert.Equal("parent create,parent enable,child create,child enable,parent start,child start,parent frame,child frame", Take());

        // Destroy takes effect late: the node is still alive after the call, gets its start and
        // one frame in the next step, and is disabled and destroyed after that.
        sleeper.IsActive = true;
        sleeper.Destroy();
        Assert.True(sleeper.IsAlive);
        game.Step();
        Assert.Equal(
            "sleeper create,sleeper enable,sleeper start,parent frame,child frame,sleeper frame,sleeper disable,sleeper destroy",
            Take());
        Assert.False(sleeper.IsAlive);
    }

    [Fact]
    public void A_node_that_the_first_component_activates_wakes_only_after_that_component_is_done()
    {
        using var game = new TestApp(new SceneDefinition("room", scene =>
        {
            var restorer = scene.Add("restorer");
            var hidden = scene.Add(new Node("hidden") { IsActive = false });
            hidden.Add(new Spy { Calls = calls });
            // Spy calls Created before it logs "create", so hidden is activated in the middle of
            // the restorer's waking. If that woke hidden on the spot, "hidden create" would come
            // first in the log.
            restorer.Add(new Spy { Calls = calls, Created = () => hidden.IsActive = true });
        }));

        game.Step();

        Assert.StartsWith("restorer create,restorer enable,hidden create", Take());
    }

    [Fact]
    public void A_held_load_waits_and_then_ends_all_that_the_old_scene_started_except_what_was_kept()
    {
        using var game = new TestApp(new SceneDefinition("first", _ => { }), new SceneDefinition("second", _ => { }));
        game.Step();
        var (doomed, kept) = (Node.Create("doomed"), Node.Create("kept"));
        kept.KeepAcrossScenes();
        Timers.After(1, () => calls.Add("timer"));
        // This timer belongs to kept and so outlives the scene change, while the one above has no
        // owner and ends with the scene.
        Timers.After(1, () => calls.Add("kept timer"), kept);
        Tween.Progress(null, 1, _ => { }).Then(() => calls.Add("tween"));
        // The async method runs as far as its await at once, so its delay is already pending when
        // the load begins.
        AwaitASecond();

        var load = Scenes.LoadAsync(1);
        // Set before any frame runs, so that the load can get no further than Ready.
        load.MayActivate = false;
        game.Step(5);
        Assert.Equal((SceneLoad.Ready, "first"), (load.Progress, Scenes.Active.Name));

        load.MayActivate = true;
        // Two seconds take the game past the one-second mark of everything started above, so
        // whatever had survived the change would be in the log by now.
        game.Run(2);
        Assert.Equal(("second", false, true, "kept timer"), (Scenes.Active.Name, doomed.IsAlive, kept.IsAlive, Take()));

        async void AwaitASecond()
        {
            await Delay.Seconds(1);
            calls.Add("delay");
        }
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_others_go_on()
    {
        using var game = new TestApp();
        // This spy has no Calls list and throws in its create hook; Step must still return and let
        // the good node run its frame.
        Node.Create("bad").Add(new Spy { Created = () => throw new InvalidOperationException("broken") });
        Node.Create("good").Add(new Spy { Calls = calls });

        game.Step();

        game.ExpectError("broken");
        Assert.Contains("good frame", calls);
    }

    [Fact]
    public void A_copy_points_into_itself_shares_what_is_outside_and_leaves_handlers_behind()
    {
        using var game = new TestApp();
        var (template, outside) = (new Node("template"), Node.Create("outside"));
        var part = template.AddChild("part");
        template.Add(new Spy { Links = [part, outside], Created = () => calls.Add("handler") });

        var copy = template.Copy();

        // The link to the template's own part is turned to the copy's part, while the link to the
        // outside node stays as it was.
        Assert.Equal([copy.Children[0], outside], copy.Require<Spy>().Links);
        Assert.Equal([part, outside], template.Require<Spy>().Links);
        Assert.Empty(calls);
    }

    [Fact]
    public void Placement_follows_parents_and_rectangles_follow_their_anchors()
    {
        // An angle of -270 reads back as 90. The child's (1, 0) is scaled to (2, 0), turned to (0,
        // 2) and moved by the parent's (1, 0), which gives (1, 2).
        var parent = new Node("parent") { LocalPosition = new(1, 0, 0), LocalAngle = -270, LocalScale = new(2) };
        var child = parent.Attach(new Node("child") { LocalPosition = new(1, 0, 0) });
        Assert.Equal(90, parent.LocalAngle);
        Assert.True(Vector3.Distance(new(1, 2, 0), child.Position) < 1e-4f);
        child.SetParent(null, keepWorldPlacement: true);
        Assert.True(Vector3.Distance(new(1, 2, 0), child.Position) < 1e-4f);

        var frame = new RectNode("frame") { Size = new(400, 200) };
        var (corner, cover) = (frame.AddRect("corner").AnchorAt(Vector2.One), frame.AddRect("cover").Stretch());
        corner.AnchoredPosition = new(-10, -10);
        // Resized after the children are placed, so they have to follow. The corner's anchor is
        // now at (300, 150) from the centre, and its offset of -10 each way gives (290, 140).
        frame.Size = new(600, 300);
        Assert.Equal((new Vector3(290, 140, 0), new Vector2(600, 300)), (corner.LocalPosition, cover.Size));
    }

    [Fact]
    public void A_routine_waits_on_scaled_time_and_stops_with_its_node_while_a_tween_goes_on()
    {
        using var game = new TestApp();
        var spy = Node.Create("spy").Add<Spy>();
        spy.StartRoutine(Count());
        spy.Node.MoveXTo(5, 2);

        // At scale 0 the three seconds don't count, for the routine's wait or for the tween.
        Clock.Scale = 0;
        game.Run(3);
        Clock.Scale = 1;
        // Passes the first wait of one second, which gives the second tick, and leaves the tween
        // with 0.9 seconds to go.
        game.Run(1.1f);
        // Switching the node off ends the routine for good, and switching it on again doesn't
        // resume it. The tween runs on to 5.
        spy.Node.IsActive = false;
        spy.Node.IsActive = true;
        game.Run(3);

        Assert.Equal(("tick,tick", 5), (Take(), spy.Node.Position.X));

        IEnumerator<Wait?> Count()
        {
            while (true)
            {
                calls.Add("tick");
                yield return Wait.Seconds(1);
            }
        }
    }

    private string Take()
    {
        string all = string.Join(',', calls);
        calls.Clear();
        return all;
    }

    private sealed class Spy : Component
    {
        public List<string>? Calls { get; init; }

        public Action? Created { get; init; }

        public List<Node> Links { get; init; } = [];

        protected override void OnCreate()
        {
            // Runs before the hook is noted, so anything logged by what it sets off comes before
            // "create", and if it throws, "create" is not logged.
            Created?.Invoke();
            Note("create");
        }

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => Calls?.Add($"{Name} {hook}");
    }
}
