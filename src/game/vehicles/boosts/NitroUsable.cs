namespace Tagrun.Game;

/// <summary>The player's bottles of nitro.</summary>
public sealed class NitroUsable : BaseSimpleUsable
{
    float next;

    /// <summary>Seconds that a bottle burns. The next cannot be opened sooner.</summary>
    public float delay { get; init; }

    public override float TimeOffset => delay;

    public override bool UseUpgrade()
    {
        if (Amount <= 0 || DrivenCar?.booster is not { } booster || Clock.SinceSceneLoad <= next) return false;

        next = Clock.SinceSceneLoad + delay;
        GameData.Nitro = --Amount;
        booster.StartBoost(delay);
        return true;
    }

    protected override void OnCreate() => Amount = GameData.Nitro;
}
