using Tagrun.Engine.Device;

namespace Tagrun.Engine.Graphics;

/// <summary>
/// Draws what lies ahead of its object. Screen points are in pixels and viewport points run from 0 to 1, both from the
/// bottom left corner; their z is the distance ahead of the camera, negative behind it.
/// </summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Running = [];

    /// <summary>The enabled cameras, in the order that they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The enabled camera with the greatest depth among those that draw a whole view and not an overlay.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running)
                if (camera is { Clearing: not Clearing.DepthOnly, IsOrthographic: false } && !(main?.Depth > camera.Depth))
                    main = camera;
            return main;
        }
    }

    /// <summary>Cameras of a greater depth draw later, over the others.</summary>
    public float Depth { get; set; }

    /// <summary>The layers that it draws.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    public Clearing Clearing { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 1500f;
    public bool IsOrthographic { get; set; }

    /// <summary>Metres from the middle of an orthographic view to its top.</summary>
    public float HalfHeight { get; set; } = 5f;

    /// <summary>The picture that it draws into in place of the screen.</summary>
    public CameraPicture? Target { get; set; }

    /// <summary>For each layer, the metres beyond which its objects are left out; 0 leaves none out.</summary>
    public float[] LayerDistances { get; set; } = new float[LayerMask.LayerCount];

    public Vector2 PixelSize => Target is { } target ? new Vector2(target.Width, target.Height) : Screen.Size;

    public Matrix4x4 WorldToView => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2f * HalfHeight * Aspect, 2f * HalfHeight, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(LensAngle), Aspect, Near, Far);

    float Aspect => PixelSize.X / PixelSize.Y;
    float LensAngle => Math.Clamp(FieldOfView, 1f, 179f);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToView);
        var ahead = seen.Z == 0f ? 1e-6f : seen.Z;
        return new Vector3(seen.AsVector2() / (2f * HalfSizeAt(ahead)) + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (point.AsVector2() * 2f - Vector2.One) * HalfSizeAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1f);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1f));

    /// <summary>The ray that leaves the near plane through a point of the viewport.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var origin = ViewportToWorld(new Vector3(point, Near));
        return new Ray(origin, Vector3.Normalize(ViewportToWorld(new Vector3(point, Far)) - origin));
    }

    public Ray ScreenRay(Vector2 point) => ViewportRay(point / PixelSize);

    public bool Sees(in Bounds box, int layer)
    {
        if (!Layers.Contains(layer)) return false;
        if (LayerDistances[layer] > 0f && box.DistanceTo(Transform.Position) > LayerDistances[layer]) return false;

        return new Frustum(WorldToView * Projection).Touches(box);
    }

    internal static bool AnySees(in Bounds box, int layer)
    {
        foreach (var camera in Running)
            if (camera.Sees(box, layer)) return true;
        return false;
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1f) * (IsOrthographic ? HalfHeight : distance * MathF.Tan(float.DegreesToRadians(LensAngle / 2f)));
}

/// <summary>What a camera does with the picture that earlier cameras have left.</summary>
public enum Clearing
{
    Sky,
    Background,

    /// <summary>Keeps the picture and draws over all of it, as for the gun in one's own hands.</summary>
    DepthOnly,
}
