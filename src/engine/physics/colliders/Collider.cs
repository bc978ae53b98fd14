namespace Tagrun.Engine.Physics;

/// <summary>
/// A shape that bodies bump into and queries find. It is part of the nearest <see cref="Physics.Body"/> on its object or
/// above; with none it is scenery. Layer and tag are its object's.
/// </summary>
public abstract class Collider : Component
{
    readonly Action onMoved;
    readonly Action onReassigned;
    HashSet<Collider>? ignored;
    bool isStale = true;
    ConvexPiece? piece;

    private protected Collider() => (onMoved, onReassigned) = (Reshape, Refile);

    /// <summary>A trigger stops nothing, and reports what enters and leaves it.</summary>
    public bool IsTrigger { get; set => Refile(ref field, value); }

    /// <summary>
    /// A collider that yields reports contacts with bodies but does not stop them: a car should knock a passer-by over,
    /// where a plain kinematic body would stop it like a wall.
    /// </summary>
    public bool Yields { get; set => Refile(ref field, value); }

    /// <summary>The middle of the shape, in its object's space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public Body? Body => Object.FindInParents<Body>();

    /// <summary>Solid, and carried by neither a body nor a character.</summary>
    public bool IsScenery => StopsBodies && Body is not { Enabled: true } && Object.FindInParents<CharacterController>() is null;

    public int Layer => Object.Layer;
    public string Tag => Object.Tag;
    public Bounds Bounds => Form.Bounds;

    /// <summary>Changes with every activation, so that a collider that comes back meets everything anew. 0 while off.</summary>
    internal int Serial { get; private set; }

    internal Filing Filing;

    internal virtual bool StopsBodies => !IsTrigger && !Yields;

    /// <summary>The shape in world space, measured only when somebody asks.</summary>
    internal ConvexPiece Piece
    {
        get
        {
            piece ??= new ConvexPiece(this);
            if (isStale || Serial == 0) piece.Form = Measure(Vector3.Abs(Transform.WorldScale), Transform.ToWorldPoint(Centre));
            isStale = false;
            return piece;
        }
    }

    internal ref readonly RoundedBox Form => ref Piece.Form;

    /// <summary>The point of the collider that is nearest to a point, which is the point itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Form.ClosestPoint(point);

    /// <summary>Makes the two pass through each other without a word, or meet again.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (ignore)
        {
            (ignored ??= []).Add(other);
            (other.ignored ??= []).Add(this);
            return;
        }

        ignored?.Remove(other);
        other.ignored?.Remove(this);
    }

    internal bool Ignores(Collider other) => ignored?.Contains(other) == true;

    /// <summary>Has the collider filed anew, after a change of its kind, its layer or its body.</summary>
    internal void Refile()
    {
        if (Serial != 0) Simulation.Current.Colliders.Refile(this);
    }

    private protected abstract RoundedBox Measure(Vector3 scale, Vector3 centre);

    private protected void Reshape<T>(ref T dimension, T value)
    {
        if (EqualityComparer<T>.Default.Equals(dimension, value)) return;
        dimension = value;
        Reshape();
    }

    private protected void Refile<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        isStale = true;
        Refile();
    }

    protected override void OnEnabled()
    {
        isStale = true;
        Serial = Simulation.Current.Colliders.NextSerial();
        Transform.Moved += onMoved;
        Transform.AncestryChanged += onReassigned;
        Object.LayerChanged += onReassigned;
        Refile();
    }

    protected override void OnDisabled()
    {
        Transform.Moved -= onMoved;
        Transform.AncestryChanged -= onReassigned;
        Object.LayerChanged -= onReassigned;
        Serial = 0;
        Simulation.Current.Colliders.Remove(this);
    }

    void Reshape()
    {
        if (isStale) return;
        isStale = true;
        Filing.Shelf?.NoteMoved(this);
    }
}
