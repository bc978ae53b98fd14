namespace Tagrun.Game;

/// <summary>Doubles a car's torque for a while, and lights its exhausts on every client.</summary>
public sealed class SpeedBoost : NetworkedComponent
{
    public const float BoostMult = 2f;

    List<VDM_Exhaust> exhaust = [];
    float startMaxTorque, startMaxBrake;

    /// <summary>Raised on every client as the flames come on.</summary>
    public Signal onIgnited { get; } = new();

    VDM_CarController controller => field ??= Get<VDM_CarController>();

    /// <summary>Takes the place of a boost that is still burning.</summary>
    public void StartBoost(float boostTime)
    {
        StopRoutines();
        StartRoutine(Burn(boostTime));
    }

    public void Boost(bool boostUp)
    {
        var factor = boostUp ? BoostMult : 1f;
        (controller.EngineTorque, controller.BrakeTorque) = (startMaxTorque * factor, startMaxBrake * factor);
        OnBoost(boostUp);
    }

    public void OnBoost(bool boost) => View.Call(StringConstants.RPC.Exhaust, CallTarget.All, boost);

    public void Exhaust(bool boost)
    {
        var isPolice = FindInChildren<PoliceBlinker>() is not null;
        foreach (var pipe in exhaust) (pipe.FlameOn, pipe.IsPolice) = (boost, isPolice);
        if (boost) onIgnited.Raise();
    }

    protected override void OnCreate()
    {
        exhaust = FindAllInChildren<VDM_Exhaust>();
        (startMaxTorque, startMaxBrake) = (controller.EngineTorque, controller.BrakeTorque);
        View.Handle<bool>(StringConstants.RPC.Exhaust, Exhaust);
    }

    protected override void OnDisabled() => StopRoutines();

    IEnumerable<Wait> Burn(float seconds)
    {
        Boost(true);
        yield return Wait.Seconds(seconds);
        Boost(false);
    }
}
