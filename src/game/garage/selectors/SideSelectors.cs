using Lingoframe;

namespace Tagrun.Game;

/// <summary>Keeps one side's selectors true to what was chosen in the garage while they were hidden.</summary>
public sealed class SideSelectors : Component
{
    public required CarSelectButton Car { get; init; }
    public required CharacterSelectSkinButton Character { get; init; }
    public required GunSelectButton Gun { get; init; }

    protected override void OnEnabled()
    {
        Refresh();

        // The captions follow the language as soon as it is picked, while the settings still cover them.
        LocalizationManager.onLanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisabled() => LocalizationManager.onLanguageChanged -= OnLanguageChanged;

    void OnLanguageChanged(Language language) => Refresh();

    void Refresh()
    {
        Car.ResetObjects();
        Car.skin.ResetObjects();
        Character.ResetObjects();

        // The garage arms each side by itself.
        Gun.ResetObjects();
        if (SideChoices.GunOf(Gun.team) is >= 0 and var id) Gun.SetImage(id);
    }
}
