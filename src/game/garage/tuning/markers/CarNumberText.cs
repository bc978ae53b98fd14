namespace Tagrun.Game;

/// <summary>A text on a car that shows what its plate says.</summary>
public sealed class CarNumberText : Component
{
    public void Show(string text) => Get<TextView>().Text = text;
}
