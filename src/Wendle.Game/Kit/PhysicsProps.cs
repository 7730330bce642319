namespace Wendle.Game.Kit;

/// <summary>Makes a wall's layers things that fall, roll, collide and are hit, in the shape that they are drawn.</summary>
public static class PhysicsProps
{
    /// <summary>A body that gravity, pushes and knocks move; round for a ball. A platform is a static one.</summary>
    public static Body2D Body(this Prop prop, BodyKind kind = BodyKind.Dynamic, bool isRound = false, float bounciness = 0)
    {
        prop.Shape(isRound).Bounciness = bounciness;
        var body = prop.Node.GetOrAdd<Body2D>();
        body.Kind = kind;
        return body;
    }

    /// <summary>A shape, as drawn, that is part of the body that the layer lies in. A layer that has a collider already keeps it.</summary>
    public static Collider2D Shape(this Prop prop, bool isRound = false)
    {
        if (prop.Node.Get<Collider2D>() is { } existing)
            return existing;

        var box = prop.Layer.Hit.Scaled(1 / Screen.PixelsPerUnit);
        return isRound
            ? prop.Node.Add(new CircleCollider2D { Offset = box.Center, Radius = Math.Min(box.Width, box.Height) / 2 })
            : prop.Node.Add(new BoxCollider2D { Offset = box.Center, Size = box.Size });
    }

    /// <summary>A zone that stops nothing and tells what enters it.</summary>
    public static MiscTriggerOrCollision Trigger(this Prop prop)
    {
        prop.Shape().IsTrigger = true;
        prop.Body(BodyKind.Static);
        return prop.Node.Add(new MiscTriggerOrCollision { isTriggerEnter2D = true });
    }

    /// <summary>An obstacle that turns about its pivot without end, on the physics clock.</summary>
    public static FixedMotion Turns(this Prop prop, float degreesASecond)
    {
        prop.Body(BodyKind.Kinematic);
        return prop.Node.Add(new FixedMotion { turnSpeed = degreesASecond });
    }

    /// <summary>An obstacle that sways to a point and back without end, on the physics clock.</summary>
    public static FixedMotion Sways(this Prop prop, Vector2 by, float seconds)
    {
        prop.Body(BodyKind.Kinematic);
        return prop.Node.Add(new FixedMotion { swayBy = (by / Screen.PixelsPerUnit).WithZ(), swaySeconds = seconds });
    }
}
