namespace Tagrun.Game;

/// <summary>What the player has chosen for a side, as it is stored. Whoever is not the police reads the gang's choices.</summary>
public static class SideChoices
{
    /// <summary>The side that the garage shows.</summary>
    public static Team Shown => GameData.LastTeamChoosen == Team.Police ? Team.Police : Team.Gang;

    public static string? CarOf(Team team) => team == Team.Police ? GameData.PoliceCar : GameData.GangCar;

    public static int ModelOf(Team team) => team == Team.Police ? GameData.PoliceModel : GameData.GangModel;

    public static int GunOf(Team team) => team == Team.Police ? GameData.PoliceGun : GameData.GangGun;
}
