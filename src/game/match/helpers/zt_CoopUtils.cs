namespace Tagrun.Game;

/// <summary>Small helpers of the lobby and the match: loading, formatting, angles and regions.</summary>
public static class zt_CoopUtils
{
    /// <summary>The index that an unknown region falls back to.</summary>
    const int DefaultRegion = 5;

    static IReadOnlyList<(string Token, string Name)> Regions => StringConstants.CorvaneRegions.All;

    /// <summary>A new unique id. It comes from the game's dice, so that a run can be replayed.</summary>
    public static string GetGuid => new Guid([.. Enumerable.Range(0, 16).Select(_ => (byte)Dice.Range(0, 256))]).ToString();

    public static bool GetCursorState => Screen.IsCursorCaptured;

    /// <summary>The older lobby window, where a scene has one on its game controller.</summary>
    public static zt_LobbyUI? GetLobbyUI => Scenes.FindTagged(Tags.GameController)?.Find<zt_LobbyUI>();

    public static void LoadLevel(string name) => Scenes.Load(name);

    public static void LoadLevel(int index) => Scenes.Load(index);

    public static string GetTimeFormat(float minutes, float seconds) => $"{minutes:00}:{seconds:00}";

    public static string CoopColorStr(string text) => $"<color=#5F9DF5>{text}</color>";

    public static string GetDoubleChar(float value) => $"{value:00}";

    public static string GetThreefoldChar(float value) => $"{value:000}";

    /// <summary>Takes one full turn off an angle that has more, then clamps it.</summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Scalar.Clamp(angle < -360f ? angle + 360f : angle > 360f ? angle - 360f : angle, min, max);

    public static float HorizontalAngle(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>Does nothing: the controls decide when the pointer is captured.</summary>
    public static void LockCursor(bool isLocked) { }

    public static string IntToRegionCode(int index) =>
        Regions.ElementAtOrDefault(index).Token ?? StringConstants.CorvaneRegions.None;

    public static int RegionCodeToInt(string token) =>
        Enumerable.Range(0, Regions.Count).FirstOrDefault(index => Regions[index].Token == token, DefaultRegion);

    public static string RegionToString(string token) =>
        Regions.FirstOrDefault(region => region.Token == token).Name ?? StringConstants.CorvaneRegions.None;
}
