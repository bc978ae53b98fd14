namespace Tagrun.Game;

/// <summary>Turns what the player has chosen for a side into the car, the character and the gun that they spawn with.</summary>
public static class SpawnLoadout
{
    public static void SetModels(Template player)
    {
        SetCar(GameData.Team);
        SetModel(GameData.Team, player);
        SetGun(GameData.Team);
    }

    /// <summary>A choice that the catalogue no longer has counts as none.</summary>
    public static void SetCar(Team team)
    {
        var chosen = CarSettings.FindCarById(team == Team.Police ? GameData.PoliceCar : GameData.GangCar);
        GameData.ChosenCar = (chosen ?? CarSettings.FilterCars(car => car.team == Team.Default).FirstOrDefault())?.id;
    }

    public static void SetModel(Team team, Template player)
    {
        var chosen = team == Team.Police ? GameData.PoliceModel : GameData.GangModel;
        GameData.LocalPlayerModel = chosen >= 0 ? chosen : AnyModel(team == Team.Police ? Tags.Police : Tags.Gang, player);
        Network.LocalPlayer.SendModelNumber(GameData.LocalPlayerModel);
    }

    public static void SetGun(Team team) =>
        GameData.ChosenGun = Math.Max(0, team == Team.Police ? GameData.PoliceGun : GameData.GangGun);

    /// <summary>The paint that the player has put on a car for one side.</summary>
    public static int SkinOf(CarState car, Team team)
    {
        var tuning = TuningController.GetTuningState(car);
        return team == Team.Police ? tuning.chasisMaterialPolice : tuning.chasisMaterialGang;
    }

    static int AnyModel(string tag, Template player)
    {
        var models = player.Build().FindInChildren<zt_PlayerAnimator>(includeInactive: true)?.PlayerModels ?? [];
        List<int> ofSide = [.. Enumerable.Range(0, models.Length).Where(index => models[index].Object.Tag == tag)];
        return ofSide.Count > 0 ? Dice.Pick(ofSide) : -1;
    }
}
