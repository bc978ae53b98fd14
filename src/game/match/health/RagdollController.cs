namespace Tagrun.Game;

/// <summary>Holds a player's bodies, one for each character and in the characters' order, and shows at most one.</summary>
public sealed class RagdollController : Component
{
    const int None = -1;

    public required SceneObject[] ragdollModels { get; init; }

    /// <summary>The root bone of each body, which goes where the body falls.</summary>
    public required Transform[] actualTransforms { get; init; }

    public bool IsActive { get; private set; }
    public int currentIndex { get; private set; } = None;

    public Transform? CurrentTransform => Array.Find(actualTransforms, bone => bone.Object.IsActiveInScene);

    public SceneObject GetModel(int index) => ragdollModels[index];

    public void SetModel(int index)
    {
        currentIndex = index;
        for (var i = 0; i < ragdollModels.Length; i++) ragdollModels[i].Active = i == index;
    }

    public void Activate(bool active, int index)
    {
        IsActive = active;
        SetModel(index);
    }
}
