namespace Tagrun.Game;

/// <summary>Keeps a scene object where its owner has it. The others follow smoothly.</summary>
public sealed class zt_SyncObject : zt_CorvaneHelper
{
    zt_CorvaneCallbacks? hub;
    Vector3 originPos;
    Quaternion originRot = Quaternion.Identity;
    bool ReceiveData;

    /// <summary>The share of the remaining way that is made up each second.</summary>
    public float LerpMovement { get; init; } = 15f;

    /// <summary>A new master client takes the object over.</summary>
    public bool TakeMaster { get; init; } = true;

    public NetworkView view => field ??= Find<NetworkView>() ?? Object.Add(new NetworkView());

    public void OnMasterClientSwitched(RoomPlayer newMasterClient)
    {
        if (TakeMaster && newMasterClient.IsLocal) view.RequestOwnership();
    }

    /// <summary>Asks for a newly made object that the master client holds.</summary>
    public static void OnCorvaneInstantiate(SceneObject created)
    {
        if (created.Find<NetworkView>() is { Controller.IsMaster: true } held) held.RequestOwnership();
    }

    protected override void OnStart()
    {
        view.Observe(OnCorvaneSerializeView);
        view.StreamsOnlyChanges = true;
    }

    protected override void OnEnabled()
    {
        hub = zt_CorvaneCallbacks.Instance;
        hub?.OnMasterClientSwitchedEvent += OnMasterClientSwitched;
    }

    protected override void OnDisabled() => hub?.OnMasterClientSwitchedEvent -= OnMasterClientSwitched;

    protected override void OnFrame()
    {
        if (!ReceiveData || !isConnected || view.IsMine) return;

        var share = Clock.Delta * LerpMovement;
        Transform.SetPose(
            Vector3.Blend(Transform.Position, originPos, share), Quaternion.Blend(Transform.Rotation, originRot, share));
    }

    void OnCorvaneSerializeView(ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting)
        {
            stream.Write(Transform.Position);
            stream.Write(Transform.Rotation);
            return;
        }

        var (position, rotation) = (stream.Read<Vector3>(), stream.Read<Quaternion>());
        if (rotation.IsUsable) (originPos, originRot, ReceiveData) = (position, rotation, true);
    }
}
