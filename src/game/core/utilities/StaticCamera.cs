namespace Tagrun.Game;

/// <summary>The camera that the player sees the world through, for all that places itself relative to the viewer.</summary>
public sealed class StaticCamera : Component
{
    // Read every frame by many, so the object and transform are kept beside the camera and not looked up each time.
    static Camera? cam;
    static SceneObject? camObject;
    static Transform? camTransform;

    static StaticCamera() => Runtime.Stopped += () => (cam, camObject, camTransform) = (null, null, null);

    public static Camera? Camera
    {
        get
        {
            Refresh();
            return cam;
        }
    }

    public static new Transform? Transform
    {
        get
        {
            Refresh();
            return camTransform;
        }
    }

    public static new SceneObject? Object
    {
        get
        {
            Refresh();
            return camObject;
        }
    }

    public static Vector3 Position => Transform?.Position ?? Vector3.Zero;
    public static Quaternion Rotation => Transform?.Rotation ?? Quaternion.Identity;

    public static float DistanceFromCamera(Vector3 origin) =>
        Transform is { } view ? Vector3.Distance(view.Position, origin) : float.MaxValue;

    /// <summary>
    /// Keeps the camera for as long as its object is active. It is then replaced by the main view, and never by the
    /// overlay that draws the player's own gun.
    /// </summary>
    static void Refresh()
    {
        if (cam.IsAlive() && camObject.IsAlive() && camObject is { IsActiveInScene: true }) return;

        cam = Camera.Main;
        camObject = cam?.Object;
        camTransform = cam?.Transform;
    }
}
