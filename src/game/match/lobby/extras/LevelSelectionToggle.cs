namespace Tagrun.Game;

/// <summary>One choice of a <see cref="LevelSelection"/>: turning its toggle on selects its level.</summary>
public sealed class LevelSelectionToggle : Component
{
    public int level { get; init; }
    public bool online { get; init; }

    public LevelSelection? selection { get; private set; }

    protected override void OnCreate()
    {
        selection = FindInParents<LevelSelection>();
        Get<ToggleButton>().Changed.Subscribe(isOn =>
        {
            if (isOn) selection?.OnLevelSelected(level, online);
        });
    }
}
