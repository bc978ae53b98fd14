namespace Tagrun.Game;

/// <summary>Lets other code find one of a car's switches.</summary>
public sealed class CarToggleHolder : Component
{
    public ToggleButton? toggle => Find<ToggleButton>();
}
