namespace Tagrun.Game;

/// <summary>Keeps a hint's panel on screen until the player has dismissed it once.</summary>
public sealed class HelpIndicator : Widget
{
    public string id { get; init; } = "";

    public bool IsViewed
    {
        get => GameData.GetInt(StoredKeys.HintViewed(id)) == 1;
        set => GameData.SetInt(StoredKeys.HintViewed(id), value ? 1 : 0);
    }

    GUIGroup group => Get<GUIGroup>();

    public void MarkViewed()
    {
        if (IsViewed) return;

        IsViewed = true;
        group.Hide();
    }

    protected override void OnEnabled()
    {
        if (IsViewed) Object.Active = false;
        else group.Show();
    }
}
