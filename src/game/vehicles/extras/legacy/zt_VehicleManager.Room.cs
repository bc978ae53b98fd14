namespace Tagrun.Game;

// What the seat tells the rest of the room: the controls, its driver, and how it stood when it was made.
public sealed partial class zt_VehicleManager
{
    public const string InitialSyncCall = "InitialSync";

    /// <summary>The owner of the objects that a scene is built with, until somebody takes them.</summary>
    const string SceneOwner = "Scene";

    zt_CorvaneCallbacks? hub;

    public void InAndOutEvent(bool GetIn) => RemoteInVehicle = GetIn;

    public void InitialSync(Vector3 position, Vector3 rotation, int health) =>
        (InitialPosition, InitialRotation, InitialHealth) = (position, rotation, health);

    public void OnCorvaneSerializeView(ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting) Write(stream);
        else Read(stream);
    }

    protected override void OnEnabled()
    {
        if (!isConnected) return;

        hub = zt_CorvaneCallbacks.Instance;
        hub?.OnPlayerEnter += OnCorvanePlayerConnected;
        hub?.OnPlayerLeft += OnCorvanePlayerDisconnected;
    }

    protected override void OnDisabled()
    {
        hub?.OnPlayerEnter -= OnCorvanePlayerConnected;
        hub?.OnPlayerLeft -= OnCorvanePlayerDisconnected;
        hub = null;
    }

    void Write(ViewStream stream)
    {
        switch (m_VehicleType)
        {
            case VehicleType.Car:
                stream.Write(Horizontal);
                stream.Write(Vertical);
                stream.Write(Input1);
                stream.Write(Input2);
                break;
            case VehicleType.Jet:
                stream.Write(Input1);
                stream.Write(Input2);
                stream.Write(AirBreak);
                stream.Write(Horizontal);
                stream.Write(Vertical);
                break;
        }
    }

    void Read(ViewStream stream)
    {
        switch (m_VehicleType)
        {
            case VehicleType.Car:
                (Horizontal, Vertical, Input1, Input2) = (stream.Read<float>(), stream.Read<float>(), stream.Read<float>(), stream.Read<float>());
                break;
            case VehicleType.Jet:
                (Input1, Input2, AirBreak) = (stream.Read<float>(), stream.Read<float>(), stream.Read<bool>());
                (Horizontal, Vertical) = (stream.Read<float>(), stream.Read<float>());
                break;
        }
    }

    void OnCorvanePlayerConnected(RoomPlayer newPlayer)
    {
        if (!IsMaster) return;

        if (View.Owner is null) View.RequestOwnership();
        View.Call(StringConstants.RPC.SyncHealth, newPlayer, Health);
        View.Call(InitialSyncCall, newPlayer, InitialPosition, InitialRotation, InitialHealth);
    }

    // The one who left may have been the driver; a copy that nobody holds has nobody in it.
    void OnCorvanePlayerDisconnected(RoomPlayer other)
    {
        if (View.Owner is { Nickname: var holder } && holder != SceneOwner && holder != other.Nickname) return;

        // Whoever stays behind frees the seat on their own copy as well, or the last one in the room never could.
        (LocalInVehicle, RemoteInVehicle) = (false, false);
        View.Call(StringConstants.RPC.InAndOutEvent, CallTarget.OthersKept, false);
    }
}
