using Jitter2;

namespace Skyvantor.Engine.Physics;

/// <summary>
/// The physical world and its step. The library solves contacts and joints between bodies that have no shapes;
/// finding the contacts is done here, where terrain, triggers, layers and casts all share one grid.
/// </summary>
internal sealed class Space
{
    private const int SubSteps = 4;

    /// <summary>Far enough to reach a body that stands on its wheels.</summary>
    private const float WakingMetres = 1f;

    private readonly PairBook contacts = new(holdsTriggers: false);
    private readonly PairBook overlaps = new(holdsTriggers: true);
    private readonly ContactFinder contactFinder;
    private readonly TriggerFinder triggerFinder;
    private readonly TunnelGuard tunnelGuard;
    private readonly List<Body> moving = [];
    private readonly List<Collider> stale = [];
    private readonly List<Collider> changed = [];
    /// <summary>Emptied after each use, as are the finders' own, so that it holds nothing of a scene that has gone.</summary>
    private readonly List<Piece> nearby = [];
    private int lastSerial;

    public Space()
    {
        Solver = new World { SolveMode = SolveMode.Deterministic, SubstepCount = SubSteps };
        Solver.PreSubStep += _ => PushBodies();
        contactFinder = new ContactFinder(Solver, Grid, contacts);
        triggerFinder = new TriggerFinder(Grid, overlaps);
        tunnelGuard = new TunnelGuard(Grid);
    }

    public World Solver { get; }

    public PieceGrid Grid { get; } = new();

    public List<Body> Bodies { get; } = [];

    public List<Joint> Joints { get; } = [];

    public int NextSerial() => ++lastSerial;

    public void NoteStale(Collider collider) => stale.Add(collider);

    public void NoteChanged(Collider collider) => changed.Add(collider);

    /// <summary>Brings the colliders up to date with their transforms and settings.</summary>
    public void Refresh()
    {
        for (int i = 0; i < stale.Count; i++)
        {
            stale[i].Refresh();
        }

        stale.Clear();
    }

    /// <summary>Something there has come, gone or moved, so what slept on it or beside it must look again.</summary>
    public void WakeAround(Collider collider, Bounds bounds)
    {
        Grid.Find(bounds.Grown(WakingMetres), nearby);
        foreach (Piece piece in nearby)
        {
            if (piece.Collider is { IsTrigger: false, AttachedBody: { IsAsleep: true } body }
                && Simulation.MayMeet(collider, piece.Collider))
            {
                body.WakeUp();
            }
        }

        nearby.Clear();
    }

    public void Reconsider(LayerSet layers)
    {
        foreach (Collider collider in Bodies.SelectMany(static body => body.Colliders))
        {
            if (layers.Has(collider.Owner.Layer))
            {
                collider.MarkStale();
                collider.AttachedBody?.WakeUp();
            }
        }
    }

    public void Step()
    {
        Refresh();
        BeginBodies();
        contactFinder.Run(moving);
        contacts.Review();
        Solver.Step(Clock.Step, multiThread: false);
        FinishBodies();
        Refresh();
        FindOverlaps();
        overlaps.Announce();
        contacts.Announce();
    }

    private void BeginBodies()
    {
        moving.Clear();
        foreach (Body body in Bodies)
        {
            if (body.BeginStep())
            {
                moving.Add(body);
            }
        }

        foreach (Joint joint in Joints)
        {
            joint.FollowBodies();
        }
    }

    private void PushBodies()
    {
        foreach (Body body in moving)
        {
            body.SubStep(Clock.Step / SubSteps);
        }
    }

    private void FinishBodies()
    {
        foreach (Body body in moving)
        {
            body.GuardAgainstTunnelling(tunnelGuard);
        }

        // A parent's move drags its children along, so it must come before theirs.
        int deepest = 0;
        for (int depth = 0; depth <= deepest; depth++)
        {
            foreach (Body body in Bodies)
            {
                deepest = body.IsKinematic ? deepest : Math.Max(deepest, body.Depth);
                if (body.Depth == depth)
                {
                    body.MoveObject();
                }
            }
        }
    }

    private void FindOverlaps()
    {
        foreach (Collider collider in changed)
        {
            triggerFinder.Test(collider);
        }

        overlaps.Review();
        foreach (Collider collider in changed)
        {
            collider.HasChanged = false;
        }

        changed.Clear();
    }
}
