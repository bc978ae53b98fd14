namespace Gunforge;

/// <summary>Leaves the input record alone, for a player who is steered by something else or not at all.</summary>
public sealed class Gf_DefaultInputManager : SpottingInputManager
{
    public string[] weaponSlotKeys = [];

    public override void InitializeControls(Gf_PlayerBehaviour pb) { }

    public override void WriteToPlayerInput(Gf_PlayerBehaviour pb) { }
}
