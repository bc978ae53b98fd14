namespace Tagrun.Game;

/// <summary>A way of showing a player their own death from the body.</summary>
public abstract class Gf_DeathCameraBase : Component
{
    public abstract void SetupDeathCamera(Gf_ThirdPersonPlayerModel model);
}
