/*
 * Turns the state given by a signal phase into three on-off signals for the lamps, of which at
 * most one is true, and none while Active is false.
 */
namespace Tagrun.Game;

/// <summary>One signal head. It stays dark until a phase takes charge of it.</summary>
public class TrafficLight : Component
{
    public event Action<TrafficLight, CrosswalkPhaseState>? onStateChanged;

    /// <summary>
    /// Raises nothing by itself. The lamps follow at the next SetState, so this has to be set
    /// first.
    /// </summary>
    public bool Active { get; set; }
    public CrosswalkPhaseState state { get; private set; } = CrosswalkPhaseState.RED;

    public Signal<bool> onRedLightActive { get; } = [];
    public Signal<bool> onYelowLightActive { get; } = [];
    public Signal<bool> onGreenLightActive { get; } = [];

    public void SetState(CrosswalkPhaseState next)
    {
        state = next;
        // The lamps are told before the listeners of onStateChanged.
        OnStateUpdated();
        onStateChanged?.Invoke(this, next);
    }

    protected virtual void OnStateUpdated()
    {
        onRedLightActive.Raise(Active && state == CrosswalkPhaseState.RED);
        onYelowLightActive.Raise(Active && state == CrosswalkPhaseState.YELLOW);
        onGreenLightActive.Raise(Active && state == CrosswalkPhaseState.GREEN);
    }

    protected override void OnCreate()
    {
        Active = false;
        OnStateUpdated();
    }
}
