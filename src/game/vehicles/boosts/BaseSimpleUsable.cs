namespace Tagrun.Game;

/// <summary>A boost with a stock and a button, which acts on the car that the local player drives.</summary>
public class BaseSimpleUsable : Component, IUsableUpgrade
{
    public Picture? icon { get; init; }
    public Picture? blockIcon { get; init; }

    public virtual float TimeOffset => 0f;
    public virtual Picture? Icon => icon;
    public virtual Picture? BlockSprite => blockIcon;
    public virtual bool IsConsumable => true;
    public virtual int Amount { get; protected set; }
    public virtual bool IsActive => Amount > 0;
    public virtual HumanPlayer? Player { get; set; }

    protected zt_PlayerCar? playerCar => Player?.components.PlayerCar;

    /// <summary>Nothing while the player is on foot.</summary>
    protected Car? DrivenCar => playerCar?.Vehicle?.Car;

    public virtual bool UseUpgrade() => false;
}
