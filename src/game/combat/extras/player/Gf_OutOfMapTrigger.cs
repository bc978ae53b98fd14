/*
 * Keeps one entry for each player hub from the time a collider of theirs enters until one leaves
 * or the player is no longer alive.
 */
namespace Gunforge;

public sealed record OutOfMapPlayer(Gf_PlayerBehaviour pb, float timeLeft);

/// <summary>Lists the players who have strayed into its trigger. Nothing happens to them for it.</summary>
public sealed class Gf_OutOfMapTrigger : Component
{
    public float timeUntilDeath = 10f;
    public int deathSoundCategory;

    /// <summary>
    /// An entry's timeLeft is timeUntilDeath as it stood on entry, 10 by default, and does not
    /// count down.
    /// </summary>
    public List<OutOfMapPlayer> playersOutOfMap { get; } = [];

    protected override void OnTriggerEntered(Collider other)
    {
        if (HubOf(other) is { } pb && !playersOutOfMap.Exists(listed => listed.pb == pb))
            playersOutOfMap.Add(new OutOfMapPlayer(pb, timeUntilDeath));
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (HubOf(other) is { } pb) playersOutOfMap.RemoveAll(listed => listed.pb == pb);
    }

    /// <summary>
    /// Death inside the trigger need not raise an exit, so the dead are cleared each frame.
    /// </summary>
    protected override void OnFrame() => playersOutOfMap.RemoveAll(static listed => !listed.pb.IsAlive());

    static Gf_PlayerBehaviour? HubOf(Collider collider) => collider.Transform.Root.Find<Gf_PlayerBehaviour>();
}
