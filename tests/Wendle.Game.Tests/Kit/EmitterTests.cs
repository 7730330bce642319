/*
 * Follows a steam emitter through three phases, off, on and off again, checking the number of live
 * puffs and the colour of single pixels. The picture is drawn in code as a soft white disc over a
 * wall of one known colour, so any change of colour at a point must come from a puff. The album
 * keeps pictures of the first two phases.
 */
using SkiaSharp;

namespace Wendle.Game.Tests.Kit;

/// <summary>A kettle on a wall whose puff of steam is given off while it is switched on.</summary>
public sealed class EmitterTests
{
    private static readonly Vector2 Spout = new(0, -100);
    private static readonly Color WallColor = Color.FromBytes(40, 48, 60);

    [Fact]
    public void A_layer_gives_off_its_picture_only_while_switched_on_and_is_not_drawn_itself()
    {
        ParticleEmitter steam = null!;
        using var shop = new Workshop((_, wall) => steam = wall["steam"].Emits(rate: 6, lifetime: 1.5f), firstWall: Kettle());
        var album = new Album(shop.Game, "kit/steam");
        shop.Player.Settle();
        var spout = Sight.ScreenPointOf(Sight.Named("steam").Single());
        var above = spout + new Vector2(0, 120);

        shop.Game.Run(2);
        Assert.Equal(0, steam.Count);
        // The layer has a picture and sits right here, yet the bare wall shows: the picture serves
        // only as the pattern for its puffs.
        Assert.Equal(WallColor, shop.Game.ColorAt(spout));
        album.Take("switched off");

        steam.IsEmitting = true;
        shop.Game.Run(1.2f);
        album.Take("steaming");
        // Six puffs a second for 1.2 seconds make about seven, and none has yet reached its
        // lifetime of 1.5 seconds. The range leaves room for uneven timing.
        Assert.InRange(steam.Count, 4, 9);
        Assert.NotEqual(WallColor, shop.Game.ColorAt(above));

        steam.IsEmitting = false;
        // Just longer than one lifetime, so even a puff given off at the last moment has gone.
        shop.Game.Run(1.6f);
        Assert.Equal(0, steam.Count);
        Assert.Equal(WallColor, shop.Game.ColorAt(above));
    }

    private static Drawing Kettle()
    {
        using var surface = SKSurface.Create(new SKImageInfo(120, 120, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var paint = new SKPaint { IsAntialias = true })
        {
            // Nearly opaque in the middle and clear at the rim, so the puff has no hard edge.
            paint.Shader = SKShader.CreateRadialGradient(
                new SKPoint(60, 60), 60, [new SKColor(0xF0FFFFFF), new SKColor(0x00FFFFFF)], SKShaderTileMode.Clamp);
            surface.Canvas.DrawCircle(60, 60, 60, paint);
        }

        // The snapshot is an image of its own and outlives the surface, which is disposed of when
        // the method returns.
        var puff = new Sprite("puff", new Texture(surface.Snapshot()));
        return new Drawing("kettle",
        [
            new Layer("back") { Sprite = new Sprite("back", Texture.Solid(WallColor, 1080, 1920)) },
            new Layer("steam") { Sprite = puff, Position = Spout, Box = Rect.Around(Vector2.Zero, puff.Size) },
        ], []);
    }
}
