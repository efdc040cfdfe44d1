using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tovak.Engine;

/// <summary>Keeps solids apart. This is the one place that speaks to the solver.</summary>
internal sealed class Solids
{
    private readonly World solver = new(SolverVector.Zero);
    private readonly OrderedDictionary<Body, SolverBody> movers = [];
    private readonly Dictionary<Collider, Fixture> fixtures = [];
    private readonly LayerRules rules;
    private SolverIterations iterations = new() { VelocityIterations = 4, PositionIterations = 3, TOIVelocityIterations = 4, TOIPositionIterations = 8 };

    public Solids(LayerRules rules, ContactQueue contacts)
    {
        this.rules = rules;
        solver.ContactManager.BeginContact = contact =>
        {
            contacts.Enter(First(contact), Second(contact));
            return true;
        };
        solver.ContactManager.EndContact = contact => contacts.Exit(First(contact), Second(contact));
    }

    public void Add(Body body)
    {
        var mover = solver.CreateBody(ToSolver(body.Position.XY), 0, body.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic);
        mover.IgnoreCCD = true;
        mover.FixedRotation = true;
        mover.SleepingAllowed = false;
        movers[body] = mover;
    }

    public void Remove(Body body)
    {
        if (!movers.Remove(body, out var mover))
        {
            return;
        }

        foreach (var fixture in mover.FixtureList)
        {
            fixtures.Remove((Collider)fixture.Tag);
        }

        solver.Remove(mover);
    }

    /// <summary>Brings the solver up to date with a solid that is new or has moved.</summary>
    public void Sync(Collider collider)
    {
        // A body carries its solids along; a static one is built again where it now stands.
        if (fixtures.TryGetValue(collider, out var old) && old.Body.BodyType != BodyType.Static)
        {
            return;
        }

        Remove(collider);
        var layer = collider.Channel;
        if (rules.SolidAgainst(layer) == 0 || collider.Shape.Radius < 0.01f)
        {
            return;
        }

        var body = collider.Object.GetInParents<Body>();
        var (holder, origin) = body is { IsLive: true } ? (movers[body], body.Position.XY) : (Still(), Vector2.Zero);
        var fixture = collider.Shape.Corners is { } corners
            ? holder.CreatePolygon([.. corners.Select(corner => ToSolver(corner - origin))], 0)
            : holder.CreateCircle(collider.Shape.Radius, 0, ToSolver(collider.Shape.Center - origin));
        fixture.Tag = collider;
        fixture.Friction = 0;
        fixture.CollisionCategories = (Category)(1 << layer);
        fixture.CollidesWith = (Category)rules.SolidAgainst(layer);
        fixtures[collider] = fixture;
    }

    public void Remove(Collider collider)
    {
        if (!fixtures.Remove(collider, out var fixture))
        {
            return;
        }

        if (fixture.Body.BodyType == BodyType.Static)
        {
            solver.Remove(fixture.Body);
        }
        else
        {
            fixture.Body.Remove(fixture);
        }
    }

    public void Step()
    {
        foreach (var (body, mover) in movers)
        {
            var position = ToSolver(body.Position.XY);
            if ((position - mover.Position).LengthSquared() > 1e-8f)
            {
                mover.SetTransformIgnoreContacts(ref position, 0);
            }

            mover.LinearVelocity = ToSolver(body.Velocity);
            mover.Mass = body.Mass;
        }

        solver.Step(Time.PhysicsStep, ref iterations);

        foreach (var (body, mover) in movers)
        {
            var (from, to) = (body.Position, new Vector2(mover.Position.X, mover.Position.Y));
            body.Object.StepMotion = to - from.XY;
            body.Position = to.WithZ(from.Z);
        }
    }

    /// <summary>
    /// A body for a solid that stands still. Nothing here moves a tenth of a unit in a step, so nothing can pass through a solid between
    /// two steps, and the sweep between them, which the solver would otherwise make against every still solid touched, is skipped.
    /// </summary>
    private SolverBody Still()
    {
        var body = solver.CreateBody();
        body.IgnoreCCD = true;
        return body;
    }

    private static Collider First(Contact contact) => (Collider)contact.FixtureA.Tag;

    private static Collider Second(Contact contact) => (Collider)contact.FixtureB.Tag;

    private static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);
}
