/*
 * OnLateFrame keeps one icon for each spawn point and pins it to where the camera sees that point.
 * Pressing an icon calls SelectSpawn, which hides the icons and starts GoTo; that routine moves
 * the camera, spawns the player and switches this object off. The icons live on a sheet that is
 * made on enabling and destroyed on disabling.
 */
namespace Tagrun.Game;

/// <summary>Marks the spawn points in its camera's view, flies to the one that is tapped, and spawns there.</summary>
public sealed class zt_SpawnPointsSelector : Component
{
    const float HoverScale = 1.25f;
    const float ArrivalHeight = 2.22f;

    /// <summary>
    /// The index is the spawn point's id, so the order must match the spawner's list. Cleared
    /// together with the sheet that holds the icons.
    /// </summary>
    readonly List<ImageView> icons = [];
    SceneObject? sheet;
    int hovered = -1;

    public bool DrawSpawns { get; set; } = true;
    public float IconSize { get; init; } = 10f;
    public Picture? SpawnPointIcon { get; init; }
    public Color IconColor { get; init; } = Color.White;
    public Color IconSelectColor { get; init; } = Color.White;
    public float TransitionDuration { get; init; } = 1.5f;
    public required Curve TransitionCurve { get; init; }

    Camera View => field ??= Get<Camera>();
    SpawnManager Spawner => field ??= zt_GameController.Instance!.spawnManager;

    public void SelectSpawn(int id)
    {
        DrawSpawns = false;
        StartRoutine(GoTo(Spawner.SpawnPoint[id].Transform));
        zt_UIManager.Instance?.m_ListManager?.SpawnEvent(true);
    }

    public IEnumerable<Wait> GoTo(Transform to)
    {
        // The start is kept fixed, as the share is of the whole way and not of what remains.
        var (from, facing) = (Transform.Position, Transform.Rotation);
        var arrival = to.Position + Vector3.Up * ArrivalHeight;
        for (var progress = 0f; progress < 1f;)
        {
            progress += Clock.Delta / TransitionDuration;
            var share = TransitionCurve.At(progress);
            Transform.SetPose(Vector3.Blend(from, arrival, share), Quaternion.Blend(facing, to.Rotation, share));
            yield return Wait.NextFrame;
        }

        // The last step can overshoot 1 and the curve need not end at 1, so the exact pose is set
        // here. The player is placed at the point itself, without the camera's extra height.
        Transform.SetPose(arrival, to.Rotation);
        Spawner.SpawnPlayer(new SpawnPlacement(to.Position, to.Rotation, Vector3.Zero), null);
        Object.Active = false;
    }

    protected override void OnEnabled() => sheet = Scenes.Spawn(new SceneObject("Spawn icons", new Pane(), new Canvas()));

    protected override void OnDisabled()
    {
        sheet?.Destroy();
        icons.Clear();
    }

    protected override void OnLateFrame()
    {
        var points = Spawner.SpawnPoint;
        while (icons.Count < points.Count) icons.Add(AddIcon(icons.Count));
        for (var id = 0; id < icons.Count; id++)
        {
            // An icon beyond the end of the list gets a depth of zero and is hidden below, like a
            // point behind the camera.
            var seen = id < points.Count ? View.WorldToViewport(points[id].Transform.Position) : default;
            var icon = icons[id];
            icon.Object.Active = DrawSpawns && seen.Z > 0f;
            // Equal anchors pin the icon to one spot, so its size comes from the next line alone:
            // 10, or 12.5 when hovered.
            icon.Pane.AnchorMin = icon.Pane.AnchorMax = seen.XY;
            icon.Pane.Size = new Vector2(id == hovered ? IconSize * HoverScale : IconSize);
            icon.Color = id == hovered ? IconSelectColor : IconColor;
        }
    }

    ImageView AddIcon(int id)
    {
        var icon = new ImageView { Picture = SpawnPointIcon };
        var area = new PressArea
        {
            Entered = { _ => hovered = id }, Exited = { _ => hovered = -1 }, Pressed = { _ => SelectSpawn(id) },
        };
        sheet?.Add(new SceneObject($"Spawn {id}", new Pane { Pivot = Anchor.Bottom }, icon, area));
        return icon;
    }
}
