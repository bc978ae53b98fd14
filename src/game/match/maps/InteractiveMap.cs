namespace Tagrun.Game;

/// <summary>A picture of the city behind a window, with north up. It follows a target, zooms, and carries the markers.</summary>
public sealed class InteractiveMap : Component
{
    /// <summary>The speed, in km/h, at which a following map is at its closest.</summary>
    public const float MAX_ZOOM_SPEED = 200f;

    const float ZoomInRate = 5f, ZoomOutRate = 10f;
    const float PausedUpdateSeconds = 1f / 30f;

    readonly OrderedDictionary<MapProjectable, Pane> mapProjectables = [];
    MapGeometry geometry;
    Routine? zooming;
    Body? targetRig;
    float zoom = 1f, targetZoom = 1f, defaultZoom, maxZoom, mapSize;
    int zoomPow;
    Vector2 mapLocalCenter;
    bool moveToPlayerPosition, shownPaused;

    public enum MapType
    {
        /// <summary>The picture moves only when dragged, and the target's marker moves over it.</summary>
        STATIC,

        /// <summary>The picture moves under the target's marker, which stays in the middle.</summary>
        DYNAMIC,
    }

    /// <summary>One place, marked both in the world and on the picture.</summary>
    public sealed record GPSPoint(Transform pos3dTransform, Transform pos2dTransform)
    {
        public Vector3 pos3d => pos3dTransform.Position;
        public Vector3 pos2d => pos2dTransform.LocalPosition;
    }

    public Transform? target { get; set; }
    public Picture? mapSprite { get; init; }
    public MapType type { get; init; }
    public required GPSPoint bottomLeft { get; init; }

    /// <summary>Belongs at street height: what lies above or below it is drawn a little too far west.</summary>
    public required GPSPoint topRight { get; init; }

    /// <summary>Its y is added to the target's yaw.</summary>
    public Vector3 rotationOffset { get; init; }

    /// <summary>The window.</summary>
    public required Pane maskRect { get; init; }

    /// <summary>The picture, centred in the window.</summary>
    public Pane? minimapRect { get; init; }

    /// <summary>The target's marker, centred in the window.</summary>
    public required Pane positionRect { get; init; }

    /// <summary>Icons on the picture that keep their size at any zoom.</summary>
    public Pane[] legendIcons { get; init; } = [];

    public float markerScaleFactor { get; init; } = 1f;

    /// <summary>Holds the markers, and moves with the picture.</summary>
    public required Pane container { get; init; }

    /// <summary>The marker of whatever brings none of its own.</summary>
    public required Template objectTemplate { get; init; }

    /// <summary>A following map zooms with its target's speed.</summary>
    public bool dynamicZoomFactor { get; init; }

    /// <summary>The closest zoom, as a power of two.</summary>
    public int maxZoomFactor { get; init; } = 10;

    public int defaultZoomFactor { get; init; }
    public float zoomSpeed { get; init; } = 1f;
    public float moveSpeed { get; init; } = 1f;
    public float maxOffset { get; init; } = 200f;

    /// <summary>The seconds that one step of the zoom takes.</summary>
    public float zoomTime { get; init; } = 0.2f;

    public bool calculateOnFixedUpdate { get; init; }

    public float ZoomFactor { get => zoom; set => zoom = value; }

    /// <summary>How far the picture has been dragged, in its own units.</summary>
    public Vector2 offset { get; private set; }

    Vector3 mapScale => new(zoom);
    float legendZoom => 1f / zoom;
    Vector3 legendScale => new(legendZoom);

    public void ZoomIn() => StepZoom(1);

    public void ZoomOut() => StepZoom(-1);

    /// <summary>Zooms freely, as a pinch does.</summary>
    public void OnZoom(float delta) => zoom += zoomSpeed * delta;

    public void OnDrag(Pointer data) => OnMove(data.Delta);

    public void OnMove(Vector2 swipe) => offset = Limited(offset + swipe * moveSpeed / zoom, maxOffset);

    /// <summary>Shows the map's panel and stops the game until it is closed. Not for a match that others play on in.</summary>
    public void ShowPaused()
    {
        shownPaused = true;
        Get<GUIGroup>().Show();
        Clock.Scale = 0f;
        SoundSetting.TurnTo(Network.IsConnected ? AudioSettings.Max : AudioSettings.Min);
        CoroutineUtility.StartUnscaledTimeUpdate(this, Object, PausedUpdateSeconds);
    }

    /// <summary>The marker of a component on this map, which is made if there is none yet.</summary>
    public SceneObject ProjectTransform(MapProjectable projectable, Template? template = null)
    {
        if (mapProjectables.TryGetValue(projectable, out var known)) return known.Object;

        var marker = (template ?? objectTemplate).Copy(container.Transform);
        mapProjectables.Add(projectable, marker.Get<Pane>());

        // Markers that are held in view matter most, so all others go beneath them.
        if (!projectable.holdInMap) marker.Transform.SiblingIndex = 0;
        return marker;
    }

    /// <returns>Whether the component had a marker here.</returns>
    public bool StopTransformProjection(MapProjectable projectable)
    {
        if (!mapProjectables.Remove(projectable, out var marker)) return false;

        // It would be drawn once more, beside its successor, before it is destroyed.
        marker.Object.Active = false;
        marker.Object.Destroy();
        return true;
    }

    /// <summary>Where a place in the world lies on the picture.</summary>
    public Vector2 CalculateScreenPosition(Vector3 position3d) => geometry.OnPicture(position3d);

    protected override void OnEnabled()
    {
        if (mapSprite is not null) minimapRect?.Find<ImageView>()?.Picture = mapSprite;
        geometry = new MapGeometry(bottomLeft, topRight);
        zoomPow = defaultZoomFactor;
        zoom = targetZoom = defaultZoom = MathF.Pow(2f, zoomPow);
        maxZoom = MathF.Pow(2f, maxZoomFactor);
        (offset, moveToPlayerPosition) = (Vector2.Zero, true);
    }

    protected override void OnDisabled()
    {
        StopRoutines();
        if (!shownPaused || Clock.Scale >= CoroutineUtility.StoppedTimeScale) return;

        Clock.Scale = 1f;
        SoundSetting.Apply();
    }

    protected override void OnPhysicsStep()
    {
        if (calculateOnFixedUpdate) Refresh();
    }

    protected override void OnLateFrame()
    {
        if (!calculateOnFixedUpdate) Refresh();
    }

    static Vector2 Limited(Vector2 vector, float length) =>
        vector.Length() > length && vector != Vector2.Zero ? Vector2.Normalize(vector) * length : vector;

    static Quaternion Heading(float yaw) => Quaternion.FromEuler(0f, 0f, -yaw);

    void Refresh()
    {
        var followed = target.IsAlive() ? target : null;
        if (dynamicZoomFactor && type == MapType.DYNAMIC) ZoomWithSpeedOf(followed);
        if (minimapRect is null) return;

        mapSize = Math.Min(maskRect.Bounds.Width, maskRect.Bounds.Height) / 2f;
        PlacePicture(minimapRect.Transform, followed);
        mapLocalCenter = minimapRect.Transform.ToLocalPoint(positionRect.Transform.Position).XY;
        foreach (var icon in legendIcons) icon.Transform.LocalScale = legendScale;
        foreach (var (projectable, marker) in mapProjectables) PlaceMarker(projectable, marker);
    }

    void ZoomWithSpeedOf(Transform? followed)
    {
        if (followed is not null && targetRig?.Object != followed.Object) targetRig = followed.Find<Body>();
        if (!targetRig.IsAlive()) return;

        var kmh = targetRig.Velocity.Length() * VDM_CarController.KmhPerMetreASecond;
        targetZoom = Scalar.Blend(defaultZoom, maxZoom, kmh / MAX_ZOOM_SPEED);
        zoom = Scalar.Blend(zoom, targetZoom, Clock.RealDelta * (targetZoom > zoom ? ZoomInRate : ZoomOutRate));
    }

    void PlacePicture(Transform picture, Transform? followed)
    {
        var place = followed is null ? Vector2.Zero : CalculateScreenPosition(followed.Position);
        if (moveToPlayerPosition && followed is not null) (offset, moveToPlayerPosition) = (-place, false);

        var shift = type == MapType.STATIC ? offset : -place;
        picture.LocalScale = mapScale;
        picture.LocalPosition = new Vector3(shift * zoom, 0f);
        if (followed is null) return;

        positionRect.Transform.LocalPosition = new Vector3((shift + place) * zoom, 0f);
        positionRect.Transform.LocalRotation = Heading(followed.Euler.Y + rotationOffset.Y);
    }

    void PlaceMarker(MapProjectable projectable, Pane marker)
    {
        var (source, scale) = (projectable.selfTransform, projectable.markerScale * markerScaleFactor);
        var place = CalculateScreenPosition(source.Position);
        if (projectable.holdInMap && type == MapType.DYNAMIC)
            place = mapLocalCenter + Limited(place - mapLocalCenter, (mapSize - marker.Size.Length() / scale) / zoom);

        var turn = projectable.calculateRotation ? Heading(source.Euler.Y + projectable.rotationOffset) : Quaternion.Identity;
        marker.Transform.SetLocalPose(new Vector3(place, 0f), turn);
        marker.Transform.LocalScale = legendScale * scale;
    }

    void StepZoom(int steps)
    {
        zoomPow = Math.Clamp(zoomPow + steps, 0, maxZoomFactor);
        targetZoom = MathF.Pow(2f, zoomPow);
        zooming?.Stop();
        zooming = StartRoutine(GlideToTargetZoom());
    }

    // On real time, as the map may be open in a pause.
    IEnumerable<Wait> GlideToTargetZoom()
    {
        yield return Wait.NextFrame;

        var start = zoom;
        for (var left = zoomTime; left > 0f; left -= Clock.RealDelta)
        {
            zoom = Scalar.Blend(targetZoom, start, left / zoomTime);
            yield return Wait.NextFrame;
        }
        zoom = targetZoom;
    }
}
