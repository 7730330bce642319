/*
 * Places colliders and asks which of them a point, a line, a ray or the pointer meets, then
 * compares the answers with geometry worked out by hand. No test steps the app, so each query has
 * to see nodes and switches as they stand at the moment of the call.
 */
using Wendle.Engine.Physics;
using Wendle.Testing;

namespace Wendle.Engine.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("box", 3, 2, true)]
    [InlineData("box", 3, 3.9f, true)]
    [InlineData("box", 4.1f, 2, false)]
    [InlineData("circle", 3.9f, 2, true)]
    [InlineData("circle", 3.8f, 2.8f, false)]
    [InlineData("notched", 1.9f, 3.5f, true)]
    [InlineData("notched", 3, 3.5f, false)]
    public void AShapeFollowsItsOffsetAndItsNode(string shape, float x, float y, bool isInside)
    {
        // The offset (1, 0) is scaled to (2, 0), turned to (0, 2) and moved by 3, so the shape's
        // centre is at (3, 2). The box becomes 2 wide and 4 high, x from 2 to 4 and y from 0 to 4,
        // and the circle's radius becomes 1.
        var node = Node.Create("shape");
        (node.Position, node.LocalAngle, node.LocalScale) = (new Vector3(3, 0, 0), 90, new Vector3(2));
        // The polygon's point at (0, 0) cuts a notch into its right side, which the turn makes the
        // top. So (3, 3.5) lies in the gap, and (1.9, 3.5) in one of the arms.
        Collider2D collider = shape switch
        {
            "box" => new BoxCollider2D { Size = new(2, 1) },
            "circle" => new CircleCollider2D { Radius = 0.5f },
            _ => new PolygonCollider2D { Points = [new(-1, -0.5f), new(1, -0.5f), new(0, 0), new(1, 0.7f), new(-1, 0.5f)] },
        };
        node.Add(collider).Offset = new(1, 0);

        Assert.Equal(isInside, collider.Contains(new(x, y)));
        Assert.Equal(isInside, Space2D.ColliderAt(new(x, y)) == collider);
    }

    [Fact]
    public void ALineMeetsTheFirstRunningColliderOfItsLayers()
    {
        var far = Place(new BoxCollider2D(), x: 6, Layers.Physics);
        var near = Place(new CircleCollider2D { IsTrigger = true }, x: 4, Layers.Physics);
        var other = Place(new BoxCollider2D(), x: 2, Layers.Default);
        LineHit? Cast(float from, float to) => Space2D.CastLine(new(from, 0), new(to, 0), Layers.MaskOf(Layers.Physics));

        // Without a mask the box on the default layer, nearest to the start, is met first.
        Assert.Equal(other, Space2D.CastLine(Vector2.Zero, new(10, 0))?.Collider);
        Assert.Equal(near, Cast(0, 10)?.Collider);
        // The circle at 4 begins at 3.5. Cast from the other end, the line meets the far box at 6
        // + 0.5.
        Assert.Equal(3.5f, Cast(0, 10)!.Value.Point.X, 0.001f);
        Assert.Equal(6.5f, Cast(10, 0)!.Value.Point.X, 0.001f);
        // This line starts inside the circle, so it hits at once.
        Assert.Equal(0, Cast(4, 10)?.Fraction);
        Assert.Null(Cast(0, 3.4f));

        near.Enabled = false;
        Assert.Equal(far, Cast(0, 10)?.Collider);
        // A body that isn't simulated takes its collider out of the queries too.
        far.Node.Add(new Body2D { IsSimulated = false });
        Assert.Null(Cast(0, 10));
    }

    [Fact]
    public void ThePointerHitsWhatIsDrawnInFrontFirst()
    {
        app.AddCamera().Node.Add<WorldHitSource>();
        var raised = Node.Create("raised by its child's sprite");
        raised.AddChild("sprite").Add(new SpriteRenderer { Order = 2 });
        var nearer = Node.Create("nearer");
        nearer.Position = new(0, 0, -1);
        var wall = Node.Create("wall");
        var (first, second) = (wall.AddChild("first"), wall.AddChild("second"));
        var sunk = wall.AddChild("sunk by its group");
        sunk.Add(new SortingGroup { Order = -1 });
        Node[] frontToBack = [raised, nearer, second, first, wall, sunk];
        // Colliders are added in order of name, so that the expected order can't come from the
        // order of adding.
        foreach (var node in frontToBack.OrderBy(node => node.Name))
            node.Add<BoxCollider2D>();

        Assert.Equal(frontToBack, EventSystem.HitTest(Screen.Center).Select(hit => hit.Node));
        Assert.Empty(EventSystem.HitTest(Screen.Center + new Vector2(51, 0)));
    }

    [Fact]
    public void ARayMeetsTheNearestSolid()
    {
        Node.Create("far").Add<BoxCollider3D>();
        var near = Node.Create("near").Add(new BoxCollider3D { Offset = new(0, 0, -3) });

        // The direction has length 2, but the distance is in world units: from -10 to the near
        // box's face at -3.5 is 6.5.
        var hit = Space3D.CastRay(new Ray(new(0.25f, 0, -10), Vector3.UnitZ * 2));

        Assert.Equal(new RayHit(near, new(0.25f, 0, -3.5f), 6.5f), hit);
        Assert.Null(Space3D.CastRay(new Ray(new(0.6f, 0, -10), Vector3.UnitZ)));
        // Points away from both boxes, and what lies behind the start doesn't count.
        Assert.Null(Space3D.CastRay(new Ray(new(0, 0, -10), -Vector3.UnitZ)));
    }

    private static Collider2D Place(Collider2D collider, float x, int layer)
    {
        var node = Node.Create("collider");
        (node.Position, node.Layer) = (new Vector3(x, 0, 0), layer);
        return node.Add(collider);
    }
}
