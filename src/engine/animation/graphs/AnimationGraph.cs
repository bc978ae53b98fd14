namespace Tagrun.Engine.Animation;

/// <summary>What an animator can do: parameters, and layers of states. Build it once and share it between animators.</summary>
public sealed class AnimationGraph(Skeleton skeleton)
{
    readonly Dictionary<string, int> indices = [];

    public Skeleton Skeleton => skeleton;

    internal List<float> InitialValues { get; } = [];
    internal List<AnimationLayer> Layers { get; } = [];

    public Parameter AddParameter(string name, float initial = 0f)
    {
        indices.Add(name, InitialValues.Count);
        InitialValues.Add(initial);
        return new(indices[name]);
    }

    /// <summary>Adds a layer on top of the others. It replaces the pose of its bones, or adds to it.</summary>
    public AnimationLayer AddLayer(BoneMask? bones = null, bool additive = false)
    {
        Layers.Add(new AnimationLayer(bones ?? BoneMask.All, additive));
        return Layers[^1];
    }

    internal bool TryFind(string parameter, out int index) => indices.TryGetValue(parameter, out index);
}
