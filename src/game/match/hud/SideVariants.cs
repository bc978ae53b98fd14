namespace Tagrun.Game;

/// <summary>Switches between the parts of the HUD that are made for one side or the other.</summary>
public sealed class SideVariants
{
    public List<SceneObject> Police { get; } = [];
    public List<SceneObject> Gang { get; } = [];

    public void Show(Team team)
    {
        foreach (var part in Police) part.Active = team == Team.Police;
        foreach (var part in Gang) part.Active = team == Team.Gang;
    }

    /// <summary>Hides a part until its side is shown.</summary>
    public T For<T>(Team team, T part) where T : Component
    {
        (team == Team.Police ? Police : Gang).Add(part.Object);
        part.Object.Active = false;
        return part;
    }
}
