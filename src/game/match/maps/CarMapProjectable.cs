namespace Tagrun.Game;

/// <summary>A car on the maps, in the colour of its driver's side. The one that the local player drives has no marker.</summary>
public sealed class CarMapProjectable : MapProjectable
{
    /// <summary>A car that somebody has left.</summary>
    public Color defaultColor { get; init; } = Color.White;

    /// <summary>A car that nobody has driven yet.</summary>
    public Color DefaultTeamColor { get; set; } = Color.White;

    /// <param name="remote">The driver is a bot or another client's player.</param>
    public void SetPlayerIn(bool isIn, bool remote, Color? color, bool isBlink)
    {
        StopProjection();
        CustomColor = isIn ? color ?? defaultColor : defaultColor;
        this.isBlink = isBlink;
        if ((!isIn || remote) && Object.IsActiveInScene) Project();
    }

    protected override void OnEnabled()
    {
        CustomColor = DefaultTeamColor;
        Project();
    }
}
