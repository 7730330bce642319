using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Solver = nkast.Aether.Physics2D.Dynamics.World;

namespace Wendle.Engine.Physics;

/// <summary>Steps the rigid bodies. It comes into being with the first simulated <see cref="Body2D"/>.</summary>
internal sealed class Simulation : IFrameSystem
{
    /// <summary>The most pieces that a physics step is cut into for bodies that move fast.</summary>
    private const int MostSubsteps = 8;

    private readonly Solver solver = new(Space2D.Gravity.ToSolver());
    private readonly List<SolverBody> bodies = [];

    /// <summary>
    /// Bodies that stopped taking part but live on, with their twins switched off, so that one thrown again and again, as in a
    /// game, is not built afresh each time.
    /// </summary>
    private readonly List<SolverBody> resting = [];
    private readonly ContactLog contacts = AppLocal<ContactLog>.Value;

    public Simulation()
    {
        // The solver's own search for the moment of impact makes garbage at every step; fast bodies take shorter steps instead.
        Settings.ContinuousPhysics = false;

        // A bounce can begin and end within one step.
        solver.ContactManager.BeginContact = contact =>
        {
            Note(contact);
            return true;
        };

        // Triggers are solid to the solver, whose test for overlapping sensors makes garbage at every step, and are let through here.
        solver.ContactManager.PreSolve = (Contact contact, ref Manifold _) =>
        {
            if (IsTrigger(contact))
                contact.Enabled = false;
        };
        AppLocal<Smoothing>.Value.Bodies = bodies;
    }

    public FramePhase Phase => FramePhase.Physics;

    public void Enlist(Body2D body)
    {
        if (IndexOf(bodies, body) >= 0)
            return;

        int kept = IndexOf(resting, body);
        if (kept < 0)
        {
            bodies.Add(new SolverBody(body, solver.CreateBody()));
            return;
        }

        var back = resting[kept];
        resting.RemoveAt(kept);
        back.Wake();
        bodies.Add(back);
    }

    public void Step()
    {
        DropRetired();
        contacts.BeginStep();
        if (bodies.Count > 0)
            Solve();
        contacts.Report();
    }

    /// <summary>Enough pieces of a step that no dynamic body moves more than half its thinness in one, so that none passes through a wall.</summary>
    private int Substeps()
    {
        float most = 1;
        foreach (var body in bodies)
        {
            // A body shrunk to nothing has no wall to miss.
            if (body.Owner.Kind == BodyKind.Dynamic && body.Twin.Awake && body.Thinness > 0)
                most = MathF.Max(most, body.Twin.LinearVelocity.Length() * Clock.FixedStep / (body.Thinness / 2));
        }
        return (int)MathF.Ceiling(MathF.Min(most, MostSubsteps));
    }

    private static int IndexOf(List<SolverBody> list, Body2D owner)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].Owner == owner)
                return i;
        }
        return -1;
    }

    private static bool IsTrigger(Contact contact) =>
        ((Collider2D)contact.FixtureA.Tag).IsTrigger || ((Collider2D)contact.FixtureB.Tag).IsTrigger;

    /// <summary>A body that has stopped taking part rests; one that is destroyed leaves the solver.</summary>
    private void DropRetired()
    {
        for (int i = bodies.Count - 1; i >= 0; i--)
        {
            var body = bodies[i];
            if (body.Owner.TakesPart)
                continue;
            bodies.RemoveAt(i);
            if (body.Owner.IsAlive)
            {
                body.Twin.Enabled = false;
                resting.Add(body);
            }
            else
            {
                solver.Remove(body.Twin);
            }
        }

        for (int i = resting.Count - 1; i >= 0; i--)
        {
            if (resting[i].Owner.IsAlive)
                continue;
            solver.Remove(resting[i].Twin);
            resting.RemoveAt(i);
        }
    }

    private void Solve()
    {
        foreach (var body in bodies)
            body.Prepare();
        int substeps = Substeps();
        for (int i = 0; i < substeps; i++)
        {
            foreach (var body in bodies)
                body.Push();
            solver.Step(Clock.FixedStep / substeps);
        }
        foreach (var body in bodies)
            body.Finish();

        for (var contact = solver.ContactList.Next; contact != solver.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
                Note(contact);
        }
    }

    private void Note(Contact contact)
    {
        var (own, other) = ((Collider2D)contact.FixtureB.Tag, (Collider2D)contact.FixtureA.Tag);
        if (own.IsTrigger || other.IsTrigger)
        {
            contacts.Note(new Contact2D(ContactPhase.Enter, own, other, other.Node.Position.XY(), Vector2.Zero));
            return;
        }

        contact.GetWorldManifold(out var normal, out var points);
        var point = contact.Manifold.PointCount > 0 ? points[0].FromSolver() : other.Node.Position.XY();
        contacts.Note(new Contact2D(ContactPhase.Enter, own, other, point, normal.FromSolver()));
    }

    /// <summary>Frames and physics steps do not line up, so bodies are shown between their last two places.</summary>
    private sealed class Smoothing : IFrameSystem
    {
        public List<SolverBody> Bodies { get; set; } = [];

        public FramePhase Phase => FramePhase.Layout;

        public void Step()
        {
            foreach (var body in Bodies)
                body.Show(App.Current.Time.FixedStepFraction);
        }
    }
}
