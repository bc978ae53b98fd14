using System.Runtime.InteropServices;

namespace Tagrun.Engine;

/// <summary>An object's place in the tree and in space. The world pose is worked out when it is read, not when it changes.</summary>
public sealed class Transform : SceneItem
{
    List<Transform>? children;
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    Vector3 worldScale;
    bool isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>A live view: take <c>ToArray()</c> before a loop that moves children away.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 LocalEuler
    {
        get => localRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (isStale) Recompute();
            return worldRotation;
        }
        set => LocalRotation = ToParentSpace(value);
    }

    /// <summary>Pitch, yaw and roll in the world, in degrees.</summary>
    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales down to here, which is exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale
    {
        get
        {
            if (isStale) Recompute();
            return worldScale;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isStale) Recompute();
            return ref worldMatrix;
        }
    }

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>The position among the parent's children; later ones are drawn on top in the interface.</summary>
    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.ChildrenChanged?.Invoke();
        }
    }

    /// <summary>The world pose has changed. Raised once, and again only after the pose has been read.</summary>
    internal event Action? Moved;

    internal event Action? ParentChanged;
    internal event Action? ChildrenChanged;

    /// <summary>This transform, or one above it, has been given another parent.</summary>
    internal event Action? AncestryChanged;

    internal override SceneObject Holder => Object;
    internal override bool IsDestroyed => Object.WasDestroyed;

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (localPosition == position && localRotation == rotation) return;
        localPosition = position;
        localRotation = rotation;
        MarkStale();
    }

    public void SetPose(Vector3 position, Quaternion rotation) =>
        SetLocalPose(Parent?.ToLocalPoint(position) ?? position, ToParentSpace(rotation));

    /// <summary>Moves the object in the tree. Under an object of the scene, a newly built one comes to life.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Object} cannot be put under itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var wasInScene = Object.IsInScene;
        Link(parent);
        if (wasInScene) Scenes.SetRoot(Object, isRoot: parent is null);

        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : DivideScale(scale, parent.WorldScale);
        }
        ParentChanged?.Invoke();
        AnnounceAncestry();
        Activation.Refresh(Object);
    }

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first object of that name below this one, depth first, active or not.</summary>
    public Transform? FindChild(string name)
    {
        foreach (var child in Children)
            if ((child.Object.Name == name ? child : child.FindChild(name)) is { } match) return match;
        return null;
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);
    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;
    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted * world;

    public Vector3 ToLocalPoint(Vector3 world)
    {
        var inParent = Parent?.ToLocalPoint(world) ?? world;
        return DivideScale(localRotation.Inverted * (inParent - localPosition), localScale);
    }

    public void LookAt(Vector3 point) => LookAt(point, Vector3.UnitY);

    public void LookAt(Vector3 point, Vector3 up)
    {
        if (point != Position) Rotation = Quaternion.Facing(point - Position, up);
    }

    /// <summary>Turns by pitch, yaw and roll about the object's own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromEuler(degrees));

    public override string ToString() => Object.ToString();

    internal void Link(Transform? parent)
    {
        var previous = Parent;
        previous?.children!.Remove(this);
        Parent = parent;
        if (parent is not null) (parent.children ??= []).Add(this);
        MarkStale();
        previous?.ChildrenChanged?.Invoke();
        parent?.ChildrenChanged?.Invoke();
    }

    void AnnounceAncestry()
    {
        if (!Object.IsActiveInScene) return;
        AncestryChanged?.Invoke();
        foreach (var child in Children) child.AnnounceAncestry();
    }

    Quaternion ToParentSpace(Quaternion world) => Parent is null ? world : Quaternion.Normalize(Parent.Rotation.Inverted * world);

    // Everything below a stale transform is stale already, so a burst of changes walks the branch only once.
    void MarkStale()
    {
        if (isStale) return;
        isStale = true;
        Moved?.Invoke();
        foreach (var child in Children) child.MarkStale();
    }

    void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;

        if (Parent is null)
        {
            (worldMatrix, worldRotation, worldScale) = (local, localRotation, localScale);
        }
        else
        {
            worldMatrix = local * Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * localRotation;
            worldScale = Parent.worldScale * localScale;
        }
        isStale = false;
    }

    // A flattened axis cannot be undone, so it passes its value through.
    static Vector3 DivideScale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);
}
