namespace Tagrun.Game;

/// <summary>Writes the game's name into the text of its object.</summary>
public sealed class ApplicationNameText : Component
{
    protected override void OnCreate() => Get<TextView>().Text = Application.ProductName;
}
