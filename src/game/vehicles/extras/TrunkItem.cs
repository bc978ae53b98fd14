namespace Tagrun.Game;

/// <summary>The place for one piece of cargo, which touches nothing while it is stowed.</summary>
public sealed class TrunkItem : Component
{
    public SceneObject? item { get; private set; }
    public bool Empty => !item.IsAlive();

    public TrunkItem Put(SceneObject cargo)
    {
        item = cargo;
        Hand(cargo, Transform, isSolid: false);
        return this;
    }

    /// <summary>Hands the cargo, if there is any, to another holder.</summary>
    public SceneObject? Get(Transform to)
    {
        var cargo = item;
        if (!cargo.IsAlive()) return null;

        item = null;
        Hand(cargo, to, isSolid: true);
        return cargo;
    }

    static void Hand(SceneObject cargo, Transform holder, bool isSolid)
    {
        foreach (var collider in cargo.FindAllInChildren<Collider>(includeInactive: true)) collider.Enabled = isSolid;
        cargo.Transform.SetPose(holder.Position, holder.Rotation);
        cargo.Transform.SetParent(holder);
    }
}
