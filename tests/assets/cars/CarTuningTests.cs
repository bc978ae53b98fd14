/*
 * Takes TuningController through loading, previewing, applying, saving and reverting, and compares
 * its state with what the renderers show. The constructor registers the content and picks the
 * first car in the settings. NewCar builds a fresh model of it, so a second call plays the part of
 * a later visit that knows only what was stored. GameData holds the stored text, which tests write
 * before loading or read after saving. The flag named improvement picks the side: true wears the
 * police skin and the light bar, false the gang skin.
 */
namespace Tagrun.Assets.Tests;

/// <summary>The tuning rules at work on a real garage car.</summary>
public sealed class CarTuningTests : IDisposable
{
    /// <summary>
    /// Positions in the first car's list of skins: the default of each side, then a gang skin that
    /// starts locked and takes no paint. Reordering that list breaks the tests that use them.
    /// </summary>
    const int PoliceSkin = 0, GangSkin = 3, LockedGangSkin = 4;

    readonly Stage stage = new();
    readonly CarState entry;

    public CarTuningTests()
    {
        Content.Register();
        entry = CarSettings.Instance!.cars[0];
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Initialises the controller but loads nothing, so that each test can write a stored record
    /// first and choose how to load it.
    /// </summary>
    TuningController NewCar()
    {
        var car = entry.InstantiateGarageModel(Vector3.Zero, Quaternion.Identity, null).Get<TuningController>();
        car.Initialize();
        return car;
    }

    /// <summary>
    /// Fails unless all holders of the kind show one and the same material, so a car painted only
    /// in part is caught. A renderer may carry several materials, hence the index.
    /// </summary>
    static Material Worn<T>(TuningController car) where T : RendererHolder =>
        Assert.Single(car.FindAllInChildren<T>().Select(holder => holder.Renderer!.Materials[holder.materialIndex]).Distinct());

    static int AddOns(TuningController car) => car.FindInChildren<CarImprovementsContainer>()!.Transform.Children.Length;

    string SkinName(int index) => entry.config.chasisMaterialConfigs[index].name;

    /// <summary>
    /// Null stores nothing, and the second case stores JSON that breaks off. Both must give the
    /// defaults, but only the broken record may log a warning.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"wheel\":")]
    public void A_missing_or_broken_record_counts_as_the_default_one(string? stored)
    {
        if (stored is not null) GameData.SetString(TuningController.Tag(entry.id), stored);

        var forSpawn = TuningController.GetTuningState(entry);
        var car = NewCar();
        car.Load(improvement: false);

        Assert.Equal((PoliceSkin, GangSkin), (forSpawn.chasisMaterialPolice, forSpawn.chasisMaterialGang));
        Assert.Equal(SkinName(GangSkin), Worn<CarChasisRenderer>(car).Name);
        // Two separate objects, compared member by member: looking up by entry and by id must
        // agree.
        Assert.Equivalent(forSpawn, TuningController.GetTuningState(entry.id));
        Assert.Equal(stored is not null, stage.Warnings.Any(warning => warning.Contains("Cannot parse tuning config")));
    }

    [Fact]
    public void An_applied_skin_and_its_unlock_outlive_the_car_and_previews_do_not()
    {
        var skin = entry.config.chasisMaterialConfigs[LockedGangSkin];
        var car = NewCar();
        car.Load(improvement: false);
        Assert.False(car.IsConfigUnlocked(skin));

        car.SetChasisMaterial(LockedGangSkin);
        car.ApplyCurrentState(improvement: false);
        car.Unlock(skin);
        // This one is marked lockedAlways, so its unlock must not be stored. The record checked at
        // the end has no "once" category.
        car.Unlock(new BaseConfig { category = "once", lockedAlways = true });
        car.Save();
        // A preview made after saving. Revert must drop it, and since the locked skin was applied
        // for the gang, the police side still wears its default.
        car.SetWheelColor(Color.Green);
        car.Revert(improvement: true);
        Assert.Equal((SkinName(PoliceSkin), entry.config.defaultWheelColor),
            (Worn<CarChasisRenderer>(car).Name, Worn<CarWheelRenderer>(car).Color));

        var next = NewCar();
        next.Load(improvement: false);
        Assert.Equal(skin.name, Worn<CarChasisRenderer>(next).Name);
        Assert.True(next.IsConfigUnlocked(skin));
        // The 4 is the index of the locked gang skin.
        Assert.Equal("""{"array":[{"category":"chasis_mat","parts":[4]}]}""", GameData.GetString(car.PartsPrefsTag));
    }

    [Fact]
    public void A_match_car_shows_only_its_skin_and_add_on_whatever_is_stored()
    {
        // The stored wheel 3 and police skin 1 both differ from what is expected below, so a value
        // leaking out of the record would show.
        GameData.SetString(TuningController.Tag(entry.id), new TuningState { wheel = 3, chasisMaterialPolice = 1 }.Serialize());
        var car = NewCar();
        var controller = car.Get<VDM_CarController>();
        // A deliberately wrong speed: applying the tuning must put back the one from the car's
        // handling.
        controller.TopSpeed = 1f;

        car.ApplyWithChange(improvement: true, skin: 2);

        Assert.Equal((SkinName(2), 1, entry.config.defaultWheel),
            (Worn<CarChasisRenderer>(car).Name, AddOns(car), car.currentState.wheel));
        Assert.Equal(controller.Handling.TopSpeed, controller.TopSpeed);
    }

    [Fact]
    public void Changing_sides_hands_the_light_bar_back_to_its_pool()
    {
        var car = NewCar();
        car.Load(improvement: true);
        var bar = car.FindInChildren<CarImprovementsContainer>()!.Transform.Children[0].Object;

        car.Revert(improvement: false);
        stage.Step();
        Assert.Equal(0, AddOns(car));
        // Getting the very same object from the pool proves that the bar was returned and not
        // destroyed.
        Assert.Same(bar, PrefabPool.GetObject(CarTemplates.LightBar));

        // Reverting twice to the police side must not stack a second bar; the count stays at 1.
        car.Revert(improvement: true);
        car.Revert(improvement: true);
        Assert.Equal((1, true), (AddOns(car), bar.IsActiveInScene));
    }

    [Fact]
    public void Paint_tints_only_a_colourable_skin_and_never_the_shared_material()
    {
        var car = NewCar();
        car.ApplyWithChange(improvement: false, LockedGangSkin);
        car.SetChasisColor(Color.Green);
        // The skin refuses the paint, but the colour is remembered: it appears below as soon as a
        // colourable skin is put on, with no second call.
        Assert.Equal(Color.White, Worn<CarChasisRenderer>(car).Color);

        car.SetChasisMaterial(GangSkin);
        Assert.Equal(Color.Green, Worn<CarChasisRenderer>(car).Color);
        // The config's material is shared by all cars with this skin. Tinting it would repaint
        // them too, so the green may only be on what this car wears.
        Assert.Equal(Color.White, entry.config.chasisMaterialConfigs[GangSkin].material.Color);
    }

    [Fact]
    public void Choices_are_clamped_and_reach_wheels_and_doors()
    {
        var car = NewCar();
        var (config, controller) = (entry.config, car.Get<VDM_CarController>());
        car.SetWheel(1);
        // The second choice must replace the first set of rims, hence exactly four wheel renderers
        // below. The 99 is clamped to the last wheel, just as -1 becomes skin 0.
        car.SetWheel(99);
        car.SetChasisMaterial(-1);
        car.SetFrontClirrens(7f);
        car.SetRearCamber(-1f);
        car.SetDoors(1);

        Assert.Equal((config.wheelConfigs.Count - 1, 0), (car.currentState.wheel, car.currentState.chasisMaterial));
        Assert.Equal(4, car.FindAllInChildren<CarWheelRenderer>().Count);
        // The controller lists the front wheels first. Front clearance reaches only the first two,
        // and rear camber only the last two.
        Assert.Equal([true, true, false, false],
            controller.Wheels.Select(wheel => Scalar.Nearly(wheel.wheelCollider.SuspensionDistance, config.clirrensConfig.max)));
        Assert.Equal([0f, 0f, config.camberConfig.min, config.camberConfig.min], controller.Wheels.Select(wheel => wheel.camber));

        var doors =
            car.FindAllInChildren<CarPart>().ToDictionary(part => part.type, part => part.interactive.targetLocalRotation);
        // The front right door takes the configured rotation with Y and Z negated, as a mirror
        // image. The rear door keeps its ordinary swing, because the choice of doors does not
        // touch it.
        Assert.Equal(config.doorConfigs[1].rotation * new Vector3(1, -1, -1), doors[CarPartType.DOOR_FR]);
        Assert.Equal(new Vector3(0, CarModel.DoorSwing, 0), doors[CarPartType.DOOR_RL]);
    }

    [Fact]
    public void A_model_without_rims_or_container_keeps_the_colour_and_reports_the_container()
    {
        // A controller with a config but no model parts. The colour goes into its state although
        // no rim can show it, and the missing container is logged as a single error instead of
        // thrown.
        var bare = new TuningController { carId = "bare", config = entry.config };
        stage.Spawn(new SceneObject("Bare", bare));
        bare.Initialize();

        bare.SetWheelColor(Color.Red);
        bare.SetImprovements(1);

        Assert.Equal(Color.Red, bare.currentState.wheelColor);
        Assert.Contains("No ImprovementsContainer! Bare", Assert.Single(stage.TakeErrors()));
    }

    [Fact]
    public void The_rating_weighs_speed_brakes_and_gearbox_by_torque_per_kilogram()
    {
        // Round figures replace the car's own, so that retuning its handling does not move the
        // expected 86. Torque per kilogram is 400 / 1000 = 0.4 here.
        var car = NewCar().Get<VDM_CarController>();
        (car.EngineTorque, car.TopSpeed, car.BrakeTorque, car.GearShiftDelay) = (400f, 200f, 2000f, 0.25f);

        Assert.Equal(86, TuningConfig.CalculateRating(car, mass: 1000f));
    }
}
