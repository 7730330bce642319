/*
 * Tests SpriteAnimation on each kind of renderer by reading the colour on screen after every frame
 * change and noting the events raised. Show builds the matching drawable, and the animation put on
 * its node plays by itself after a delay. The timing is chosen so that each reading falls well
 * between two changes.
 */
using Wendle.Engine.UI;
using Wendle.Framework.Props;
using Wendle.Testing;
using static Wendle.Framework.Props.SpriteAnimation;
using static Wendle.Testing.InterfaceStage;

namespace Wendle.Framework.Tests.Props;

public class SpriteAnimationTests
{
    private static readonly Color[] Frames = [Red, Green, Blue];

    /// <summary>
    /// The pairs are picked so that the four renderer types are covered while both the looping and
    /// the ending case occur.
    /// </summary>
    [Theory]
    [InlineData(RendererType.Image, false)]
    [InlineData(RendererType.RawImage, true)]
    [InlineData(RendererType.SpriteRenderer, true)]
    [InlineData(RendererType.MeshRenderer, false)]
    public void The_frames_are_drawn_in_turn_and_then_end_or_go_round(RendererType type, bool loops)
    {
        using var stage = new InterfaceStage();
        Texture[] textures = [.. Frames.Select(color => Texture.Solid(color, 100, 100))];
        // Frames are due at 1, 1.49, 1.98 and 2.47 seconds, and the readings come at 1.25, 1.75,
        // 2.25 and 2.75. The same pictures are given as textures and as sprites, so one setup
        // serves all types.
        var animation = new SpriteAnimation
        {
            rendererType = type,
            isLoop = loops,
            updateType = UpdateType.CustomInterval,
            animaIntervalTime = 0.49f,
            autoPlayDelayTimer = 1,
            animaTexs = textures,
            animaSps = [.. textures.Select(texture => new Sprite("frame", texture))],
        };
        List<string> heard = [];
        animation.OnAnimationPlayEvent += (frame, _) => heard.Add($"{frame}");
        animation.OnAnimaEnd += () => heard.Add("end");
        Show(stage, type).Node.Add(animation);

        stage.Run(0.75f);
        Assert.Empty(heard);
        // The fourth reading tells the cases apart: a loop is back at red, a single run keeps its
        // last frame, blue.
        foreach (var expected in Frames.Append(loops ? Red : Blue))
        {
            stage.Run(0.5f);
            Assert.Equal(expected, stage.ColorAt(At(10, 30)));
        }

        // The reported number counts on to 3 and does not return to 0 in a loop. A single run
        // reports 3 as well, and only then its end.
        Assert.Equal(loops ? "0 1 2 3" : "0 1 2 3 end", string.Join(' ', heard));
        Assert.Equal(loops, animation.IsPlaying);
    }

    [Fact]
    public void A_loop_with_nothing_to_show_complains_and_stops()
    {
        using var app = new TestApp();
        // The node has no renderer, so the animation must log the error and stop by itself, even
        // though it is set to loop.
        var animation = Node.Create("bare").Add(new SpriteAnimation { isLoop = true });
        app.Step(3);

        app.ExpectError("spriteRenderer component null");
        Assert.False(animation.IsPlaying);
    }

    private static Drawable Show(InterfaceStage stage, RendererType type) => type switch
    {
        RendererType.Image => stage.Box().Add<Image>(),
        RendererType.RawImage => stage.Box().Add<RawImage>(),
        RendererType.SpriteRenderer => Node.Create("sprite").Add<SpriteRenderer>(),
        _ => Node.Create("mesh").Add(new MeshRenderer { Mesh = Mesh.Quad(new Rect(-1, -1, 2, 2)) }),
    };
}
