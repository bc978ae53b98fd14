using System.Runtime.InteropServices;

namespace Tagrun.Engine;

/// <summary>
/// A named node of the scene tree that carries components. A new object is only a description: no hook runs until it is
/// loaded with a scene, spawned, or put under an object that is in the scene.
/// </summary>
public sealed class SceneObject : SceneItem
{
    public const string Untagged = "Untagged";

    readonly List<Component> components = [];
    bool active = true;
    int layer;

    /// <param name="content">Components and children, in the order in which their hooks run. Nulls are skipped.</param>
    public SceneObject(string name, params IEnumerable<SceneItem?> content)
    {
        Name = name;
        Transform = new Transform(this);
        With(content);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public Transform Transform { get; }

    /// <summary>One of 32 layers, by which cameras and physics choose what they see.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value) return;
            layer = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>The object's own switch. It runs only while its parents' are on as well.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Activation.Refresh(this);
        }
    }

    /// <summary>True while the object is in the scene, and it and all its parents are active.</summary>
    public bool IsActiveInScene { get; internal set; }

    /// <summary>The local position to start at.</summary>
    public Vector3 Position { init => Transform.LocalPosition = value; }

    /// <summary>The local pitch, yaw and roll to start with.</summary>
    public Vector3 Euler { init => Transform.LocalEuler = value; }

    /// <summary>The local rotation to start with.</summary>
    public Quaternion Rotation { init => Transform.LocalRotation = value; }

    /// <summary>The local scale to start with.</summary>
    public Vector3 Scale { init => Transform.LocalScale = value; }

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    internal event Action? LayerChanged;

    /// <summary>True for the objects that <see cref="Scenes"/> lists as the top of the tree.</summary>
    internal bool IsSceneRoot { get; set; }

    internal bool IsInScene => Transform.Root.Object.IsSceneRoot;
    internal bool IsKeptAcrossScenes { get; private set; }
    internal bool CreationHasBegun { get; set; }
    internal bool WasDestroyed { get; set; }
    internal override SceneObject Holder => this;
    internal override bool IsDestroyed => WasDestroyed;

    /// <summary>Adds a component or a child, which keeps its local pose. On a running object its hooks run at once.</summary>
    /// <remarks>A component that is on another object already stands for that object, which becomes a child.</remarks>
    public T Add<T>(T item) where T : SceneItem
    {
        if (item is not Component { IsAttached: false } component)
        {
            item.Holder.Transform.SetParent(Transform, keepWorldPose: false);
            return item;
        }

        component.AttachTo(this);
        components.Add(component);
        component.OnAttached();
        if (IsActiveInScene)
        {
            component.Create();
            component.RefreshRunning();
        }
        return item;
    }

    /// <summary>Adds components and children, and returns this object.</summary>
    public SceneObject With(params IEnumerable<SceneItem?> content)
    {
        foreach (var item in content)
            if (item is not null) Add(item);
        return this;
    }

    /// <summary>Destroys the object and its children at the end of this frame, or after some seconds of game time.</summary>
    public void Destroy(float afterSeconds = 0f) => Destruction.Schedule(this, afterSeconds);

    /// <summary>Moves the object to the top of the tree and lets it outlive scene changes.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        IsKeptAcrossScenes = true;
    }

    /// <summary>The names from the top of the tree down to this object.</summary>
    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    internal void Forget(Component component) => components.Remove(component);
}
