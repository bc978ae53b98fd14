/*
 * Applies each switch to the current car on this client first, then sends the same state to the
 * other clients through Tell. CarCanvas calls these handlers, and NetworkConditionManager receives
 * the calls on the car's copies. With no current car a press does nothing, except that a sounding
 * horn can still be released.
 */
using static Tagrun.Game.StringConstants;

namespace Tagrun.Game;

/// <summary>Throws the switches of the car that the local player drives, and tells the other clients.</summary>
public sealed class CarUIController : Component
{
    /// <summary>The horn's button may be let go only when the driver has already left the car.</summary>
    Car? honking;

    zt_GameController gameController => field ??= Get<zt_GameController>();

    public void OnRightBlinkerEnabled(bool enabled) => Indicate(IndicatorMode.Right, RPC.RightBlinker, enabled);

    public void OnLeftBlinkerEnabled(bool enabled) => Indicate(IndicatorMode.Left, RPC.LeftBlinker, enabled);

    public void OnEmergencyEnabled(bool enabled) => Indicate(IndicatorMode.All, RPC.EmergencyLights, enabled);

    public void OnLightsEnabled(bool enabled)
    {
        if (gameController.CurrentCar is not { } car) return;

        car.controller.LowBeam = car.controller.HighBeam = enabled;
        Tell(car, RPC.Lights, enabled);
    }

    public void OnHornEnabled(bool enabled)
    {
        // Once the driver is out, CurrentCar is null and honking stands in, so letting go still
        // stops the horn. With both null, or in a car without a horn, nothing happens.
        if ((gameController.CurrentCar ?? honking) is not { horn: { } horn } car) return;

        honking = enabled ? car : null;
        if (enabled) horn.Play();
        else horn.Stop();
        Tell(car, RPC.HornSounds, enabled);
    }

    public void OnSirenEnabled(bool enabled)
    {
        if (gameController.CurrentCar is not { policeBlinker: { } blinker } car) return;

        blinker.Switch(enabled);
        Tell(car, RPC.PoliceBlinker, enabled);
    }

    static void Tell(Car car, string call, bool enabled)
    {
        // Others only, as this client's car has been changed already.
        if (Network.IsConnected) car.corvaneView.Call(call, CallTarget.Others, enabled);
    }

    void Indicate(IndicatorMode mode, string call, bool enabled)
    {
        if (gameController.CurrentCar is not { } car) return;

        // Switching one on replaces the mode in force; switching one off clears it, whatever it
        // was.
        car.controller.Indicator = enabled ? mode : IndicatorMode.Off;
        Tell(car, call, enabled);
    }
}
