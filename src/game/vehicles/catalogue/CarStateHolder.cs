namespace Tagrun.Game;

/// <summary>Remembers which catalogue entry a car model was made from.</summary>
public sealed class CarStateHolder : Component
{
    public CarState? state;
}
