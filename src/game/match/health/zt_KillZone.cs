namespace Tagrun.Game;

/// <summary>Marks a box as deadly, for whoever lays out a map. The killing is a <see cref="Zo.Tagrun.Destroyer"/>'s.</summary>
public sealed class zt_KillZone : Component
{
    public bool InstaKill { get; init; } = true;
    public required BoxCollider m_Collider { get; init; }

    protected override void OnCreate() => m_Collider.IsTrigger = true;
}
