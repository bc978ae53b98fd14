namespace Tagrun.Game;

/// <summary>Says which openable part of a car its object is.</summary>
public sealed class CarPart : Component
{
    public CarPartType type;

    public InteractiveCarPart interactive => field ??= Get<InteractiveCarPart>();
}
