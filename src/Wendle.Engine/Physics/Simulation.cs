using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Solver = nkast.Aether.Physics2D.Dynamics.World;

namespace Wendle.Engine.Physics;

/// <summary>Steps the rigid bodies. It comes into being with the first simulated <see cref="Body2D"/>.</summary>
internal sealed class Simulation : IFrameSystem
{
    private readonly Solver solver = new(Space2D.Gravity.ToSolver());
    private readonly List<SolverBody> bodies = [];
    private readonly ContactLog contacts = AppLocal<ContactLog>.Value;

    public Simulation()
    {
        // A bounce can begin and end within one step.
        solver.ContactManager.BeginContact = contact =>
        {
            Note(contact);
            return true;
        };
        AppLocal<Smoothing>.Value.Bodies = bodies;
    }

    public FramePhase Phase => FramePhase.Physics;

    public void Enlist(Body2D body)
    {
        if (!bodies.Exists(known => known.Owner == body))
            bodies.Add(new SolverBody(body, solver.CreateBody()));
    }

    public void Step()
    {
        DropRetired();
        contacts.BeginStep();
        if (bodies.Count > 0)
            Solve();
        contacts.Report();
    }

    private void DropRetired()
    {
        for (int i = bodies.Count - 1; i >= 0; i--)
        {
            if (bodies[i].Owner.TakesPart)
                continue;
            solver.Remove(bodies[i].Twin);
            bodies.RemoveAt(i);
        }
    }

    private void Solve()
    {
        foreach (var body in bodies)
            body.Prepare();
        solver.Step(Clock.FixedStep);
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
