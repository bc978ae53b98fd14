namespace Tagrun.Game;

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
