using Category = Tagrun.Game.GarageTuningUI.Category;

namespace Tagrun.Game;

/// <summary>
/// Runs the tuning screen: which category is open, and which skin waits to be applied. Only a skin can be applied; every
/// other change is a preview that lasts until the category changes.
/// </summary>
public sealed class GarageTuningController : TuningBehaviour
{
    const float ROTATION_SPEED = 5f;

    AudioSource? serviceAudio;

    public required Transform carPlace { get; init; }
    public required CarServiceCamera serviceCamera { get; init; }
    public required CameraPositions setter { get; init; }
    public required GarageTuningUI ui { get; init; }

    // Of the workshop's sounds only the paint is played.
    public AudioClip? defaultClip, suspensionClip, paintClip, perfornamseClip;
    public float defaultVolume = 1f, suspensionVolume = 1f, paintVolume = 1f, performanceVolume = 1f;

    /// <summary>None while the screen is closed.</summary>
    public Category? activeCategory { get; private set; }

    public TuningController? car { get; private set; }

    /// <summary>The option that was picked and not yet applied.</summary>
    public BaseConfig? selectedConfig { get; private set; }

    public Signal<Category?> onCategoryOpened { get; } = new();

    public void SetCar(TuningController car) => PassBehaviour = this.car = car;

    public void StartSkinTuning() => SetTuning(ui.chasisMaterial);

    public void ExitTuning() => SetTuning(null);

    public void OnCategoryChanged(Category? category)
    {
        // The previews go first, so that the new panel is filled from what the car really wears.
        selectedConfig = null;
        car?.Revert(GarageController.IsTeamPolice());

        if (category != activeCategory) activeCategory?.ui?.SetVisible(false);
        activeCategory = category;
        category?.ui?.Show();
        category?.UpdateUI();
        ui.UpdateCategory();
        onCategoryOpened.Raise(category);

        serviceCamera.settings = setter[category?.type ?? CategoryType.Default];
        serviceCamera.RefreshCamera();
    }

    public override void SetChasisMaterial(int index)
    {
        base.SetChasisMaterial(index);
        selectedConfig = car?.config.chasisMaterialConfigs.ElementAtOrDefault(car.currentState.chasisMaterial);
        PlayClip(paintClip, paintVolume);
    }

    public void ApplyChanges()
    {
        if (selectedConfig is not { } option || car is null) return;

        if (car.IsConfigPrimaryUnlocked(option)) OnChangedApplied();
        else if (option.primaryLock == LockType.AD) AdsShower.ShowRewardedAd(AdsType.USE_ORDER, OnChangedApplied, null);
    }

    public void OnChangedApplied()
    {
        if (selectedConfig is not { } option || car is null) return;

        car.ApplyCurrentState(GarageController.IsTeamPolice());
        car.Unlock(option);
        car.Save();

        selectedConfig = null;
        ui.OnChangedApplied();
        activeCategory?.UpdateUI();
        ui.UpdateCategory();
    }

    /// <summary>A clip that is already playing plays on.</summary>
    public void PlayClip(AudioClip? clip, float volume)
    {
        if (serviceAudio is null) return;

        if (serviceAudio.Clip != clip) serviceAudio.Stop();
        (serviceAudio.Clip, serviceAudio.Volume) = (clip, volume);
        if (!serviceAudio.IsPlaying) serviceAudio.Play();
    }

    protected override void OnCreate() => serviceAudio = GlobalAudioSystem.InstantiateSource(carPlace.Position, carPlace);

    protected override void OnEnabled() => Category.onCategoryChanged += OnCategoryChanged;

    protected override void OnDisabled() => Category.onCategoryChanged -= OnCategoryChanged;

    protected override void OnLateFrame() => serviceCamera.offsetRotation = Vector3.Blend(
        serviceCamera.offsetRotation, activeCategory?.cameraRotationOffset ?? Vector3.Zero, Clock.Delta * ROTATION_SPEED);

    void SetTuning(Category? first)
    {
        OnCategoryChanged(first);
        foreach (var panel in ui.showUI) panel.SetVisible(first is not null);
        foreach (var panel in ui.hideUI) panel.SetVisible(first is null);
    }
}
