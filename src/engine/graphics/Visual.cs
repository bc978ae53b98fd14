namespace Tagrun.Engine.Graphics;

/// <summary>A component that cameras draw, on its object's layer, while it is enabled and its object active.</summary>
public abstract class Visual : Component
{
    static readonly List<Visual> Moving = [];
    static readonly List<Visual> Fixed = [];

    int place = -1;

    /// <summary>Everything that is shown and may move, in no particular order.</summary>
    public static IReadOnlyList<Visual> Dynamic => Moving;

    /// <summary>Everything that is shown and has promised to stay as it is.</summary>
    public static IReadOnlyList<Visual> Scenery => Fixed;

    /// <summary>Counts the changes to <see cref="Scenery"/>.</summary>
    public static int SceneryVersion { get; private set; }

    /// <summary>Metres from the camera beyond which it is left out, at a detail bias of 1.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The box around it, along the world's axes.</summary>
    public virtual Bounds Bounds => Bounds.Around(Transform.Position, Vector3.One);

    /// <summary>Whether it lies in the view of any camera. Walls in between do not count.</summary>
    public bool IsVisible => place >= 0 && Camera.AnySees(Bounds, Object.Layer);

    private protected virtual bool IsScenery => false;

    List<Visual> Roll => IsScenery ? Fixed : Moving;

    protected override void OnEnabled()
    {
        place = Roll.Count;
        Roll.Add(this);
        if (IsScenery) SceneryVersion++;
    }

    protected override void OnDisabled()
    {
        if (place < 0) return;

        var last = Roll[^1];
        Roll[place] = last;
        last.place = place;
        Roll.RemoveAt(Roll.Count - 1);
        place = -1;
        if (IsScenery) SceneryVersion++;
    }
}
