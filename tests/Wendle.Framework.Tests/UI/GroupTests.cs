/*
 * Checks how far sprite, collider and mesh groups with IncludeChild reach when one child is
 * inactive. The groups are changed while that child is hidden, and only then is it shown and the
 * stage run. Its mesh must come up still white, while its sprite and collider have taken the
 * groups' values.
 */
using Wendle.Engine.Physics;
using Wendle.Framework.UI;
using Wendle.Testing;
using static Wendle.Testing.InterfaceStage;

namespace Wendle.Framework.Tests.UI;

public class GroupTests
{
    [Fact]
    public void Sprite_and_collider_groups_reach_inactive_children_and_a_mesh_group_does_not()
    {
        using var stage = new InterfaceStage();
        var root = Node.Create("root");
        var hidden = root.AddChild("hidden");
        hidden.IsActive = false;
        var (sprite, collider) = (hidden.Add(new SpriteRenderer { Color = Blue }), hidden.Add<BoxCollider2D>());
        hidden.Add(new MeshRenderer { Mesh = Mesh.Quad(new Rect(-3, -1, 2, 2)) });
        root.AddChild("shown").Add(new MeshRenderer { Mesh = Mesh.Quad(new Rect(1, -1, 2, 2)) });

        root.Add<SpriteRendererGroup>().IncludeChild = true;
        root.Add<Collider2DGroup>().IncludeChild = true;
        root.Add<MeshRendererGroup>().IncludeChild = true;
        // The fade lasts 0.3 s, so the 0.4 s run ends it. The sprite finishes white at half alpha,
        // not in its own blue.
        root.Require<SpriteRendererGroup>().DoFade(1, 0.5f, 0.3f);
        root.Require<Collider2DGroup>().IsEnable = false;
        root.Require<MeshRendererGroup>().Color = Green;
        hidden.IsActive = true;
        stage.Run(0.4f);

        Assert.Equal((Color.White.WithAlpha(0.5f), false), (sprite.Color, collider.Enabled));
        Assert.Equal([Color.White, Green], [stage.ColorAt(At(-200, 30)), stage.ColorAt(At(200, 30))]);
    }
}
