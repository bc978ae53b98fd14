// Apart from the other rules, because the engine's flat picture goes by the same name.
namespace Tagrun.Game.Facing;

/// <summary>Keeps a whole object turned towards the camera, about the chosen axes.</summary>
public sealed class Billboard : Component
{
    public bool x { get; init; } = true;
    public bool y { get; init; } = true;
    public bool z { get; init; } = true;

    /// <summary>The angles that it last set.</summary>
    public Vector3 rotation { get; private set; }

    protected override void OnPhysicsStep()
    {
        var towards = Quaternion.Facing(StaticCamera.Position - Transform.Position).Euler;
        Transform.Euler = rotation = new Vector3(x ? towards.X : 0f, y ? towards.Y : 0f, z ? towards.Z : 0f);
    }
}
