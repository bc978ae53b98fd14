namespace Tagrun.Game;

/// <summary>Marks a seat in a car, and the door by which it is reached.</summary>
public sealed class SitPlace : Component
{
    const float StepOutMetres = 0.7f;

    public CarDoorHolder? enterDoor { get; init; }
    public bool Occupied { get; private set; }

    /// <summary>Where somebody stands to get in.</summary>
    public Vector3 EnterPosition => enterDoor is null ? Transform.Position : enterDoor.Transform.Position + enterDoor.type switch
    {
        CarPartType.DOOR_FL or CarPartType.DOOR_RL => -CarRight * StepOutMetres,
        CarPartType.DOOR_FR or CarPartType.DOOR_RR => CarRight * StepOutMetres,
        _ => Vector3.Zero,
    };

    Body? selfRig => field ??= FindInParents<Body>();
    Vector3 CarRight => (selfRig?.Transform ?? Transform).Right;

    public void Occupy() => Occupied = true;

    public void Free() => Occupied = false;
}
