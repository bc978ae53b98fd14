using System.Diagnostics.CodeAnalysis;

namespace Tagrun.Game;

public static class ListExtensions
{
    /// <summary>Any one element, of a list that must not be empty.</summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => Dice.Pick(list);
}

public static class TransformExtension
{
    /// <summary>Moves a transform under another, keeping its place in the world and its local scale.</summary>
    public static void SetParentScaled(this Transform transform, Transform? parent)
    {
        var scale = transform.LocalScale;
        transform.SetParent(parent);
        transform.LocalScale = scale;
    }
}

public static class TransformExtensions
{
    public static void SetLayerRecursively(this Transform transform, int layer)
    {
        transform.Object.Layer = layer;
        foreach (var child in transform.Children) child.SetLayerRecursively(layer);
    }
}

public static class SceneObjectExtensions
{
    public static void SetActiveOptimized(this SceneObject sceneObject, bool active)
    {
        if (sceneObject.Active != active) sceneObject.Active = active;
    }
}

public static class StringExtensions
{
    public static bool IsNullOrWhiteSpace([NotNullWhen(false)] this string? value) => string.IsNullOrWhiteSpace(value);
}
