namespace Tagrun.Game;

/// <summary>The match feed: shows what is posted on the event bus, here alone or on every client.</summary>
public sealed class zt_LogTextManager : zt_CorvaneHelper
{
    readonly List<SceneObject> cacheLogs = [];

    public int MaxMsnInList { get; init; } = 5;
    public bool FadeMsnInTime { get; init; } = true;

    /// <summary>Seconds before a row starts to fade.</summary>
    public float FadeTime { get; init; } = 7f;

    public void AddNewLog(zt_LogInfo info)
    {
        if (zt_UIManager.Instance is not { } hud) return;

        var row = hud.LogUIPrefab.Copy(hud.LogWindowPanel);
        row.Get<zt_LogText>().GetInfo(info, FadeMsnInTime ? FadeTime : 0f);
        cacheLogs.Add(row);
        UpdateMaxList(null);
    }

    /// <summary>Removes a row or, given none, the oldest of too many.</summary>
    public void UpdateMaxList(SceneObject? row)
    {
        row ??= cacheLogs.Count > MaxMsnInList ? cacheLogs[0] : null;
        if (row is null) return;

        if (cacheLogs.Remove(row)) row.Destroy();
        else Log.Warning($"This gameobject: {row.Name} doesnt exits in list!");
    }

    // Listening starts this early because the controller announces the player while it is being created.
    protected override void OnCreate()
    {
        View.Handle<string[]>(StringConstants.RPC.RpcSyncMessage, RpcSyncMessage);
        EventManager.onLogMessage += Post;
    }

    protected override void OnDisabled() => EventManager.onLogMessage -= Post;

    void Post(zt_LogInfo info)
    {
        if (info.isLocalMessage || Network.IsOffline)
        {
            AddNewLog(info);
            return;
        }

        string[] texts = [info.m_Sender, info.m_Message, zt_ColorHelper.ColorToHex(info.m_Color)];
        View.Call(StringConstants.RPC.RpcSyncMessage, CallTarget.All, texts);
    }

    void RpcSyncMessage(string[] texts)
    {
        if (texts is [var sender, var message, var color, ..])
            AddNewLog(new zt_LogInfo(sender, message, zt_ColorHelper.HexToColor(color), isLocalMessage: false));
    }
}
