namespace Tagrun.Game;

/// <summary>The part of a thumb's widget that is switched on and off.</summary>
public sealed class InteractiveThumbToggle : Component
{
    /// <summary>Lies behind the toggle's mark.</summary>
    public ImageView? image { get; init; }

    public ToggleButton toggle => Get<ToggleButton>();
}
