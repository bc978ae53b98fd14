/*
 * Turns the StreetLightFlare objects below on or off together, and off at creation and when
 * disabled.
 */
namespace Tagrun.Game;

/// <summary>The switch for all street lamps below its object.</summary>
public sealed class StreetLightsController : Component
{
    public bool enableFaders { get; set; } = true;

    public void SetLightsEnabled(bool enabled)
    {
        // Lamps already switched off are inactive, and must still be found.
        foreach (var lamp in FindAllInChildren<StreetLightFlare>(includeInactive: true))
        {
            lamp.Object.Active = enableFaders && enabled;
            lamp.RefreshFlare();
        }
    }

    protected override void OnCreate() => SetLightsEnabled(false);

    protected override void OnDisabled() => SetLightsEnabled(false);
}
