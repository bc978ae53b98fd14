namespace Tagrun.Game;

/// <summary>A part of a car that adds a record of its own to the car's stream.</summary>
public abstract class NetworkComponent : NetworkedComponent
{
    public NetworkView attachedTo => View;

    /// <summary>This copy shows what it hears, and decides nothing.</summary>
    protected bool IsEcho => Network.IsConnected && !attachedTo.IsMine;

    protected VDM_CarController carController => field ??= attachedTo.Get<VDM_CarController>();

    public abstract void OnCorvaneSerializeView(ViewStream stream, MessageInfo info);

    protected override void OnCreate() => attachedTo.Observe(OnCorvaneSerializeView);
}
