namespace Tagrun.Game;

/// <summary>Shows its object on maps. It chooses the marker's look and when there is one; each map places its own.</summary>
public class MapProjectable : Component
{
    /// <summary>Projects onto all the maps of the match, in place of <see cref="additionalMaps"/>.</summary>
    public bool applyToAllMaps { get; init; }

    /// <summary>With none, and not applied to all, the scene's first map.</summary>
    public InteractiveMap? mainMap { get; set; }

    public InteractiveMap[] additionalMaps { get; set; } = [];

    /// <summary>Stays at the rim of a following map when out of its view, and lies over other markers.</summary>
    public bool holdInMap { get; init; }

    public bool projectOnEnable { get; init; }

    /// <summary>Turns with the object's heading.</summary>
    public bool calculateRotation { get; init; }

    public float rotationOffset { get; init; }

    /// <summary>Its end is the marker's colour, unless there is a <see cref="CustomColor"/>.</summary>
    public Gradient color { get; init; } = new();

    public Picture? icon { get; set; }
    public bool isBlink { get; set; }

    /// <summary>The seconds for which each of the two colours is held.</summary>
    public float blinkPeriod { get; init; }

    public Template? customTemplate { get; init; }
    public float markerScale { get; init; } = 1f;

    public Transform selfTransform => Transform;
    public bool IsProjeted { get; private set; }
    public Color? CustomColor { get; set; }
    public Color BlinkColor { get; set; } = new(1f, 0f, 0f);

    public void Project()
    {
        FindMaps();
        ProjectOnto(mainMap);
        foreach (var map in additionalMaps) ProjectOnto(map);
        IsProjeted = true;
    }

    public void StopProjection()
    {
        StopRoutines();
        StopOn(mainMap);
        foreach (var map in additionalMaps) StopOn(map);
        IsProjeted = false;
    }

    /// <summary>Makes the markers anew, after a change to their look.</summary>
    public virtual void Refresh()
    {
        if (!IsProjeted) return;

        StopProjection();
        Project();
    }

    protected virtual void OnCreateProjection(SceneObject mapObject) { }

    protected virtual void OnApplyProjection(SceneObject mapObject)
    {
        mapObject.Transform.LocalScale = new Vector3(markerScale);
        var image = mapObject.Find<ImageView>() ?? mapObject.Add(new ImageView());
        (image.Color, image.Picture) = (CustomColor ?? color.At(1f), icon);
        if (isBlink && Object.IsActiveInScene) StartRoutine(Blink(image, image.Color, BlinkColor));
    }

    protected override void OnEnabled()
    {
        if (projectOnEnable) Project();
    }

    protected override void OnDisabled() => StopProjection();

    // Not on creation: a neighbour on the same object may ask for a marker before then.
    void FindMaps()
    {
        if (applyToAllMaps) additionalMaps = zt_GameController.Instance?.mapController?.maps ?? [];
        else mainMap ??= Scenes.Find<InteractiveMap>();
    }

    void ProjectOnto(InteractiveMap? map)
    {
        if (!map.IsAlive()) return;

        var marker = map.ProjectTransform(this, customTemplate);
        OnCreateProjection(marker);
        OnApplyProjection(marker);
    }

    void StopOn(InteractiveMap? map)
    {
        if (map.IsAlive()) map.StopTransformProjection(this);
    }

    IEnumerable<Wait> Blink(ImageView image, Color first, Color second)
    {
        for (var isFirst = true; ; isFirst = !isFirst)
        {
            image.Color = isFirst ? first : second;
            yield return Wait.Seconds(blinkPeriod);
        }
    }
}
