namespace Tagrun.Game;

/// <summary>Wrecks a bot's car in deep water. A bot cannot swim or give up, and nobody could bust it on the sea bed.</summary>
public sealed class BotSinking : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Find<DrowningTrigger>() is not { type: DrowningTrigger.Type.UnderWater }) return;

        if (Get<VehicleManager>() is { IsPlayerIn: true, Player: MockPlayer } seat)
            seat.Car.carHealth.Damage(CarHealth.MassiveDamage);
    }
}
