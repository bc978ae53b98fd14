namespace Tagrun.Game;

/// <summary>The toggles below an object, read as one number: the position of the one that is on.</summary>
sealed class ToggleChoice(Component owner)
{
    readonly IReadOnlyList<ToggleButton> toggles = owner.FindAllInChildren<ToggleButton>(includeInactive: true);

    /// <summary>Shows a value, or the nearest that has a toggle, and from then on reports each that the player picks.</summary>
    public void Open(int value, Action<int> picked)
    {
        if (toggles.Count > 0) toggles[Math.Clamp(value, 0, toggles.Count - 1)].IsOn = true;
        foreach (var (position, toggle) in toggles.Index())
        {
            toggle.Changed.Subscribe(isOn =>
            {
                if (isOn) picked(position);
            });
        }
    }

    public void Close()
    {
        foreach (var toggle in toggles) toggle.Changed.UnsubscribeAll();
    }
}
