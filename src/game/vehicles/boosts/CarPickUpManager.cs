namespace Tagrun.Game;

/// <summary>Takes the pick-ups that a car drives through, while the local player is at its wheel. It sits on the hull.</summary>
public sealed class CarPickUpManager : Component, IPickUp
{
    VehicleManager? car => field ??= FindInParents<VehicleManager>();

    public void PickUp(PickUpObjectType type, int amount, Action<bool>? callback)
    {
        if (car is { IsHumanPlayerInside: true } seat) Take(seat, type, amount, callback);

        // A pick-up heeds only a yes, so the closing no takes nothing back.
        callback?.Invoke(false);
    }

    static void Take(VehicleManager seat, PickUpObjectType type, int amount, Action<bool>? callback)
    {
        switch (type)
        {
            case PickUpObjectType.Canister:
                seat.Car.gasoline.Refuel(CanisterUsage.CanisterRefuel, playAudio: true);
                callback?.Invoke(true);
                break;
            case PickUpObjectType.SpeedBooster:
                callback?.Invoke(true);
                break;
            case PickUpObjectType.RepairKit:
                seat.Car.carHealth.OnHealthUp(amount);
                if (GlobalAudioSystem.Config is { } sounds)
                    GlobalAudioSystem.PlayGuiSound(sounds.repairClip, sounds.refuelVolume);
                callback?.Invoke(true);
                break;
            case PickUpObjectType.Bomb:
                seat.Player?.Find<IPickUp>()?.PickUp(type, amount, taken => callback?.Invoke(taken));
                break;
        }
    }
}
