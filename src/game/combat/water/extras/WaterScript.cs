/*
 * Works out the offset afresh from the clock in each late frame, so a change of speed can make the
 * picture jump.
 */
namespace Tagrun.Game;

/// <summary>Slides the picture on a water surface to and fro.</summary>
public sealed class WaterScript : Component
{
    const float Travel = 15f;
    const int OrdinaryQueue = 3000;

    public int materialIndex;
    public float speed = 3f;
    public int renderQueue = OrdinaryQueue;

    MeshView Surface => field ??= Get<MeshView>();

    protected override void OnLateFrame()
    {
        Surface.MaterialOf(materialIndex).PictureOffset = new Vector2(Scalar.Bounce(Clock.Time * speed, Travel));
        // A renderQueue of 3010 gives order 10.
        Surface.Order = renderQueue - OrdinaryQueue;
    }
}
