namespace Gunforge;

/// <summary>Shows how a game mode's match stands.</summary>
public abstract class Gf_GameModeHUDBase : Component
{
    public virtual void HUDInitialize(Gf_IngameMain main) { }

    /// <summary>Called in every frame.</summary>
    public abstract void HUDUpdate(Gf_IngameMain main);
}

/// <summary>Shows a player of a game mode what their own weapons do.</summary>
public abstract class Gf_PlayerHUDBase : Component
{
    public abstract void DisplayHitmarker();
}
