namespace Tagrun.Game;

/// <summary>Helpers of the match that have nothing to do with the network.</summary>
public static class zt_UtilityHelper
{
    public static void LoadLevel(string name) => Scenes.Load(name);

    public static void LoadLevel(int index) => Scenes.Load(index);

    /// <summary>The turn about an axis, in degrees and with its sign, that takes one direction to another.</summary>
    public static float AngleAroundAxis(Vector3 a, Vector3 b, Vector3 axis) =>
        Vector3.SignedAngle(a.Across(axis), b.Across(axis), axis);
}
