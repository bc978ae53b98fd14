namespace Tagrun.Game;

/// <summary>One entry of a list to choose from, with a name and a picture.</summary>
public class RowUI : Widget
{
    Action<int>? selectAction;

    public required TextView NameText { get; init; }
    public required ImageView PreviewImg { get; init; }

    /// <summary>Shown while the row is the chosen one.</summary>
    public required SceneObject SelectedUI { get; init; }

    public int ID { get; private set; }

    public bool Selected
    {
        get => SelectedUI.IsActiveInScene;
        set => SelectedUI.Active = value;
    }

    public virtual void Set(string name, Picture? sprite, int id, Action<int>? callback)
    {
        (ID, Selected, selectAction) = (id, false, callback);
        (NameText.Text, PreviewImg.Picture) = (name, sprite);
    }

    public void OnSelect() => selectAction?.Invoke(ID);
}
