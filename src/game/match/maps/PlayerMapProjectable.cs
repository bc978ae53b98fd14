namespace Tagrun.Game;

/// <summary>Another player on the maps, while on foot and alive. In a car, the car's marker is theirs.</summary>
public sealed class PlayerMapProjectable : MapProjectable
{
    /// <summary>Tell the sides apart by shape as well as by colour.</summary>
    public Dictionary<Team, Picture> TeamIcons { get; init; } = [];

    /// <summary>False once the player has died.</summary>
    public bool IsActive { get; set; } = true;

    public void ActivateForRemote(Team team)
    {
        Enabled = true;
        CustomColor = zt_GameController.Instance?.mapController?.TeamColor(team) ?? Color.White;
        icon = TeamIcons.GetValueOrDefault(team) ?? icon;
        SetPlayerProjectable(isInsideCar: false, remote: true);
    }

    public void SetPlayerProjectable(bool isInsideCar, bool remote)
    {
        if (!IsActive) return;

        StopProjection();
        if (!isInsideCar && remote) Project();
    }
}
