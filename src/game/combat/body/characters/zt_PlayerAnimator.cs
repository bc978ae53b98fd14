namespace Tagrun.Game;

/// <summary>How a player is moving, as the player's stream sends it.</summary>
public enum PlayerState { Stand = 0, Crouch = 1, Jump = 2, SuperJump = 3 }

/// <summary>Shows one of a player's character models, and animates it from the movement values that are written here.</summary>
public sealed class zt_PlayerAnimator : Component
{
    const float SpeedSmoothingPerSecond = 8f;

    /// <summary>By model number.</summary>
    public zt_PlayerModel[] PlayerModels = [];

    public Transform? PlayerRoot;
    public Transform? mTarget;
    public AudioSource? FootStepSource;

    public PlayerState m_PlayerState;
    public bool grounded = true;
    public Vector3 velocity;
    public bool m_Update = true;

    public ICarOccupant? PlayerCar { get; private set; }
    public zt_PlayerModel? ActualPlayerModel { get; set; }
    public bool receivedPlayerModel { get; private set; }
    public bool isDeath { get; private set; }
    public Vector3 DirectionalSpeed { get; private set; }
    public float m_PlayerSpeed { get; private set; }

    public Animator? ModelAnimator => ActualPlayerModel?.m_Animator;

    /// <summary>The number of the shown model, or -1 before one is chosen.</summary>
    public int ModelId => Array.IndexOf(PlayerModels, ActualPlayerModel);

    /// <summary>
    /// What the head looks at. Other players' seats are not followed: their look point comes with their stream.
    /// </summary>
    public Transform? Target => PlayerCar switch
    {
        null => null,
        { isLocal: true } and ({ IsInVehicle: true } or { IsPassenger: true }) => PlayerCar.SeatLookPoint,
        _ => mTarget,
    };

    Transform Root => PlayerRoot ?? Transform;

    /// <summary>
    /// Shows a model. Numbers come from other clients too: one that is out of range keeps to the side shown so far.
    /// </summary>
    public void SetPlayerModel(int ID) => Show(ID, ActualPlayerModel?.Team ?? Team.Default);

    /// <summary>Shows the model that a player has announced, or else the first of their side.</summary>
    public void SetPlayerModel(RoomPlayer? player) =>
        Show(player.Read(PropiertiesKeys.ModelNumber, -1), TeamRegistry.GetTeam(player));

    public void OnLocalDeath()
    {
        isDeath = true;
        if (ModelAnimator is { Enabled: true } animator) animator.Play("Death");
    }

    public void OnRemoteDeath(int seconds)
    {
        OnLocalDeath();
        Object.Destroy(seconds);
    }

    protected override void OnCreate()
    {
        PlayerCar = Root.Find<ICarOccupant>();
        if (!receivedPlayerModel) HideModels();
    }

    protected override void OnFrame()
    {
        if (!m_Update || isDeath || ModelAnimator is not { } animator) return;

        DirectionalSpeed = Root.ToLocalDirection(velocity).Flat;
        m_PlayerSpeed = Scalar.Blend(m_PlayerSpeed, velocity.Length(), Clock.Delta * SpeedSmoothingPerSecond);
        animator.Set("Speed", m_PlayerSpeed);
        animator.Set("Z", DirectionalSpeed.Z);
        animator.Set("X", DirectionalSpeed.X);
        animator.Set("Jump", !grounded);
        animator.Set("Crouch", grounded && m_PlayerState == PlayerState.Crouch);
    }

    void Show(int number, Team side)
    {
        var model =
            PlayerModels.ElementAtOrDefault(number) ?? Array.Find(PlayerModels, model => model.Team == side) ?? PlayerModels[0];
        HideModels();
        ActualPlayerModel = model;
        model.Object.Active = true;
        receivedPlayerModel = true;
    }

    void HideModels()
    {
        foreach (var model in PlayerModels) model.Object.Active = false;
    }
}
