namespace Gunforge;

/// <summary>Touch controls that a game mode's controller tells about the local player's life.</summary>
public abstract class Gf_TouchscreenBase : Component
{
    public abstract void Setup(Gf_IngameMain main);
    public abstract void LocalPlayerSpawned(Gf_PlayerBehaviour pb);
    public abstract void LocalPlayerDied(Gf_PlayerBehaviour pb);
}

/// <summary>Shows its controls only while the local player lives.</summary>
public sealed class Gf_TouchscreenDefault : Gf_TouchscreenBase
{
    public required SceneObject playerInput;

    public override void Setup(Gf_IngameMain main) => playerInput.Active = false;
    public override void LocalPlayerSpawned(Gf_PlayerBehaviour pb) => playerInput.Active = true;
    public override void LocalPlayerDied(Gf_PlayerBehaviour pb) => playerInput.Active = false;
}
