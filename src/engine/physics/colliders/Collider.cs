namespace Skyvantor.Engine.Physics;

/// <summary>
/// A form that can be touched. It is part of the nearest <see cref="Physics.Body"/> on its object or above, or
/// with none it is fixed. Its tag and layer are those of its own object, and <c>Enabled</c> is its switch.
/// </summary>
public abstract class Collider : Component
{
    private Piece[] pieces = [];
    private Bounds bounds;
    private Vector3? builtScale;
    private bool isStale;

    private protected Collider() { }

    public override int Order => RunOrder.Engine;

    /// <summary>A trigger stops nothing and reports overlaps.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (value != field)
            {
                Leave();
                field = value;
                MarkStale();
            }
        }
    }

    public Surface Surface { get; set; } = Surface.Plain;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public Body? Body => IsLive ? NearestBody() : Owner.FindInParents<Body>();

    /// <summary>In the world; of no size while the collider is off.</summary>
    public Bounds Bounds
    {
        get
        {
            Simulation.Space.Refresh();
            return Serial == 0 ? Bounds.Around(Transform.Position, Vector3.Zero) : bounds;
        }
    }

    /// <summary>In the world, while it takes part: the box round each convex part, and the part's lowest point.</summary>
    public IEnumerable<(Bounds Bounds, Vector3 Lowest)> Parts => Pieces
        .Where(static piece => piece.Field is null)
        .Select(static piece => (piece.Bounds, piece.Form.Farthest(Vector3.Down)));

    /// <summary>New each time that it joins the simulation, and 0 while it is out of it.</summary>
    internal int Serial { get; private set; }

    internal Body? AttachedBody { get; private set; }

    internal Piece[] Pieces => Serial == 0 ? [] : pieces;

    /// <summary>Since overlaps were last looked for.</summary>
    internal bool HasChanged { get; set; }

    internal void MarkStale()
    {
        if (IsLive && !isStale)
        {
            isStale = true;
            Simulation.Space.NoteStale(this);
        }
    }

    internal void Refresh()
    {
        isStale = false;
        Body? body = IsLive ? NearestBody() : null;
        bool takesPart = IsLive && body is not { Collides: false };
        if (!takesPart || body != AttachedBody)
        {
            Leave();
        }

        if (takesPart)
        {
            Join(body);
            Place();
        }
    }

    /// <summary>Takes it out of the simulation; its contacts and overlaps end with no event.</summary>
    internal void Leave()
    {
        if (Serial == 0)
        {
            return;
        }

        foreach (Piece piece in pieces)
        {
            Simulation.Space.Grid.Remove(piece);
        }

        WakeNeighbours();
        AttachedBody?.Detach(this);
        (Serial, AttachedBody) = (0, null);
    }

    internal virtual Vector2 TexturePointAt(Piece piece, Vector3 point) => default;

    protected override void OnEnabled()
    {
        Transform.Moved += MarkStale;
        MarkStale();
    }

    protected override void OnDisabled()
    {
        Transform.Moved -= MarkStale;
        Leave();
    }

    /// <summary>Its convex parts about <see cref="Centre"/>, before scaling.</summary>
    private protected abstract IEnumerable<Convex> Forms();

    private protected virtual Piece[] MakePieces(Vector3 scale) =>
        [.. Forms().Select((form, index) => new Piece(this, index, form.Moved(Centre).Scaled(scale)))];

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            builtScale = null;
            MarkStale();
        }
    }

    private Body? NearestBody() => Physics.Body.Carrying(Owner);

    private void Join(Body? body)
    {
        if (Serial == 0)
        {
            (Serial, AttachedBody) = (Simulation.Space.NextSerial(), body);
            body?.Attach(this);
        }
    }

    private void Place()
    {
        Space space = Simulation.Space;
        if (builtScale != Transform.Scale)
        {
            Rebuild(space.Grid);
        }

        for (int i = 0; i < pieces.Length; i++)
        {
            pieces[i].Place(Transform.Position, Transform.Rotation);
            space.Grid.Update(pieces[i]);
            bounds = i == 0 ? pieces[i].Bounds : bounds.Including(pieces[i].Bounds);
        }

        if (AttachedBody is not { IsKinematic: false })
        {
            WakeNeighbours();
        }

        if (!HasChanged)
        {
            HasChanged = true;
            space.NoteChanged(this);
        }
    }

    private void Rebuild(PieceGrid grid)
    {
        Array.ForEach(pieces, grid.Remove);
        builtScale = Transform.Scale;
        pieces = MakePieces(Transform.Scale);
        AttachedBody?.WakeUp();
    }

    private void WakeNeighbours()
    {
        if (!IsTrigger)
        {
            Simulation.Space.WakeAround(this, bounds);
        }
    }
}
