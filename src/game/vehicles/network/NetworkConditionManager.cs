/*
 * Carries a car's state between its copies by remote calls. Lights, indicators, horn and siren
 * come from the driver's CarUIController, braking from SendBrakeLight and door moves from
 * OnCarPartStateChanged and OnSyncParts. Lights and indicators go straight to the controller,
 * while horn and brake sounds are kept as flags that NetworkAudioSource polls. Received door moves
 * pass through ChangeCarPartState to MoveWhenFree, which may hold them back.
 */
using static Tagrun.Game.StringConstants;

namespace Tagrun.Game;

/// <summary>Keeps the lamps, horn, siren and doors of a car's copies as its driver has them.</summary>
public sealed class NetworkConditionManager : NetworkedComponent
{
    /// <summary>Seconds that a door is given to swing before it is moved again.</summary>
    public const float TimeOffset = 1.4f;

    /// <summary>
    /// The game time until which a part is kept waiting; a part without an entry is free.
    /// </summary>
    readonly Dictionary<CarPartType, float> partWait = [];

    public bool BrakeLight { get; private set; }
    public bool BackLight { get; set; }
    public bool HornSound { get; private set; }
    public bool BrakeSound { get; private set; }
    public bool EngineHigh { get; set; }
    public bool EngineLow { get; set; }
    public bool EngineIdle { get; set; }

    VehicleManager manager => field ??= Get<VehicleManager>();
    VDM_CarController carController => manager.Car.controller;
    CarBehaviour carBehaviour => manager.Car.behaviour;

    public void SendBrakeLight(bool enabled)
    {
        // A joiner's own driver brakes the bot's car too, and that is nobody else's concern.
        if (Network.IsConnected && View.IsMine) View.Call(RPC.Brake, CallTarget.Others, enabled);
    }

    protected override void OnCreate()
    {
        View.Handle<bool>(RPC.Lights, on => carController.LowBeam = carController.HighBeam = on);
        View.Handle<bool>(RPC.LeftBlinker, on => Indicate(IndicatorMode.Left, on));
        View.Handle<bool>(RPC.RightBlinker, on => Indicate(IndicatorMode.Right, on));
        View.Handle<bool>(RPC.EmergencyLights, on => Indicate(IndicatorMode.All, on));
        View.Handle<bool>(RPC.HornSounds, on => HornSound = on);
        // One call sets both, so the light and the sound of braking cannot differ.
        View.Handle<bool>(RPC.Brake, on => BrakeSound = BrakeLight = on);
        View.Handle<bool>(RPC.PoliceBlinker, on => manager.Car.policeBlinker?.Switch(on));
        View.Handle<int, bool>(RPC.ChangeCarPartState, ChangeCarPartState);
    }

    protected override void OnEnabled()
    {
        carBehaviour.onCarPartStateChanged += OnCarPartStateChanged;
        carBehaviour.onSyncParts += OnSyncParts;
    }

    protected override void OnDisabled()
    {
        carBehaviour.onCarPartStateChanged -= OnCarPartStateChanged;
        carBehaviour.onSyncParts -= OnSyncParts;
        StopRoutines();
    }

    void Indicate(IndicatorMode mode, bool on) => carController.Indicator = on ? mode : IndicatorMode.Off;

    void OnCarPartStateChanged(CarPart part, bool isOpened, bool isOnline)
    {
        // A change that came from another client is not sent on, or the clients would pass it back
        // and forth.
        if (!isOnline) View.Call(RPC.ChangeCarPartState, CallTarget.Others, (int)part.type, isOpened);
    }

    void OnSyncParts(CarPart[] openParts, RoomPlayer player)
    {
        // Goes to the given player alone. Parts outside the list are not mentioned, so that
        // player's copy keeps them as they are.
        foreach (var part in openParts) View.Call(RPC.ChangeCarPartState, player, (int)part.type, true);
    }

    void ChangeCarPartState(int carPartType, bool isOpen)
    {
        var type = (CarPartType)carPartType;
        // The number comes over the network, so one that names no CarPartType is dropped.
        if (Enum.IsDefined(type) && Object.IsActiveInScene) StartRoutine(MoveWhenFree(type, isOpen));
    }

    IEnumerable<Wait> MoveWhenFree(CarPartType type, bool isOpen)
    {
        var askedAt = Clock.Time;
        // A free door asked for at 10 s sets its time to 11.4 s; a move asked for at 10.5 s then
        // waits 0.9 s, while one at 12 s goes at once.
        if (partWait.TryGetValue(type, out var freeAt) && freeAt >= askedAt) yield return Wait.Seconds(freeAt - askedAt);

        carBehaviour.IneractCarPart(type, isOpen, true);
        partWait[type] = askedAt + TimeOffset;
    }
}
