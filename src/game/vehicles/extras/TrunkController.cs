namespace Tagrun.Game;

/// <summary>A cargo hold with one place for each <see cref="TrunkItem"/> below it.</summary>
public sealed class TrunkController : Component
{
    public IReadOnlyList<TrunkItem> Items => FindAllInChildren<TrunkItem>();
    public IReadOnlyList<TrunkItem> AllItems => FindAllInChildren<TrunkItem>(includeInactive: true);

    /// <returns>The place that took the cargo, or nothing if all are full.</returns>
    public TrunkItem? PutNext(SceneObject cargo) => Items.FirstOrDefault(slot => slot.Empty)?.Put(cargo);

    public SceneObject? GetCargo(TrunkItem slot, Transform to) => slot.IsRunning ? slot.Get(to) : null;
}
