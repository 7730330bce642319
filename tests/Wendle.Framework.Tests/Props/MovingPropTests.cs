/*
 * Tests props that move, scroll, turn or sort themselves, mostly by the colour of chosen pixels.
 * The two-coloured Flag shows at a glance which way a picture has turned or slid, and Place puts
 * one into the world, where one unit covers 100 pixels. Each test runs the stage for a set time
 * and compares the result with the position worked out from speed, delay and duration. The last
 * test is about TestInput, which ties actions to debug keys.
 */
using Wendle.Engine.Physics;
using Wendle.Engine.UI;
using Wendle.Framework.Props;
using Wendle.Framework.Util;
using Wendle.Testing;
using static Wendle.Testing.InterfaceStage;

namespace Wendle.Framework.Tests.Props;

public class MovingPropTests
{
    /// <summary>200 pixels square: red on the left, blue on the right.</summary>
    private static Sprite Flag => new("flag", EditableTexture.Generate(200, 200, PixelFormat.Rgba, (x, _) => x < 100 ? Red : Blue));

    [Fact]
    public void A_spinner_turns_and_a_texture_scrolls_until_disabled()
    {
        using var stage = new InterfaceStage();
        Place(0, 4).Add(new AudoRotate { rotateDir = AudoRotate.RotateDir.Z, rotateSpeed = 9 });
        var scroll = Place(0, 0).Add<ScrollUV>();
        stage.Run(10);
        // Ten seconds at 9 degrees make a quarter turn, which brings the red left half to the
        // bottom. The node sits at y = 4, so its centre is 400 pixels up.
        Assert.Equal([Red, Blue], [stage.ColorAt(At(0, 350)), stage.ColorAt(At(0, 450))]);

        scroll.Enabled = false;
        stage.Run(7);
        // The halves have changed places, which also shows that disabling keeps the offset reached
        // and does not reset it.
        Assert.Equal([Blue, Red], [stage.ColorAt(At(-20, 0)), stage.ColorAt(At(20, 0))]);
    }

    [Fact]
    public void A_node_floats_there_and_back_and_an_images_picture_slides()
    {
        using var stage = new InterfaceStage();
        var node = Place(0, 4).Add(new TransformFloat { targetPos = new(2, 4, 0), duration = 1, delay = 0.5f });
        var box = stage.Box(y: -400).Add(new TransformFloat { transformType = TransformFloat.TransformType.T_RectTransform, duration = 3 });
        stage.Box().Add(new Image { Sprite = Flag }).Node.Add(
            new TransformFloat
            {
                transformType = TransformFloat.TransformType.ShaderOffset,
                targetMatOffset = new(0.5f, 0),
                loopCount = 1,
            });
        stage.Run(1.75f);

        // Of the 1.75 seconds, 0.5 are delay and 1 is spent reaching x = 2; the last 0.25 take it
        // back to 1.5.
        Assert.Equal(1.5f, node.Node.Position.X, 0.05f);
        // The box has done 1.75 of its 3 seconds, about 58 percent of the way from -400 to 0.
        Assert.Equal(-167, box.RectNode.AnchoredY, 3f);
        // An offset of half the picture swaps its two halves, and with a loopCount of 1 it stays
        // there.
        Assert.Equal([Blue, Red], [stage.ColorAt(At(-50, 0)), stage.ColorAt(At(50, 0))]);

        // The blend starts from where the node is: x remains at 1.5, so the earlier float has
        // stopped, and y is half a unit higher after one second. The second after KillFloat must
        // change nothing.
        node.StartFloatBlend(0, 1, 0);
        stage.Run(1);
        node.KillFloat();
        stage.Run(1);
        Assert.True(Vector3.Distance(new(1.5f, 4.5f, 0), node.Node.Position) < 0.07f);
    }

    [Fact]
    public void Layers_follow_or_flee_the_camera_by_their_share()
    {
        using var stage = new InterfaceStage();
        var (far, near) = (Place(0, 0), Place(0, 0));
        var parallax = far.Add(new CameraParallax
        {
            mainCamera = stage.Camera,
            parallaxDatas = [new() { speedRatio = 0.5f, transArray = [far] }, new() { speedRatio = 2, isFlip = true, transArray = [near] }],
        });
        // The step comes before the camera moves, so the layers start from its old position.
        stage.Step();
        stage.Camera.Node.Position += new Vector3(4, 0, 0);
        parallax.OnUpdate(1);
        // The camera has not moved since the first update, so this one adds nothing. The results
        // stay at 4 * 0.5 = 2 and, flipped, 4 * 2 = -8.
        parallax.OnUpdate(1);

        Assert.Equal((2, -8), (far.Position.X, near.Position.X));
    }

    [Fact]
    public void A_dial_turns_with_the_pointer_and_does_not_jump_at_the_next_drag()
    {
        using var stage = new InterfaceStage();
        stage.Camera.Node.Position = new Vector3(0, 0, -10);
        stage.Camera.Node.Add<WorldHitSource>();
        var dial = Place(0, 0);
        dial.Add(new BoxCollider3D { Size = new(4, 4, 0.001f) });
        dial.Add(new CircleCollider2D { Radius = 2 });
        dial.Add(new ValueController { _camera = stage.Camera });

        // Eight steps of about 14.4 pixels put the first move at y = -0.6, level with the centre.
        // From there to (100, 100) is a turn of 45 degrees.
        stage.Drag(At(100, -15), At(100, 100), steps: 8);
        Assert.Equal(45, dial.LocalAngle, 1f);
        // This drag goes from 180 to 135 degrees and so takes 45 off the dial. A dial that jumped
        // to the pointer would end at 135 instead of 0.
        stage.Drag(At(-100, -15), At(-100, 100), steps: 8);
        Assert.Equal(0, Angles.Delta(0, dial.LocalAngle), 1f);
    }

    [Fact]
    public void A_later_sorting_layer_is_in_front_whatever_the_order_within_it()
    {
        using var stage = new InterfaceStage();
        Add(Red, VantTagLayerPrefs.SortingLayers.Player, -5);
        Add(Blue, VantTagLayerPrefs.SortingLayers.SceneGo, 100);
        stage.Step();
        // Red is in front despite its order of -5 against 100, because the sorting layer is
        // compared first.
        Assert.Equal(Red, stage.ColorAt(At(10, 30)));

        static void Add(Color color, string layer, int order) => Node.Create(layer)
            .Add(new MeshRenderer { Mesh = Mesh.Quad(new Rect(-1, -1, 2, 2)), Color = color }).Node
            .Add(new MeshRendererEditor { m_sortingLayer = layer, m_orderInLayer = order }).ApplySettings();
    }

    [Fact]
    public void A_debug_key_runs_its_actions_in_order_once_a_press()
    {
        using var app = new TestApp();
        string heard = "";
        TestInput.ToDo(Key.A, () => heard += "1");
        TestInput.ToDo(Key.A, null);
        TestInput.ToDo(Key.D, () => heard += "x");
        TestInput.ToDo(Key.A, () => heard += "2");
        // The key stays down for three steps but its actions run only once. The null action is
        // passed over, and the one for D is not called.
        app.Send(InputEvent.KeyDown(Key.A));
        app.Step(3);

        Assert.Equal("12", heard);
    }

    private static Node Place(float x, float y)
    {
        var node = Node.Create("prop").Add(new SpriteRenderer { Sprite = Flag }).Node;
        node.Position = new Vector3(x, y, 0);
        return node;
    }
}
