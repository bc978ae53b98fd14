namespace Tagrun.Game;

/// <summary>The player's spare cans of fuel.</summary>
public sealed class CanisterUsage : BaseSimpleUsable
{
    /// <summary>The share of a tank in one can.</summary>
    public const float CanisterRefuel = 0.2f;

    public override bool UseUpgrade()
    {
        if (Amount <= 0 || DrivenCar is not { } car) return false;

        GameData.Canisters = --Amount;
        car.gasoline.Refuel(CanisterRefuel, playAudio: true);
        return true;
    }

    protected override void OnCreate() => Amount = GameData.Canisters;
}
