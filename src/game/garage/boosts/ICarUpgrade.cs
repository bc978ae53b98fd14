namespace Tagrun.Game;

/// <summary>A boost that goes with the player into whatever car they drive.</summary>
public interface ICarUpgrade : IUpgrade
{
    /// <summary>Called once, as the round starts.</summary>
    void Activate();

    /// <param name="activate">True as the player gets in, false as they get out.</param>
    void UseUpgrade(bool activate, VehicleManager car);
}
