/*
 * Each late frame the marker is placed from its target's position and the camera's view.
 * OnLateFrame first stores the vector from the camera to the target, which Dress and Place both
 * need for the distance. Place then yields the marker's spot and, at the edge, the angle for the
 * arrow. StepPreview tells how far that spot and the scale are blended towards the preview.
 * CameraTargetManager creates the markers, gives them their target and switches them off.
 */
namespace Tagrun.Game;

/// <summary>A screen marker: over its target while that is in view, and otherwise at the edge with an arrow towards it.</summary>
public sealed class CameraTargetV2 : Widget
{
    /// <summary>The seconds for which a preview stays at its spot, and those of its flight there or back.</summary>
    public const float PREVIEW_TIME = 3f, PREVIEW_FADE_TIME = 0.3f;

    public const float FADE_SPEED = 5f;

    const float FarthestInMetres = 200f;
    const float MaxDepth = 5f;

    Vector3 direction, scale;
    float directionAngleHorizontal;
    /// <summary>
    /// Both count down in seconds, and together they tell the phase of a preview: flying there,
    /// staying or flying back.
    /// </summary>
    float previewTimer = PREVIEW_TIME, previewFadeTimer = PREVIEW_FADE_TIME;
    /// <summary>
    /// Null while no distance is displayed. Dress compares against it so that the text is rewritten
    /// only when the whole metre changes.
    /// </summary>
    int? shownMetres;

    /// <summary>
    /// The distance is static and can be set during play, so it is put back when the runtime stops.
    /// </summary>
    static CameraTargetV2() => Runtime.Stopped += () => ClosestDistance = 1.4f;

    /// <summary>The marker of a target nearer than this many metres fades away.</summary>
    public static float ClosestDistance { get; set; } = 1.4f;

    public static Vector3 PreviewPosition => CameraTargetManager.Instance?.previewPosition?.Transform.Position ?? Vector3.Zero;

    /// <summary>The pixels that markers keep to.</summary>
    public static Rect SCREEN => CameraTargetManager.Instance?.targetRect?.WorldBounds ?? new Rect(Vector2.Zero, Screen.Size);

    public Transform? target { get; set; }
    public Pane? arrow { get; init; }
    public float arrowAngleOffset { get; init; } = -90f;
    public ImageView? image { get; init; }
    public ImageView? arrowImage { get; init; }
    public TextView? text { get; init; }
    public TextView? distance { get; init; }
    public Color Color { get; set; } = Color.White;
    public Color TextColor { get; set; } = Color.White;
    public bool alwaysInScreen { get; set; } = true;
    public bool DisplayDistance { get; set; } = true;
    public float previewScale { get; init; } = 1.2f;
    public bool DisplayPreview { get; set; }

    public string Text { get => text?.Text ?? ""; set => text?.Text = value; }
    public Picture? Image { get => image?.Picture; set => image?.Picture = value; }
    public Picture? Arrow { get => arrowImage?.Picture; set => arrowImage?.Picture = value; }
    public float Distance => direction.Length();

    FadeGroup? fader => field ??= image?.Find<FadeGroup>() ?? image?.Object.Add(new FadeGroup());
    Vector3 prevewScale => scale * previewScale;

    /// <summary>Shows the marker large at the preview spot for a moment, unless it is doing so already.</summary>
    public void ShowPreview(bool skipFadeIn)
    {
        if (DisplayPreview) return;

        DisplayPreview = true;
        ResetPreviewTimers(skipFadeIn);
    }

    public void ResetPreviewTimers(bool skipFadeIn) =>
        (previewTimer, previewFadeTimer) = (PREVIEW_TIME, skipFadeIn ? -1f : PREVIEW_FADE_TIME);

    /// <summary>
    /// Taken once, because OnLateFrame overwrites the local scale on each update; a scale set
    /// elsewhere later does not last.
    /// </summary>
    protected override void OnCreate() => scale = Transform.LocalScale;

    protected override void OnLateFrame()
    {
        if (!target.IsAlive() || StaticCamera.Camera is not { } camera) return;

        direction = target.Position - camera.Transform.Position;
        Dress();

        // This has to come before the arrow is turned, since it may set the angle. With the
        // default offset, an angle of 90 turns the arrow to -90 - 90 = -180.
        var markerPosition = Place(camera);
        arrow?.Transform.Euler = new Vector3(0f, 0f, arrowAngleOffset - directionAngleHorizontal);

        var previewShare = DisplayPreview ? StepPreview() : 0f;
        // StepPreview may just have ended the preview, so the flag is read again. While it holds,
        // this overrides the fading of near targets done in Place.
        if (DisplayPreview) fader?.Alpha = 1f;
        Transform.Position = Vector3.Blend(markerPosition, PreviewPosition, previewShare);
        Transform.LocalScale = Vector3.Blend(scale, prevewScale, previewShare);
    }

    void Dress()
    {
        image?.Color = Color;
        arrowImage?.Color = Color;
        text?.Color = TextColor;
        distance?.Color = TextColor;

        int? metres = DisplayDistance && !DisplayPreview ? (int)Distance : null;
        if (metres == shownMetres) return;

        shownMetres = metres;
        // Metres are cut, not rounded: 12.9 reads "12m", while 1234 reads "1.2km".
        distance?.Text = metres is null ? "" : Distance <= FarthestInMetres ? $"{metres}m" : $"{Distance / 1000f:0.0}km";
    }

    Vector3 Place(Camera camera)
    {
        var screenPosition = camera.WorldToScreen(target!.Position);
        var depth = Math.Clamp(screenPosition.Z, -MaxDepth, MaxDepth);
        // A point behind the camera can also project into the rectangle, so the depth must be
        // positive too.
        if (screenPosition.Z > 0f && SCREEN.Contains(screenPosition.XY))
        {
            ShowArrow(false);
            // A frame of 0.02 seconds closes 5 * 0.02 = a tenth of the remaining gap.
            fader?.Alpha = Scalar.Blend(fader.Alpha, Distance > ClosestDistance ? 1f : 0f, FADE_SPEED * Clock.Delta);
            return screenPosition with { Z = depth };
        }

        fader?.Alpha = 1f;
        // Twice the screen size is out of sight. The object stays active, so it keeps updating and
        // returns once the target is in view.
        if (!alwaysInScreen) return new Vector3(2f * Screen.Size, depth);

        ShowArrow(!DisplayPreview);
        directionAngleHorizontal = Vector3.SignedAngle(camera.Transform.Forward, direction, Vector3.Up);
        return new Vector3(AtEdge(screenPosition), depth);
    }

    // The projection of what lies behind the camera is mirrored.
    Vector2 AtEdge(Vector3 screenPosition)
    {
        var size = Pane.Bounds.Size * CameraTargetManager.CanvasScaleFactor;
        var (screen, inner) = (SCREEN, SCREEN.Grown(-size));
        var held = Vector2.Clamp(screenPosition.XY, inner.Min, inner.Max);
        // On a screen from 0 to 1000, a held X of 900 becomes 100.
        if (Math.Abs(directionAngleHorizontal) > 90f) held = screen.Max - held;
        return screenPosition.Z < 0f ? held with { Y = inner.Min.Y } : held;
    }

    void ShowArrow(bool isShown)
    {
        arrow?.Object.Active = isShown;
        text?.Object.Active = !isShown;
        distance?.Object.Active = !isShown;
    }

    /// <returns>How much of the way to the preview spot the marker has come.</returns>
    float StepPreview()
    {
        // A spent stay timer means the marker is on its way back, so the same fade timer serves
        // both flights: at 0.1 of 0.3 seconds left, the share is two thirds going there and one
        // third returning. A negative fade timer means no flight is under way.
        var hasStayed = previewTimer <= 0f;
        if (previewFadeTimer >= 0f)
        {
            var flightLeft = previewFadeTimer / PREVIEW_FADE_TIME;
            previewFadeTimer -= Clock.Delta;
            return hasStayed ? flightLeft : 1f - flightLeft;
        }

        if (hasStayed)
        {
            DisplayPreview = false;
            // Leaves the timers ready for a full preview, so setting DisplayPreview directly also
            // begins with the flight there.
            ResetPreviewTimers(skipFadeIn: false);
            return 0f;
        }

        previewTimer -= Clock.Delta;
        if (previewTimer <= 0f) previewFadeTimer = PREVIEW_FADE_TIME;
        return 1f;
    }
}
