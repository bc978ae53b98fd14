namespace Tagrun.Game;

/// <summary>A panel about refuelling, with one title for when the tank has run dry and another for when it has not.</summary>
public sealed class GasolineRefuelDialog : Component
{
    public required GUIGroup gui { get; init; }
    public required SceneObject defaultTitle { get; init; }
    public required SceneObject outOfFuelTitle { get; init; }

    public bool IsShown => gui.IsShown;

    /// <summary>It is up because the tank ran dry.</summary>
    public bool IsForwardShown => IsShown && outOfFuelTitle.Active;

    public void Show(bool isOutOfFuel)
    {
        FindInChildren<GUIGroup>(includeInactive: true)?.Show();
        (defaultTitle.Active, outOfFuelTitle.Active) = (!isOutOfFuel, isOutOfFuel);
    }

    public void Hide(bool animate)
    {
        if (animate) gui.Hide();
        else gui.Object.Active = false;
    }

    // Fuel comes from stations and the canister button; the dialog's own two buttons give none.
    public void RefuelByAd() { }

    public void UseCanister() { }

    protected override void OnCreate() => gui.Object.Active = false;
}
