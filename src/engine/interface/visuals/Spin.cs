namespace Tagrun.Engine.Interface;

/// <summary>Turns its object clockwise on real time, to show that the game is waiting and has not hung.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; init; } = 320;

    protected override void OnFrame() => Transform.Turn(new Vector3(0, 0, -DegreesPerSecond * Clock.RealDelta));
}
