/*
 * Fills the drop-down from the offered languages while enabled, and turns a picked index back into
 * a language through the same LanguageStates order.
 */
namespace Lingoframe;

/// <summary>Lets the player choose the language with the drop-down on its object.</summary>
public sealed class LanguageDropDown : Component
{
    DropDown dropdown => Get<DropDown>();

    public static LocalizationSettings Settings => LocalizationSettings.GetSettings();

    public void OnValueChanged(int index)
    {
        if (Settings.LanguageStates.ElementAtOrDefault(index) is { } state) LocalizationSettings.UserLanguage = state.language;
    }

    protected override void OnEnabled()
    {
        var offered = Settings.Languages;
        var current = LocalizationSettings.UserLanguage;
        dropdown.SetOptions(Settings.LanguageStates.Select(state => new DropDownOption(state.name, state.icon)));
        // Languages keeps the order of LanguageStates, so the index fits the options. With English
        // and French offered, English the default and German current, it selects 0.
        dropdown.SetQuietly(offered.IndexOf(offered.Contains(current) ? current : Settings.defaultLanguage));
        dropdown.Changed.Subscribe(OnValueChanged);
    }

    protected override void OnDisabled()
    {
        dropdown.Changed.Unsubscribe(OnValueChanged);
        dropdown.SetOptions();
    }
}
