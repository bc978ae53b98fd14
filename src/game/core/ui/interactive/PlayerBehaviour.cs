namespace Tagrun.Game;

/// <summary>
/// Shows the interaction buttons within reach of the local player, and takes down those left behind. It belongs on the
/// owner's copy alone.
/// </summary>
public sealed class PlayerBehaviour : Component
{
    public const float UPDATE_TIME = 0.3333f;

    readonly Dictionary<Collider, InteractiveThumb> interactiveThumbs = [];
    readonly List<Collider> inRange = [];

    /// <summary>Metres of reach in first person.</summary>
    public float radius { get; init; }

    /// <summary>Metres of reach in third person.</summary>
    public float TPSRadius { get; init; }

    public LayerMask interactiveLayer { get; init; } = LayerMask.AllBut(Layers.Default);

    public float Radius => Gf_GameSettings.isThirdPersonActive ? TPSRadius : radius;

    protected override void OnEnabled() => StartRoutine(KeepScanning());

    protected override void OnDisabled()
    {
        StopRoutines();
        foreach (var thumb in interactiveThumbs.Values) thumb.Hide();
        interactiveThumbs.Clear();
    }

    IEnumerable<Wait> KeepScanning()
    {
        while (true)
        {
            Probe.OverlapSphere(Transform.Position, Radius, interactiveLayer, inRange);
            DebugLines.Sphere(Transform.Position, Radius, Color.Green);
            HideThoseLeftBehind();
            ShowThoseInRange();
            yield return Wait.Seconds(UPDATE_TIME);
        }
    }

    void HideThoseLeftBehind()
    {
        foreach (var (collider, thumb) in interactiveThumbs)
        {
            if (inRange.Contains(collider)) continue;

            thumb.Hide();
            interactiveThumbs.Remove(collider);
        }
    }

    void ShowThoseInRange()
    {
        foreach (var collider in inRange)
            if (collider.Find<InteractiveThumb>() is { } thumb && interactiveThumbs.TryAdd(collider, thumb)) thumb.Show();
    }
}
