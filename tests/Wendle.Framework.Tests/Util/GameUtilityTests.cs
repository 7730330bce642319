/*
 * Checks the mesh fade, the lookup of the main canvas, the search for colliders under the pointer
 * and the reading of a sprite's UV corners. Stage positions are in pixels, at 100 to a world unit.
 * Each test sets up a neighbouring case that must be left out or refused.
 */
using Wendle.Engine.Physics;
using Wendle.Framework.Util;
using Wendle.Testing;
using static Wendle.Testing.InterfaceStage;

namespace Wendle.Framework.Tests.Util;

public class GameUtilityTests
{
    [Fact]
    public void One_mesh_fades_evenly_and_goes_while_another_of_its_material_stays()
    {
        using var stage = new InterfaceStage();
        // Both meshes use this one material, so a fade that wrote to it would dim the second mesh
        // too.
        var shared = new Material { Color = Red };
        var fading = Node.Create("fading").Add(new MeshRenderer { Mesh = Mesh.Quad(new Rect(-2, -1, 2, 2)), SharedMaterial = shared });
        Node.Create("staying").Add(new MeshRenderer { Mesh = Mesh.Quad(new Rect(0, -1, 2, 2)), SharedMaterial = shared });

        GameUtility.FadeSpineMeshRenderer(fading, 1, 0, 1, isDisable: true);
        stage.Run(0.5f);
        // Halfway from 1 to 0, red over black reads about 0.5; the next 0.6 s pass the end and
        // switch the node off.
        Assert.Equal(0.5f, stage.ColorAt(At(-100, 30)).R, 0.03f);
        stage.Run(0.6f);
        Assert.Equal((false, Red), (fading.Node.IsActive, stage.ColorAt(At(100, 30))));
    }

    [Fact]
    public void The_main_canvas_is_found_again_and_the_pointer_finds_every_collider_under_it()
    {
        using var stage = new InterfaceStage();
        stage.Canvas.Node.Tag = GameUtility.MainCanvasTag;
        // This first read finds the canvas by its tag. Once that node is destroyed, a remembered
        // result must be dropped and the tag searched again.
        Assert.Same(stage.Canvas.Node, GameUtility.MainCanvas);
        stage.Canvas.Node.Destroy();
        Node.Create("next").Tag = GameUtility.MainCanvasTag;
        foreach (float radius in new[] { 1, 3, 4 })
            Node.Create($"{radius}").Add(new CircleCollider2D { Radius = radius });
        // 200 pixels are 2 units from the centre, outside radius 1 but inside 3 and 4.
        stage.Send(InputEvent.Move(At(200, 0)));

        Assert.Equal("next", GameUtility.MainCanvas?.Name);
        Assert.Equal(["3", "4"], GameUtility.GetMainCameraRaycastResult(stage.Camera).Select(hit => hit.Name));
    }

    [Fact]
    public void Only_a_rectangular_sprite_has_corners()
    {
        using var app = new TestApp();
        var texture = Texture.Solid(Red);
        Assert.True(GameUtility.GetUVFormSprite(new Sprite("box", texture), out var low, out var high));
        Assert.Equal((Vector2.Zero, Vector2.One), (low, high));
        // Three outline points make a triangle, which has no pair of corners to stand for it, so
        // the call returns false and logs an error.
        Assert.False(GameUtility.GetUVFormSprite(new Sprite("wedge", texture) { Outline = [low, high, Vector2.UnitX] }, out _, out _));
        app.ExpectError("不是fullRect-->>wedge");
    }
}
