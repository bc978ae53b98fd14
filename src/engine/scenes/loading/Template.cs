namespace Tagrun.Engine;

/// <summary>A recipe for an object tree. Each copy runs the recipe again, so references inside it need no remapping.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy that is not in the scene yet, to be adjusted and then given to <see cref="Scenes.Spawn"/> or a parent.</summary>
    public SceneObject Build() => build();

    /// <summary>A living copy at the recipe's own local pose.</summary>
    public SceneObject Copy(Transform? parent = null) => Scenes.Spawn(Build(), parent);

    /// <summary>A living copy, whose hooks already see it at the given world pose.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Build();
        copy.Transform.SetLocalPose(
            parent?.ToLocalPoint(position) ?? position,
            parent is null ? rotation : parent.Rotation.Inverted * rotation);
        return Scenes.Spawn(copy, parent);
    }

    public override string ToString() => name;
}
