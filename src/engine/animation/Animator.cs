using Tagrun.Engine.Graphics;

namespace Tagrun.Engine.Animation;

/// <summary>Plays a graph on a set of bones. The game steers it with parameters, or by naming states.</summary>
public sealed class Animator : Component
{
    /// <summary>Bones move before any ordinary late hook, so that whatever follows them sees this frame's pose.</summary>
    internal const int PosingOrder = -1000;

    // Metres from the camera for each further frame that an optional pose may be skipped.
    const float MetresPerSkippedFrame = 30f;

    static readonly Vector3 Surroundings = new(5f);

    float[] values = [];
    LayerPlayback[] layers = [];
    Pose pose, scratch;
    Quaternion[]? recoveringFrom;
    float recoveryLeft;
    int framesUnposed = int.MaxValue / 2;

    /// <param name="bones">One transform for each bone of the graph's skeleton.</param>
    public Animator(AnimationGraph graph, Transform[] bones)
    {
        Bones = bones;
        (pose, scratch) = (new(graph.Skeleton), new(graph.Skeleton));
        Graph = graph;
    }

    public Transform[] Bones { get; }

    /// <summary>Another graph for the same skeleton starts over, from its first states and initial values.</summary>
    public AnimationGraph Graph
    {
        get;
        set
        {
            if (value.Skeleton != pose.Skeleton) throw new ArgumentException("The graph is made for another skeleton.");
            field = value;
            values = [.. value.InitialValues];
            layers = [.. value.Layers.Select(layer => new LayerPlayback(this, layer))];
            foreach (var layer in layers) layer.Rewind();
        }
    }

    /// <summary>
    /// When set, the bones are posed only while a camera sees this, and less often far away. States run regardless.
    /// </summary>
    public Visual? ShownBy { get; set; }

    public HandGoal LeftHand { get; } = new(HumanLimbs.LeftArm);
    public HandGoal RightHand { get; } = new(HumanLimbs.RightArm);
    public GazeGoal Gaze { get; } = new();

    /// <summary>The bones of a person stand in this frame's pose: the moment to set the goals of hands and gaze.</summary>
    public event Action? Reaching;

    /// <summary>Something other than the eye depends on the pose, so it is never skipped.</summary>
    internal bool MustPose { get; set; }

    protected internal override int HookOrder => PosingOrder;

    /// <summary>The transform of a person's bone; none for anything that is not a person.</summary>
    public Transform? BoneOf(HumanBone bone) => Graph.Skeleton.IsHuman ? Bones[(int)bone] : null;

    public float ValueOf(string parameter) => TryFind(parameter, out var index) ? values[index] : 0f;

    public void Set(string parameter, float value)
    {
        if (TryFind(parameter, out var index) && float.IsFinite(value)) values[index] = value;
    }

    public void Set(string parameter, bool on) => Set(parameter, on ? 1f : 0f);

    /// <summary>
    /// Moves a parameter one frame's way towards a value that it all but reaches in three times the given seconds.
    /// </summary>
    public void Ease(string parameter, float target, float seconds)
    {
        if (!TryFind(parameter, out var index) || !float.IsFinite(target)) return;
        values[index] = seconds > 0f ? float.Lerp(target, values[index], MathF.Exp(-Clock.Delta / seconds)) : target;
    }

    /// <summary>A trigger stays raised until a transition uses it or it is lowered.</summary>
    public void Raise(string trigger) => Set(trigger, true);

    public void Lower(string trigger) => Set(trigger, false);

    /// <summary>Cuts to the start of a state, even if it is playing.</summary>
    public void Play(string state, int layer = 0) => FadeTo(state, 0f, layer);

    public void FadeTo(string state, float seconds, int layer = 0)
    {
        if (layers[layer].Layer.Find(state) is { } found) layers[layer].Enter(found, seconds);
        else Log.Error($"{this} has no state \"{state}\" on layer {layer}.");
    }

    public string StateOf(int layer = 0) => layers[layer].Current.Name;

    /// <summary>Whether any layer is in a state of that name.</summary>
    public bool IsIn(string state)
    {
        foreach (var layer in layers)
            if (layer.Current.Name == state) return true;
        return false;
    }

    /// <summary>Eases out of however the bones lie at present, as when a ragdoll gets up.</summary>
    public void Recover(float seconds)
    {
        recoveringFrom = Array.ConvertAll(Bones, bone => bone.LocalRotation);
        recoveryLeft = seconds;
    }

    /// <summary>
    /// Lets time pass and poses the bones at once. It also works on a model that is in no scene, for a photograph.
    /// </summary>
    public void Advance(float seconds)
    {
        foreach (var layer in layers) layer.Advance(values, seconds);
        PoseBones(seconds);
    }

    protected override void OnStart()
    {
        foreach (var layer in layers) layer.AnnounceState();
    }

    protected override void OnLateFrame()
    {
        foreach (var layer in layers) layer.Advance(values, Clock.Delta);
        framesUnposed++;
        if (IsPoseDue()) PoseBones(Clock.Delta * framesUnposed);
    }

    bool IsPoseDue()
    {
        if (ShownBy is null || MustPose) return true;
        if (Camera.Main is not { } camera) return false;

        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        if (framesUnposed <= (int)(distance / MetresPerSkippedFrame)) return false;

        // The view's own bounds would make every bone work out its place in the world, which is the cost to be saved.
        return ShownBy.IsRunning && Camera.AnySees(Bounds.Around(Transform.Position, Surroundings), ShownBy.Object.Layer);
    }

    void PoseBones(float secondsSinceLast)
    {
        framesUnposed = 0;
        foreach (var layer in layers) layer.Contribute(pose, scratch, values);
        if (recoveringFrom is not null) ContinueRecovery(recoveringFrom, secondsSinceLast);
        pose.ApplyTo(Bones);
        if (Reaching is null || !Graph.Skeleton.IsHuman) return;

        Reaching();
        Gaze.Solve(pose, Transform, Bones);
        RightHand.Solve(pose, Transform, Bones);
        LeftHand.Solve(pose, Transform, Bones);
    }

    void ContinueRecovery(Quaternion[] rotations, float seconds)
    {
        var share = seconds < recoveryLeft ? seconds / recoveryLeft : 1f;
        for (var i = 0; i < rotations.Length; i++)
            pose.Rotations[i] = rotations[i] = Quaternion.Lerp(rotations[i], pose.Rotations[i], share);

        recoveryLeft -= seconds;
        if (recoveryLeft <= 0f) recoveringFrom = null;
    }

    bool TryFind(string parameter, out int index)
    {
        if (Graph.TryFind(parameter, out index)) return true;
        Log.Error($"{this} has no parameter \"{parameter}\".");
        return false;
    }
}
