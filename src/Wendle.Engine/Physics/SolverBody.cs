using nkast.Aether.Physics2D.Dynamics;

namespace Wendle.Engine.Physics;

/// <summary>Keeps a <see cref="Body2D"/>, its node and its colliders in step with their twin in the solver.</summary>
internal sealed class SolverBody(Body2D owner, Body twin)
{
    /// <summary>A kinematic body that moves further than this in one step has been put somewhere, not swung there.</summary>
    private const float LongestSwing = 1;

    private const float PlacementTolerance = 1e-3f;

    private readonly List<Part> parts = [];
    private readonly List<Part> wanted = [];
    private Pose before;

    /// <summary>The force on the body for this step, its own and the part of gravity that its scale adds or takes away.</summary>
    private Vector2 push;
    private Pose? shown;

    public Body2D Owner => owner;

    public Body Twin => twin;

    /// <summary>Half the width of the body's thinnest piece, in world units: a step that moves it further may pass through things.</summary>
    public float Thinness { get; private set; } = float.PositiveInfinity;

    private Pose Solved => new(twin.Position.FromSolver(), twin.Rotation);

    /// <summary>Brings the body back from rest: wherever its node is now, it is put there, not swung there.</summary>
    public void Wake()
    {
        shown = null;
        twin.Enabled = true;
    }

    /// <summary>Takes over whatever the game changed since the last step.</summary>
    public void Prepare()
    {
        push = Vector2.Zero;
        twin.BodyType = owner.Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        var pose = Pose.Of(owner.Node);
        bool isSwung = owner.Kind == BodyKind.Kinematic && shown is not null
            && Vector2.Distance(pose.Position, Solved.Position) < LongestSwing;
        if (shown?.IsNear(pose) != true && !isSwung)
        {
            twin.SetTransform(pose.Position.ToSolver(), pose.Angle);
            twin.Awake = true;
        }
        (shown, before) = (pose, Solved);

        FitColliders(pose);
        if (owner.Kind == BodyKind.Dynamic)
            PushDynamic();
        else if (owner.Kind == BodyKind.Kinematic)
            SetMotion((pose.Position - before.Position) / Clock.FixedStep, before.TurnTo(pose) / Clock.FixedStep);
    }

    /// <summary>Gives the body its push for a piece of the step: the solver forgets forces after each.</summary>
    public void Push()
    {
        if (push != Vector2.Zero)
            twin.ApplyForce(push.ToSolver());
    }

    /// <summary>Hands the step's result to the game.</summary>
    public void Finish()
    {
        owner.Velocity = twin.LinearVelocity.FromSolver();
        owner.Spin = float.RadiansToDegrees(twin.AngularVelocity);
        Show(1);
    }

    /// <summary>Puts the node part of the way through the last step, unless the game has moved it since.</summary>
    public void Show(float fraction)
    {
        if (owner is not { Kind: BodyKind.Dynamic, TakesPart: true } || shown is not { } last || !last.IsNear(Pose.Of(owner.Node)))
            return;
        var pose = Pose.Lerp(before, Solved, fraction);
        if (pose.IsNear(last))
            return;
        pose.ApplyTo(owner.Node);
        shown = Pose.Of(owner.Node);
    }

    private void PushDynamic()
    {
        if (twin.FixedRotation != owner.IsRotationFixed)
            twin.FixedRotation = owner.IsRotationFixed;
        if (twin.Mass != owner.Mass)
            Weigh();
        (twin.LinearDamping, twin.AngularDamping) = (owner.Damping, owner.SpinDamping);
        SetMotion(owner.Velocity, owner.IsRotationFixed ? 0 : float.DegreesToRadians(owner.Spin));

        var force = owner.TakeForce();
        if (force != Vector2.Zero || (twin.Awake && owner.GravityScale != 1))
            push = force + (Space2D.Gravity * owner.Mass * (owner.GravityScale - 1));
    }

    private void Weigh()
    {
        float inertia = twin.Inertia * owner.Mass / twin.Mass;
        twin.Mass = owner.Mass;
        if (inertia > 0 && !twin.FixedRotation)
            twin.Inertia = inertia;
    }

    /// <summary>Writes only what differs, since a write wakes a body that has come to rest.</summary>
    private void SetMotion(Vector2 velocity, float spin)
    {
        if (velocity != twin.LinearVelocity.FromSolver())
            twin.LinearVelocity = velocity.ToSolver();
        if (MathF.Abs(spin - twin.AngularVelocity) > 1e-5f)
            twin.AngularVelocity = spin;
    }

    private void FitColliders(Pose pose)
    {
        Matrix3x2.Invert(pose.ToWorld, out var worldToBody);
        wanted.Clear();
        Collect(owner.Node, worldToBody);
        if (PartsAreCurrent())
            return;

        while (twin.FixtureList.Count > 0)
            twin.Remove(twin.FixtureList[^1]);
        parts.Clear();
        parts.AddRange(wanted);
        Thinness = float.PositiveInfinity;
        parts.ForEach(Attach);
    }

    private void Attach(Part part)
    {
        foreach (var shape in SolverShapes.Of(part.Collider, part.ToBody))
        {
            Thinness = MathF.Min(Thinness, SolverShapes.HalfWidth(shape));
            var fixture = twin.CreateFixture(shape);
            fixture.Tag = part.Collider;
            (fixture.Friction, fixture.Restitution) = (part.Collider.Friction, part.Collider.Bounciness);
        }
    }

    private void Collect(Node node, in Matrix3x2 worldToBody)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Collider2D { IsRunning: true } collider)
                wanted.Add(new Part(collider, collider.Revision, collider.ShapeToWorld * worldToBody));
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Get<Body2D>() is null)
                Collect(node.Children[i], worldToBody);
        }
    }

    private bool PartsAreCurrent()
    {
        if (parts.Count != wanted.Count)
            return false;
        for (int i = 0; i < parts.Count; i++)
        {
            if (!parts[i].Matches(wanted[i]))
                return false;
        }
        return true;
    }

    private readonly record struct Part(Collider2D Collider, int Revision, Matrix3x2 ToBody)
    {
        public bool Matches(Part other)
        {
            var drift = ToBody - other.ToBody;
            return Collider == other.Collider && Revision == other.Revision
                && new Vector4(drift.M11, drift.M12, drift.M21, drift.M22).Length() + drift.Translation.Length() < PlacementTolerance;
        }
    }
}
