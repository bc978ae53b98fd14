namespace Tagrun.Game;

/// <summary>The choice of the window's size, with the drop-down below its object.</summary>
public sealed class ScreenResolutionSettings : SettingsBehaviour
{
    public const string PREFS_TAG = "screen_resolution";

    /// <summary>An index into <see cref="Screen.Resolutions"/>. It may have been stored with another display attached.</summary>
    public static int Resolution
    {
        get => KeyValueStore.GetInt(PREFS_TAG, Screen.Resolutions.Count - 1);
        set => KeyValueStore.SetInt(PREFS_TAG, value);
    }

    DropDown dropdown => field ??= FindInChildren<DropDown>(includeInactive: true)!;

    public static void SetResolution(int resolution)
    {
        Resolution = resolution;
        Apply();
    }

    /// <summary>Until the player has chosen a size, the window keeps the one that it has.</summary>
    public static void ApplyStored()
    {
        if (KeyValueStore.Has(PREFS_TAG)) Apply();
    }

    public override void ApplySettings() => Apply();

    protected override void OnCreate()
    {
        dropdown.SetOptions(
            Screen.Resolutions.Select(size => new DropDownOption($"{size.Width} x {size.Height} @{size.RefreshRate}Hz")));
        dropdown.Changed.Subscribe(SetResolution);
    }

    protected override void OnEnabled() => dropdown.SetQuietly(Resolution);

    static void Apply()
    {
        if (Screen.Resolutions.ElementAtOrDefault(Resolution) is { Width: > 0 } size) Screen.Resize(size.Width, size.Height);
        Log.Info($"Screen resolution changed w:{Screen.Width} h:{Screen.Height}");
    }
}
