namespace Gunforge;

/// <summary>Judges the spawn points that a game mode offers.</summary>
public abstract class Gf_SpawnSystemBase
{
    public abstract bool Accepts(Gf_IngameMain main, Transform point, RoomPlayer player);
}

/// <summary>Any point will do.</summary>
public sealed class Gf_SpawnSystemNull : Gf_SpawnSystemBase
{
    public override bool Accepts(Gf_IngameMain main, Transform point, RoomPlayer player) => true;
}

/// <summary>Turns down a point that has an enemy near it. Team-mates are no obstacle.</summary>
public sealed class Gf_SpawnSystemDistanceCheck : Gf_SpawnSystemBase
{
    public float distance = 10f;
    public LayerMask spawnLayersCheckForOtherPlayers;

    public override bool Accepts(Gf_IngameMain main, Transform point, RoomPlayer player)
    {
        List<Collider> near = [];
        Probe.OverlapSphere(point.Position, distance, spawnLayersCheckForOtherPlayers, near);
        return !near.Exists(collider => collider.FindInParents<Gf_PlayerBehaviour>() is { } other
            && main.gameMode.ArePlayersEnemies(main, player.Actor, botShot: false, other, canKillSelf: false));
    }
}
