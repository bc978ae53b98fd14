namespace Zo.Tagrun;

/// <summary>The bot who keeps a lone player company. It never leaves its car alive, and has one life.</summary>
public sealed class MockPlayer : Player
{
    const float SeatingSeconds = 1f;
    const float LingerSeconds = 5f;
    const int DriverPose = 2;

    bool isInsideVehicle = true;
    bool isDead;

    public required VehicleManager Car { get; init; }

    /// <summary>Switched off until the bot has sat down.</summary>
    public required VDM_AICarControllerTeam AIController { get; init; }

    /// <summary>Its object may start hidden: it is shown once there is somebody in the seat.</summary>
    public required zt_PlayerAnimator animator { get; init; }

    /// <summary>How much higher than a person it sits.</summary>
    public float SeatLiftMetres { get; init; } = 0.33f;

    public override bool IsDead => isDead;
    public override bool IsInsideVehicle => isInsideVehicle;
    public override VehicleManager? DrivenCar => isInsideVehicle ? Car : null;

    public void GetInCar()
    {
        Car.PlayerToSeat = this;
        Car.OnEnter();
        Transform.Position += Vector3.Up * SeatLiftMetres;
        animator.Object.Active = true;
        animator.ModelAnimator?.Set("Vehicle", DriverPose);
        AIController.Enabled = true;
        Car.Car.gasoline.Refuel(1f, playAudio: false);
    }

    /// <summary>The bust, on the client that decided it: that one alone tells the others and scores the point.</summary>
    public override void Busted()
    {
        if (isDead) return;

        ShowBust();
        Car.OnExit(byDeath: false);
        zt_GameController.Instance?.CheckGameEnd(team);
        Network.Room.AddScore(team.OtherTeam());
    }

    /// <summary>The bust as every client sees it. It scores nothing and sends nothing.</summary>
    public void ShowBust()
    {
        if (isDead) return;

        Destroy();
        animator.OnLocalDeath();
        isInsideVehicle = false;
        EventManager.RemotePlayerDeath(this);
    }

    /// <summary>Takes the bot out of the round without a bust, even before it has sat down.</summary>
    public void Destroy()
    {
        isDead = true;
        CancelCalls(GetInCar);
        AIController.Enabled = false;
        AIController.RemoveFromObject();
        Object.Destroy(LingerSeconds);
    }

    public override void OnDeath() { }

    protected override void OnStart()
    {
        animator.SetPlayerModel(0);
        if (!isDead) CallLater(SeatingSeconds, GetInCar);
    }
}
