/*
 * Checks which objects PrefabPool keeps for reuse and which it destroys. Objects made by
 * Instantiate become free through Destroy and are handed out again last in, first out, even after
 * a scene change. The first Instantiate in a test brings the pool into being, so none has to be
 * spawned beforehand.
 */
namespace Tagrun.Game.Tests;

public sealed class PrefabPoolTests : IDisposable
{
    static readonly Template Crate = new("Crate", () => new SceneObject("Crate", new PlaceWitness()));
    static readonly Template Barrel = new("Barrel", () => new SceneObject("Barrel"));

    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Free_copies_outlive_the_scene_and_are_placed_before_they_wake()
    {
        var (lost, first, second) = (PrefabPool.Instantiate(Crate), PrefabPool.Instantiate(Crate), PrefabPool.Instantiate(Crate));
        PrefabPool.Destroy(second);
        // Returned last, so this copy is the first to be handed out again.
        PrefabPool.Destroy(Crate, first);
        Scenes.Open("Next");

        var place = new Vector3(1, 2, 3);
        Assert.Same(first, PrefabPool.Instantiate(Crate, place, Quaternion.Identity, null));
        // Had the copy been switched on before it was moved, the witness would have recorded its
        // old position.
        Assert.Equal(place, first.Get<PlaceWitness>().WokeAt);
        Assert.Same(second, PrefabPool.Instantiate(Crate));
        Assert.False(lost.IsAlive());

        // Switching a copy off is enough to make it free, without a call to Destroy.
        second.Active = false;
        Assert.Same(second, PrefabPool.Instantiate(Crate));
    }

    [Fact]
    public void Strangers_and_second_pools_are_destroyed()
    {
        var (barrel, stranger) = (PrefabPool.Instantiate(Barrel), Crate.Copy());
        var secondPool = stage.Spawn(new PrefabPool());
        // The barrel came from the pool, but under another template, so it is destroyed instead of
        // joining the crates.
        PrefabPool.Destroy(Crate, barrel);
        PrefabPool.Destroy(stranger);
        // Destruction is checked only after a frame has passed.
        stage.Step();

        Assert.All<SceneItem>([barrel, stranger, secondPool], item => Assert.False(item.IsAlive()));
        Assert.NotNull(PrefabPool.Instance);
    }

    sealed class PlaceWitness : Component
    {
        public Vector3 WokeAt { get; private set; }

        protected override void OnEnabled() => WokeAt = Transform.Position;
    }
}
