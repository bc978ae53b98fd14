namespace Gunforge;

/// <summary>
/// The controller of a scene that plays a <see cref="Gf_GameModeBase"/> instead of the chase: where explosions, drops, bots and
/// HUDs find the mode, the catalogues and the camera. A chase has none.
/// </summary>
public sealed class Gf_IngameMain : NetworkListener
{
    /// <summary>Tells one player that something of theirs has hurt somebody.</summary>
    public const byte HitNoticeEvent = 7;

    public required Gf_GameInformation gameInformation;
    public required Gf_GameModeBase gameMode;

    /// <summary>Whatever the mode keeps for this match, since the mode itself is shared.</summary>
    public object? gameModeData;

    /// <summary>The seconds that are left, as the mode counts them.</summary>
    public float timer;

    public required Gf_PlayerHUDBase hud;
    public required Camera mainCamera;
    public required BlastShake cameraShake;

    /// <summary>Where the camera waits while the local player has no body.</summary>
    public required Transform spawnCameraPosition;

    static Gf_IngameMain() => Runtime.Stopped += () => Instance = null;

    public static Gf_IngameMain? Instance { get => field.IsAlive() ? field : null; private set; }

    public override void OnEvent(byte code, Value content, RoomPlayer sender)
    {
        if (code == HitNoticeEvent) hud.DisplayHitmarker();
    }

    protected override void OnCreate() => Instance = this;
}
