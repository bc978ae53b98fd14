namespace Tagrun.Game;

/// <summary>Tells the fuel gauge, a few times a second, what is in the tank of the driven car.</summary>
public sealed class GasolineUI : Component
{
    static GasolineUI? instance;

    public static GasolineUI? Instance => instance.IsAlive() ? instance : null;

    public Signal<float> onGasolineChanged { get; } = new();
    public Gasoline? gasoline { get; set; }

    /// <summary>Without a working tank the gauge reads full.</summary>
    public void SetGasUI() => onGasolineChanged.Raise(gasoline is { Enabled: true } ? gasoline.GasolineValue : 1f);

    /// <summary>For a tap on the gauge. Fuel is not sold from there.</summary>
    public void OnRefuel() { }

    protected override void OnCreate() => instance = this;

    protected override void OnLateFrame()
    {
        if (GameTimer.LongUpdateInterval) SetGasUI();
    }
}
