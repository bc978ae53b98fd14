namespace Tagrun.Game;

/// <summary>The camera that the player sees the world through, for all that places itself relative to the viewer.</summary>
public sealed class StaticCamera : Component
{
    static Camera? cam;

    /// <summary>
    /// Kept for as long as its object is active. It is then replaced by the main view, and never by the overlay
    /// that draws the player's own gun.
    /// </summary>
    public static Camera? Camera => cam is { Object.IsActiveInScene: true } && cam.IsAlive() ? cam : cam = Camera.Main;

    public static new Transform? Transform => Camera?.Transform;
    public static new SceneObject? Object => Camera?.Object;

    public static Vector3 Position => Transform?.Position ?? Vector3.Zero;
    public static Quaternion Rotation => Transform?.Rotation ?? Quaternion.Identity;

    public static float DistanceFromCamera(Vector3 origin) =>
        Transform is { } view ? Vector3.Distance(view.Position, origin) : float.MaxValue;
}
