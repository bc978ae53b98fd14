namespace Tagrun.Game;

/// <summary>Keeps its object out of development builds.</summary>
public sealed class DebugBehaviour : Component
{
    protected override void OnEnabled()
    {
        if (Application.IsDebugBuild) Object.Active = false;
    }
}
