namespace Tagrun.Game;

/// <summary>Streams where a person is, where they look and how they move, and makes the other clients' copies follow.</summary>
public sealed class zt_PlayerSync : zt_CorvaneHelper
{
    const string SetPlayerModelCall = "SetPlayerModel";

    /// <summary>Seconds between two records of the stream.</summary>
    const float expectedTime = 1f / Network.StreamRate;

    /// <summary>A copy follows at this pace on a slow machine too.</summary>
    const float FollowStepsPerSecond = 60f;

    Vector3 m_StoredPosition;
    Received? latest;

    /// <summary>How far the copy was from the latest position when that arrived: in all, and in height.</summary>
    float m_Distance, climb;

    readonly record struct Received(
        Vector3 m_NetworkPosition, Quaternion m_NetworkRotation, Vector3 HeadPos, Quaternion HeadRot,
        PlayerState m_state, bool m_grounded, Vector3 NetVel);

    /// <summary>The point that the head looks at.</summary>
    public required Transform HeatTarget { get; init; }

    /// <summary>How quickly a copy's look follows its owner's, per second.</summary>
    public float SmoothingDelay { get; init; } = 8f;

    public bool IsStop { get; set; }
    public int PlayerModelID { get; private set; } = -1;
    public string RemotePlayerName { get; private set; } = "";

    HumanPlayer player => field ??= Get<HumanPlayer>();
    CharacterMotor motor => player.components.characterMotor;
    zt_PlayerAnimator m_PlayerAnimation => player.components.Animator;
    ICarOccupant? playerCar => player.components.PlayerCar;
    bool IsSeated => playerCar is { IsInVehicle: true } or { IsPassenger: true };

    protected override void OnCreate()
    {
        if (!isConnected)
        {
            RemoveFromObject();
            return;
        }

        View.Observe(OnCorvaneSerializeView);
        View.Handle<int>(SetPlayerModelCall, SetPlayerModel, SenderRoles.Owner);
        m_StoredPosition = Transform.Position;
        if (isMine) return;

        Object.Name = RemotePlayerName = player.Nickname;
        HeatTarget.Object.Active = true;

        // The copy turns towards this point, and would drag it round for ever if it hung under the copy.
        HeatTarget.SetParent(null);
    }

    protected override void OnStart()
    {
        if (!isMine) return;

        PlayerModelID = GameData.LocalPlayerModel;
        View.Call(SetPlayerModelCall, CallTarget.OthersKept, PlayerModelID);
    }

    protected override void OnFrame()
    {
        if (IsStop || !isConnected) return;

        var body = m_PlayerAnimation;
        if (isMine)
        {
            (body.m_PlayerState, body.grounded, body.velocity) = (motor.m_PlayerState, motor.grounded, motor.vel);
        }
        else if (latest is { } heard)
        {
            (body.m_PlayerState, body.velocity) = (heard.m_state, heard.NetVel);
            HeatTarget.SetPose(Vector3.Blend(HeatTarget.Position, heard.HeadPos, Clock.Delta * SmoothingDelay), heard.HeadRot);
            if (!IsSeated) Follow(heard.m_NetworkPosition);
        }
    }

    protected override void OnDestroyed() => HeatTarget.Object.Destroy();

    void Follow(Vector3 position)
    {
        // The height has to be there by the next record, or a jump would be flattened, but a leap to it would show as a stutter.
        var share = expectedTime * Clock.Delta * FollowStepsPerSecond;
        var height = Scalar.MoveTowards(Transform.Position.Y, position.Y, climb * Clock.Delta / expectedTime);
        Transform.Position = Vector3.MoveTowards(Transform.Position, position, m_Distance * share) with { Y = height };

        var look = (HeatTarget.Position - Transform.Position).Flat;
        if (look == Vector3.Zero) return;

        var m_Angle = Vector3.Angle(Transform.Forward, look);
        Transform.Rotation = Quaternion.TurnTowards(Transform.Rotation, Quaternion.Facing(look), m_Angle * share);
    }

    void OnCorvaneSerializeView(ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting) Write(stream);
        else Read(stream, info);
    }

    void Write(ViewStream stream)
    {
        var look = (IsSeated ? playerCar?.SeatLookPoint : null) ?? HeatTarget;
        stream.Write(Transform.Position);
        stream.Write(Transform.Position - m_StoredPosition);
        stream.Write(Transform.Rotation);
        stream.Write(look.Position);
        stream.Write(look.Rotation);
        stream.Write((int)motor.m_PlayerState);
        stream.Write(motor.grounded);
        stream.Write(motor.vel);
        m_StoredPosition = Transform.Position;
    }

    void Read(ViewStream stream, MessageInfo info)
    {
        var (position, m_Direction) = (stream.Read<Vector3>(), stream.Read<Vector3>());
        var heard = new Received(
            position + m_Direction * info.AgeSeconds, stream.Read<Quaternion>(),
            stream.Read<Vector3>(), stream.Read<Quaternion>(),
            (PlayerState)stream.Read<int>(), stream.Read<bool>(), stream.Read<Vector3>());

        // Huge numbers are finite and still overflow once they are squared, so it is the lengths that are checked.
        var distance = Vector3.Distance(Transform.Position, heard.m_NetworkPosition);
        if (!float.IsFinite(distance + heard.HeadPos.Length() + heard.NetVel.Length()) || !heard.HeadRot.IsUsable) return;

        (latest, m_Distance, climb) = (heard, distance, MathF.Abs(heard.m_NetworkPosition.Y - Transform.Position.Y));
    }

    void SetPlayerModel(int ID)
    {
        if (isMine) return;

        PlayerModelID = ID;
        m_PlayerAnimation.SetPlayerModel(ID);
    }
}
