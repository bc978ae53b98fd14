namespace Tagrun.Game;

/// <summary>Puts this device's stored settings into effect as the game starts, long before their window is opened.</summary>
public sealed class StoredSettings : Component
{
    protected override void OnCreate()
    {
        ControlsTypeSettings.ApplyStored();
        SentsivitySettings.ApplyStored();
        ScreenResolutionSettings.ApplyStored();

        // The kind of shadows follows from the quality.
        GraphicSettings.ApplyStored();
        ShadowSettings.ApplyStored();
    }
}
