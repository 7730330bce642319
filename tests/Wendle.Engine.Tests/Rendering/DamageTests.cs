/*
 * Changes random sprites frame by frame and checks that redrawing only the touched regions matches
 * a full redraw. Each round takes the patched picture first, since Invalidate makes the next one
 * whole.
 */
using Wendle.Testing;

namespace Wendle.Engine.Tests.Rendering;

public class DamageTests
{
    [Fact]
    public void Redrawing_only_what_changed_gives_the_same_pixels_as_redrawing_everything()
    {
        using var game = new TestApp();
        game.AddCamera();
        var sprites = Enumerable.Range(0, 14).Select(i => Node.Create($"{i}").Add(new SpriteRenderer
        {
            Sprite = new Sprite("block", Texture.Solid(new Color(Dice.Value, Dice.Value, Dice.Value, 0.8f), 240, 240)),
        })).ToArray();

        for (int frame = 0; frame < 80; frame++)
        {
            Disturb(Dice.Pick(sprites));
            // May pick the same sprite again, so two changes can add up or cancel out within a
            // frame.
            Disturb(Dice.Pick(sprites));
            game.Step();
            using var patched = game.Picture();
            // Picture has already drawn the changes, so nothing is left to redraw.
            Assert.Empty(game.Render());

            game.App.Renderer.Invalidate();
            using var whole = game.Picture();
            // The largest gap between two bytes; up to 2 passes, as blending in parts may round
            // differently.
            int worst = patched.Bytes.Zip(whole.Bytes, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= 2, $"Frame {frame} is off by {worst}.");
        }
    }

    /// <summary>
    /// Picks one of the five actions, and the closing parentheses run it.
    /// </summary>
    private static void Disturb(SpriteRenderer sprite) => Dice.Pick<Action>(
    [
        () => sprite.Node.Position = new Vector3(Dice.Between(-4, 4), Dice.Between(-4, 4), 0),
        () => sprite.Node.IsActive = !sprite.Node.IsActive,
        () => sprite.Node.Opacity = Dice.Value,
        () => sprite.Order = Dice.Below(3),
        sprite.Node.MoveToFirst,
    ])();
}
