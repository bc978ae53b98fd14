namespace Tagrun.Game;

/// <summary>An earlier row of the preselection screen: a character's name and picture, and a mark while it is chosen.</summary>
public sealed class zt_CharacterRowUI : Component
{
    public required TextView NameText { get; init; }
    public required ImageView PreviewImg { get; init; }
    public required SceneObject SelectedUI { get; init; }
    public zt_CharacterSelection? Manager { get; private set; }
    public int ID { get; private set; }

    public bool Selected
    {
        get => SelectedUI.IsActiveInScene;
        set => SelectedUI.Active = value;
    }

    public void Set(zt_PlayerModel model, int id, zt_CharacterSelection manager)
    {
        (ID, Manager) = (id, manager);
        (NameText.Text, PreviewImg.Picture) = (model.ModelName.ToUpperInvariant(), model.Preview);
        Selected = false;
    }

    /// <summary>Choosing by this row is left to the screen's own rows.</summary>
    public void OnSelect() { }
}
