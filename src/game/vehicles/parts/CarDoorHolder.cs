namespace Tagrun.Game;

/// <summary>Lets other code find a door.</summary>
public sealed class CarDoorHolder : Component
{
    public CarPartType type => Get<CarPart>().type;
    public InteractiveCarPart door => Get<InteractiveCarPart>();
}
