namespace Gunforge;

/// <summary>When an input manager last looked out for enemies, and whom it saw.</summary>
public class DefaultInputData
{
    public float lastScan;
    public List<Gf_PlayerBehaviour> enemyPlayersAwareOff { get; } = [];
}

/// <summary>An input manager that can also tell which enemies are in its player's sight.</summary>
public abstract class SpottingInputManager : Gf_InputManagerBase
{
    static readonly List<Collider> Nearby = [];

    /// <summary>Seconds between two looks.</summary>
    public float scanFrequency = 1f;

    /// <summary>What people are found by, and what is checked for a line of sight.</summary>
    public LayerMask spottingLayer, spottingCheckLayers;

    public float spottingMaxDistance = 50f, spottingFov = 90f, spottingRayDistance = 200f;

    /// <summary>Half the width and half the height of the space that is searched.</summary>
    public Vector2 spottingBoxExtents = new(30f, 30f);

    /// <summary>Half the size of that space, which starts at the eye.</summary>
    public Vector3 spottingBoxSize;

    public static bool isEnemyPlayer(Gf_PlayerBehaviour pb, Gf_PlayerBehaviour other) => other.Player.team != pb.Player.team;

    public void ScanForEnemies(Gf_PlayerBehaviour pb, DefaultInputData data)
    {
        var eye = pb.playerCameraTransform;
        var middle = eye.Position + eye.Forward * spottingBoxSize.Z;
        Probe.OverlapBox(middle, spottingBoxSize * 2f, eye.Rotation, spottingLayer, Nearby);
        data.enemyPlayersAwareOff.Clear();
        foreach (var collider in Nearby)
        {
            if (collider.FindInParents<Gf_PlayerBehaviour>() is not { } other || !isEnemyPlayer(pb, other)) continue;
            if (!data.enemyPlayersAwareOff.Contains(other) && CanSeePlayer(pb, other)) data.enemyPlayersAwareOff.Add(other);
        }
    }

    public bool CanSeePlayer(Gf_PlayerBehaviour pb, Gf_PlayerBehaviour other)
    {
        var eye = pb.playerCameraTransform;
        var way = other.playerCameraTransform.Position - eye.Position;
        return Vector3.Angle(eye.Forward, way) < spottingFov
            && Probe.Ray(eye.Position, way, spottingRayDistance, spottingCheckLayers, out var hit)
            && hit.Collider.FindInParents<Gf_PlayerBehaviour>() == other;
    }
}
