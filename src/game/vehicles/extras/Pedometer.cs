namespace Tagrun.Game;

/// <summary>Counts how far its object moves.</summary>
public sealed class Pedometer : Component
{
    const float MetresPerKilometre = 1000f;

    float mDistancePassed;
    Vector3 prevPos;

    public string id { get; init; } = "pedometer";

    /// <summary>Brought up to date whenever the counting starts, stops or is set.</summary>
    public int passedKilometers { get; private set; }

    /// <summary>In metres.</summary>
    public float PassedDistance
    {
        get => mDistancePassed;
        set
        {
            mDistancePassed = value;
            CountKilometres();
        }
    }

    protected override void OnEnabled()
    {
        CountKilometres();
        prevPos = Transform.Position;
    }

    protected override void OnDisabled() => CountKilometres();

    protected override void OnPhysicsStep()
    {
        mDistancePassed += Vector3.Distance(Transform.Position, prevPos);
        prevPos = Transform.Position;
    }

    void CountKilometres() => passedKilometers = (int)(mDistancePassed / MetresPerKilometre);
}
