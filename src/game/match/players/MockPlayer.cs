namespace Zo.Tagrun;

/// <summary>The bot who keeps a lone player company. It never leaves its car alive, and has one life.</summary>
public sealed class MockPlayer : Player
{
    const float SeatingSeconds = 1f;
    const float LingerSeconds = 5f;
    const float SeatLiftMetres = 0.33f;
    const int DriverPose = 2;

    bool isInsideVehicle = true;
    bool isDead;

    public required zt_PlayerAnimator animator { get; init; }

    public override bool IsDead => isDead;
    public override bool IsInsideVehicle => isInsideVehicle;

    public void GetInCar()
    {
        Transform.Position += Vector3.Up * SeatLiftMetres;
        animator.ModelAnimator?.Set("Vehicle", DriverPose);
    }

    /// <summary>The bust, on the client that decided it: that one alone tells the others and scores the point.</summary>
    public override void Busted()
    {
        if (isDead) return;

        ShowBust();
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
        Object.Destroy(LingerSeconds);
    }

    public override void OnDeath() { }

    protected override void OnStart()
    {
        animator.SetPlayerModel(0);
        if (!isDead) CallLater(SeatingSeconds, GetInCar);
    }
}
