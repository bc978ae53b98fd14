namespace Tagrun.Game;

/// <summary>
/// The doors and lids of a car as a whole. It also chooses between the body in one piece, which is cheaper to draw, and the
/// one whose parts can move.
/// </summary>
public sealed class CarBehaviour : Component
{
    ChasisType chasisType = ChasisType.SEPARATED;

    public enum ChasisType { COMBINED, SEPARATED }

    public event CarPart.OpenStateDelegate? onCarPartStateChanged;

    /// <summary>Carries the open parts, and the newcomer who is to be told of them.</summary>
    public event Action<CarPart[], RoomPlayer>? onSyncParts;

    public SceneObject? combinedChasis { get; init; }
    public SceneObject? separatedChasis { get; init; }

    /// <summary>Changes the body by how far away the camera is.</summary>
    public bool dynamicChasisType { get; init; }

    public float combinedChasisDistance { get; init; } = 7f;

    public IReadOnlyList<CarPart> parts => field ??= FindAllInChildren<CarPart>(includeInactive: true);
    public IReadOnlyList<SitPlace> sitPlaces => field ??= FindAllInChildren<SitPlace>();
    public bool AnyCarPartOpened { get; private set; }
    public float distanceToCamera { get; private set; }

    public ChasisType Chasis
    {
        get => chasisType;
        set
        {
            chasisType = value;
            combinedChasis?.Active = value == ChasisType.COMBINED;
            separatedChasis?.Active = value == ChasisType.SEPARATED;
        }
    }

    public CarPart? Get(CarPartType type)
    {
        for (var index = 0; index < parts.Count; index++)
            if (parts[index].type == type) return parts[index];
        return null;
    }

    public bool IsCarPartOpened(CarPartType type) => Get(type) is { IsOpened: true };

    /// <summary>Opens or shuts a part, unless it is so already.</summary>
    /// <param name="isOnline">The change replays another player's.</param>
    public void IneractCarPart(CarPartType type, bool isOpened, bool isOnline)
    {
        Chasis = ChasisType.SEPARATED;
        AnyCarPartOpened |= isOpened;
        Get(type)?.Interact(isOpened, isOnline);
    }

    public void SetAllPartsOpened(bool opened)
    {
        foreach (var part in FindAllInChildren<InteractiveCarPart>())
            if (part.IsOpened != opened) part.Interact(isOnline: false);
    }

    public void SyncParts(RoomPlayer player) => onSyncParts?.Invoke([.. parts.Where(part => part.IsOpened)], player);

    protected override void OnCreate() => Chasis = chasisType;

    protected override void OnEnabled()
    {
        foreach (var part in parts) part.onOpenStateChanged += OnPartCameToRest;
        if (Find<VDM_CarController>() is null) Enabled = false;
    }

    protected override void OnDisabled()
    {
        foreach (var part in parts) part.onOpenStateChanged -= OnPartCameToRest;
    }

    protected override void OnLateFrame()
    {
        if (!GameTimer.LongUpdateInterval) return;

        distanceToCamera = StaticCamera.DistanceFromCamera(Transform.Position);
        if (!dynamicChasisType) return;

        if (distanceToCamera <= combinedChasisDistance) Chasis = ChasisType.SEPARATED;
        else if (!AnyCarPartOpened && !IsAnyPartOpening()) Chasis = ChasisType.COMBINED;
    }

    // Hiding a part in mid-swing would leave it hanging there.
    bool IsAnyPartOpening()
    {
        for (var index = 0; index < parts.Count; index++)
            if (parts[index].interactive.IsOpened) return true;
        return false;
    }

    void OnPartCameToRest(CarPart part, bool isOpened, bool isOnline)
    {
        AnyCarPartOpened = parts.Any(each => each.IsOpened);
        onCarPartStateChanged?.Invoke(part, isOpened, isOnline);
    }
}
