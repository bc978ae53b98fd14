namespace Tagrun.Game;

/// <summary>Scrolls the picture of a material sideways.</summary>
public sealed class zt_TextureOffset : Component
{
    Vector2 Offset;

    /// <summary>Picture widths a second.</summary>
    public float Speed { get; init; } = 0.2f;

    public Material? Panner { get; init; }

    protected override void OnStart() => Offset = Panner?.PictureOffset ?? Vector2.Zero;

    protected override void OnFrame()
    {
        if (Panner is null) return;

        Offset.X -= Speed * Clock.Delta;
        Panner.PictureOffset = Offset;
    }
}
