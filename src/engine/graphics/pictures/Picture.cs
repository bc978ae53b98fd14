namespace Tagrun.Engine.Graphics;

/// <summary>Something flat for a surface or a screen. Its pixels are made when first drawn, so keep and share it.</summary>
public abstract class Picture(string name)
{
    public string Name => name;

    public override string ToString() => name;
}

/// <summary>A drawing that stays sharp at any size. On a mesh it is drawn at the size that its source declares.</summary>
public sealed class SvgPicture(string name, Func<string> write) : Picture(name)
{
    public string Source => field ??= write();

    /// <summary>Keeps to the declared size on a screen too, so that zooming does not draw it anew at every step.</summary>
    public bool IsDrawnOnce { get; init; }
}

/// <summary>Pixels worked out one by one, from coordinates that run from 0, 0 at the top left to 1, 1.</summary>
public sealed class PixelPicture(string name, int width, int height, Func<Vector2, Color> paint) : Picture(name)
{
    public int Width => width;
    public int Height => height;

    public Color At(int x, int y) => paint(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
}

/// <summary>What a camera sees, once the picture is that camera's <see cref="Camera.Target"/>.</summary>
public sealed class CameraPicture(string name, int width, int height) : Picture(name)
{
    public int Width { get; } = Math.Max(1, width);
    public int Height { get; } = Math.Max(1, height);
}

/// <summary>A studio photograph of a model on a clear background, framed to fit. The model never enters the scene.</summary>
public sealed class ModelPicture(string name, Func<SceneObject> build) : Picture(name)
{
    public int Width { get; init; } = 384;
    public int Height { get; init; } = 256;

    /// <summary>Degrees from the model's front round to its right, where the camera stands.</summary>
    public float Yaw { get; init; } = 35f;

    /// <summary>Degrees by which the camera looks down.</summary>
    public float Pitch { get; init; } = 12f;

    /// <summary>The part of the model to frame, such as a head and shoulders; all of it when not given.</summary>
    public Bounds? Framed { get; init; }

    public SceneObject BuildModel() => build();
}
