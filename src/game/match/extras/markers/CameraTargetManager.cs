namespace Tagrun.Game;

/// <summary>Hands out the screen markers that point at objects in the world. With none in the scene, nothing is shown.</summary>
public sealed class CameraTargetManager : Component
{
    Canvas? canvas;

    public static CameraTargetManager? Instance { get; private set; }

    public static float CanvasScaleFactor => Instance?.canvas?.ScaleFactor ?? 1f;

    /// <summary>One marker, with a <see cref="CameraTargetV2"/>.</summary>
    public required Template targetTemplate { get; init; }

    public Picture? defaultTarget { get; init; }
    public Picture? defaultArrow { get; init; }
    public Color defaultColor { get; init; } = Color.White;

    /// <summary>The part of the screen that markers keep to; all of it when not set.</summary>
    public Pane? targetRect { get; init; }

    /// <summary>Where a marker shows itself during its preview.</summary>
    public Pane? previewPosition { get; init; }

    public List<CameraTargetV2> activeTargets { get; } = [];

    /// <summary>Adds a marker, even if the target has one already.</summary>
    public static CameraTargetV2? ShowTarget(Transform target)
    {
        if (Instance is not { } manager) return null;

        var marker = PrefabPool.Instantiate(manager.targetTemplate).Get<CameraTargetV2>();
        marker.Transform.SetParent(manager.Transform, keepWorldPose: false);
        marker.target = target;
        manager.activeTargets.Add(marker);
        return marker;
    }

    public static CameraTargetV2? ShowTarget(
        Transform target, string text, bool localized, bool showPreview, Picture? image, Picture? arrow, bool alwaysInScreen) =>
        ShowTarget(target, text, localized, Instance?.defaultColor ?? default, showPreview, image, arrow, alwaysInScreen);

    /// <param name="localized">The text is an id in the language tables.</param>
    public static CameraTargetV2? ShowTarget(
        Transform target, string text, bool localized, Color color, bool showPreview, Picture? image, Picture? arrow,
        bool alwaysInScreen)
    {
        if (Instance is not { } manager || ShowTarget(target) is not { } marker) return null;

        marker.Text = localized ? TextLocalization.Localize(text) : text;
        (marker.Image, marker.Arrow) = (image ?? manager.defaultTarget, arrow ?? manager.defaultArrow);
        (marker.Color, marker.alwaysInScreen) = (color, alwaysInScreen);
        if (showPreview) marker.ShowPreview(skipFadeIn: true);
        else marker.DisplayPreview = false;
        return marker;
    }

    /// <returns>Whether the marker was one of those that are showing.</returns>
    public static bool HideTarget(CameraTargetV2? marker)
    {
        if (marker is null || Instance is not { } manager || !manager.activeTargets.Remove(marker)) return false;

        marker.Object.Active = false;
        return true;
    }

    public static bool HideTarget(Transform target) => HideTarget(FindTarget(target));

    public static CameraTargetV2? FindTarget(Transform target) => Instance?.activeTargets.Find(marker => marker.target == target);

    protected override void OnEnabled() => (canvas, Instance) = (FindInParents<Canvas>(), this);

    protected override void OnDisabled()
    {
        if (Instance == this) Instance = null;
    }
}
