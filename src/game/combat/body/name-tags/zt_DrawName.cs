namespace Tagrun.Game;

/// <summary>Floats a name and a health bar over a participant. Police also see a mark on the Gang.</summary>
public sealed class zt_DrawName : NetworkedComponent
{
    /// <summary>Metres beyond which a tag is hidden.</summary>
    public const float Thrashold = 150f;

    const float ScalePerMetre = 0.015f, SmallestScale = 0.15f, LargestScale = 1.2f, HeightMetres = 2f;

    public Transform? Target;

    /// <summary>Its root is the background; its first text is the name and its second image the bar.</summary>
    public required Template UIPrefab;

    public Vector3 OffSet;
    public Color carBarColor, playerBarColor;
    public string Mark = "Mark";

    INameTagBearer participant = null!;
    Tag? tag;

    sealed record Tag(SceneObject Root, ImageView Background, ImageView Bar, TextView Name, ImageView Mark);

    public string PlayerName { get; private set; } = "";
    public string mockName { get; private set; } = "";
    public SceneObject? cacheUI => tag?.Root;

    // After the cameras have moved, or tags would shake.
    protected override int HookOrder => 1000;

    public void DestroyUI()
    {
        if (tag is not null) Enabled = false;
    }

    public void ShowUI(bool show) => cacheUI?.Active = show;

    public void Show(bool show)
    {
        if (tag is null) return;

        tag.Bar.Enabled = tag.Name.Enabled = tag.Background.Enabled = show;
        if (tag.Mark.Object.Active) tag.Mark.Enabled = show;
    }

    public void OnLocalDeath(bool byCar) => ShowUI(false);

    protected override void OnEnabled()
    {
        if (ViewOrNull is { IsMine: true }) EventManager.onLocalPlayerDeath += OnOwnDeath;
    }

    protected override void OnStart()
    {
        participant = Get<INameTagBearer>();
        mockName = zt_Lobby.GeneratePlayerName();
        if (NameTagCanvas.Current is not { } canvas) return;

        var root = UIPrefab.Copy(canvas.Transform);
        var images = root.FindAllInChildren<ImageView>();
        tag = new(root, images[0], images[1], root.FindInChildren<TextView>()!, root.Transform.FindChild(Mark)!.Get<ImageView>());
    }

    protected override void OnLateFrame()
    {
        if (tag is not { Root.Active: true } || !Target.IsAlive() || Camera.Main is not { } camera) return;

        // Asked each frame, because a tag can be older than its viewer's choice of side.
        tag.Mark.Object.Active = participant.team == Team.Gang && TeamRegistry.GetTeam(Network.LocalPlayer) == Team.Police;

        var distance = Vector3.Distance(Target!.Position, camera.Transform.Position);
        Show(distance <= Thrashold);
        if (distance > Thrashold) return;

        // The same in every view, the scope's included: a tag grows with distance to stay readable, not with the lens.
        var scale = Scalar.Clamp(distance * ScalePerMetre, SmallestScale, LargestScale);
        OffSet.Y = scale + HeightMetres;
        tag.Root.Transform.LocalScale = new(scale);
        tag.Root.Transform.SetPose(Target.Position + OffSet, camera.Transform.Rotation);
        tag.Name.Text = PlayerName = participant.IsBot ? mockName : Object.Name;

        var (share, color) =
            participant.IsInsideVehicle ? (participant.CarHealthShare, carBarColor) : (participant.HealthShare, playerBarColor);
        if (share is { } fill) (tag.Bar.Fill, tag.Bar.Color) = (fill, color);
    }

    protected override void OnDisabled()
    {
        EventManager.onLocalPlayerDeath -= OnOwnDeath;
        cacheUI?.Destroy();
        tag = null;
    }

    // A bot is the master client's too, but does not die with it.
    void OnOwnDeath(bool byCar)
    {
        if (!Get<INameTagBearer>().IsBot) OnLocalDeath(byCar);
    }
}
