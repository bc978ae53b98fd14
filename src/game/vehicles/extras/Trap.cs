namespace Tagrun.Game;

/// <summary>An explosive that stalls cars instead of hurting them.</summary>
public sealed class Trap : Weapon
{
    readonly HashSet<VehicleManager> stopped = [];

    protected override void Action(Collider collider)
    {
        if (teamDamage && !IsOfDamageableTeam(collider)) return;

        if (collider.FindInParents<VehicleManager>() is { } seat && stopped.Add(seat))
            seat.Car.corvaneView.Call(StringConstants.RPC.StopCar, CallTarget.All);
    }
}
