namespace Gunforge;

/// <summary>Fills the local player's input record from some kind of controls.</summary>
public abstract class Gf_InputManagerBase
{
    public abstract void InitializeControls(Gf_PlayerBehaviour pb);
    public abstract void WriteToPlayerInput(Gf_PlayerBehaviour pb);
}
