/*
 * Sets a scene object's active flag only when it would change.
 */
namespace Tagrun.Game;

public static class SceneObjectExtensions
{
    public static void SetActiveOptimized(this SceneObject sceneObject, bool active)
    {
        if (sceneObject.Active != active) sceneObject.Active = active;
    }
}
