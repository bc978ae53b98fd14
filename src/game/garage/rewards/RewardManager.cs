namespace Tagrun.Game;

/// <summary>Pays the local player for what they achieve in a round.</summary>
public sealed class RewardManager : Component
{
    /// <summary>The cars that have paid for being taken. The next round's scene starts afresh.</summary>
    readonly HashSet<int> vehicleIDs = [];

    public int win { get; init; } = 5000;
    public int carDestroy { get; init; } = 1000;
    public int killEnemy { get; init; } = 2000;
    public int stealCar { get; init; } = 3000;

    public void OnWinReward() => Currency.AddMoney(win);

    public void OnDestroyCar() => Currency.AddMoney(carDestroy);

    public void OnKillHumanByCar(Team team)
    {
        if (team != GameData.Team) Currency.AddMoney(killEnemy);
    }

    /// <summary>A car belongs to the police if it has their lights, whoever drove it last.</summary>
    public void OnLocalEnterCar(Car car)
    {
        var side = car.policeBlinker.IsAlive() ? Team.Police : Team.Gang;
        if (side != GameData.Team && vehicleIDs.Add(car.corvaneView.Id)) Currency.AddMoney(stealCar);
    }

    protected override void OnEnabled()
    {
        EventManager.onKillOtherByCar += OnKillHumanByCar;
        EventManager.onLocalEnterCar += OnLocalEnterCar;
        EventManager.onDestroyCar += OnDestroyCar;
    }

    protected override void OnDisabled()
    {
        EventManager.onKillOtherByCar -= OnKillHumanByCar;
        EventManager.onLocalEnterCar -= OnLocalEnterCar;
        EventManager.onDestroyCar -= OnDestroyCar;
    }
}
