namespace Tagrun.Game;

/// <summary>Gives a text one colour for on and another for off.</summary>
public sealed class TextColorSwitcher : Component
{
    public required TextView text { get; init; }
    public required Color active { get; init; }
    public required Color inactive { get; init; }

    public void Change(bool activate) => text.Color = activate ? active : inactive;
}
