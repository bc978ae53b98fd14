namespace Tagrun.Game;

/// <summary>
/// Stands one side's car, character and gun in the showroom, and stores what the player picks. A locked car or gun can be
/// looked at beside its price, but never becomes the choice.
/// </summary>
public sealed class GarageController : Component
{
    static readonly Team[] Sides = [Team.Police, Team.Gang];

    TuningController[] cars = [];

    public required Transform carSpawn { get; init; }
    public required Transform characterSpawn { get; init; }
    public required Template characterPrefab { get; init; }
    public required Weapons weapons { get; init; }
    public required CarServiceCamera camera { get; init; }
    public required GarageTuningController tuningController { get; init; }
    public required GarageUI ui { get; init; }

    public OpenLootbox? lootbox { get; set; }

    /// <summary>A position in the car catalogue.</summary>
    public int CurrentCar { get; private set; }

    /// <summary>A position among the shown side's characters.</summary>
    public int CurrentCharacter { get; private set; }

    /// <summary>A weapon's id.</summary>
    public int CurrentGun { get; private set; }

    public Signal<CarState, VDM_CarController> onCarShown { get; } = new();
    public Signal<zt_PlayerModel> onCharacterShown { get; } = new();
    public Signal<Gf_WeaponBase> onGunShown { get; } = new();

    static List<CarState> Catalogue => CarSettings.Instance?.cars ?? [];
    static Team Side => SideChoices.Shown;

    bool initialized => cars.Length > 0;

    MenuPlayer character =>
        field ??= characterPrefab.Copy(characterSpawn.Position, characterSpawn.Rotation, characterSpawn).Get<MenuPlayer>();

    public static bool IsTeamPolice() => Side == Team.Police;

    public static void SetChosenCar(Team team, string id)
    {
        if (team == Team.Police) GameData.PoliceCar = id;
        else if (team == Team.Gang) GameData.GangCar = id;
    }

    public static void SetChosenGun(Team team, int id)
    {
        if (team == Team.Police) GameData.PoliceGun = id;
        else if (team == Team.Gang) GameData.GangGun = id;
    }

    public static void SetChosenModel(Team team, int id)
    {
        if (team == Team.Police) GameData.PoliceModel = id;
        else if (team == Team.Gang) GameData.GangModel = id;
    }

    public void ShowCars()
    {
        foreach (var side in Sides)
            if (string.IsNullOrEmpty(SideChoices.CarOf(side))) SetChosenCar(side, Catalogue[0].id);

        if (!initialized) cars = [.. Catalogue.Select(Park)];
        foreach (var car in cars)
        {
            car.Load(IsTeamPolice());
            car.Object.Active = false;
        }

        if (CarSettings.FindCarById(SideChoices.CarOf(Side), out var stored) is not null) CurrentCar = stored;
        tuningController.SetCar(cars[CurrentCar]);
        OnCarChanged(CurrentCar, Side, tuningMode: false);
    }

    /// <param name="car">A position in the catalogue; one beyond either end wraps round.</param>
    /// <param name="tuningMode">Opens the tuning screen too, if the player owns the car.</param>
    public void OnCarChanged(int car, Team team, bool tuningMode)
    {
        cars[CurrentCar].Object.Active = false;
        CurrentCar = Utilities.Cyclic(car, cars.Length - 1);
        var (entry, model) = (Catalogue[CurrentCar], cars[CurrentCar]);
        model.Object.Active = true;

        // It may have been put away with a preview on it.
        model.Revert(IsTeamPolice());
        onCarShown.Raise(entry, model.Get<VDM_CarController>());

        if (entry.Locked)
        {
            ui.buyButton.OnChange(entry, this);
            tuningController.ExitTuning();
            camera.SetSettings(CategoryType.Chasis);
            return;
        }

        ui.buyButton.Hide();
        SetChosenCar(team, entry.id);
        if (!tuningMode) return;

        tuningController.SetCar(model);
        tuningController.StartSkinTuning();
    }

    public void ShowCharacter()
    {
        foreach (var side in Sides)
            if (character.PositionOf(SideChoices.ModelOf(side), side) < 0) SetChosenModel(side, character.GetFirst(side));

        var id = SideChoices.ModelOf(Side);
        CurrentCharacter = character.PositionOf(id, Side);
        character.SetModel(id);
        onCharacterShown.Raise(character.currentModel);
    }

    public void OnChangeCharacter(bool next)
    {
        CurrentCharacter = character.NextTeamModel(CurrentCharacter, Side, next, CurrentGun, out var id);
        SetChosenModel(Side, id);
        onCharacterShown.Raise(character.currentModel);
        OnChangeGun();
    }

    /// <summary>Goes straight to one of the shown side's characters.</summary>
    public void PickCharacter(int id)
    {
        SetChosenModel(Side, id);
        ShowCharacter();
        PickGun(CurrentGun);
    }

    public void ShowGun()
    {
        foreach (var side in Sides.Where(side => weapons.GetById(SideChoices.GunOf(side)) is null))
            SetChosenGun(side, Weapons.SidearmId);

        // Whatever was chosen first, and wherever, the sidearm is never for sale.
        if (weapons.GetById(Weapons.SidearmId) is { Locked: true } sidearm) sidearm.Unlock();
        PickGun(SideChoices.GunOf(Side));
    }

    public void ChangeGun(bool next)
    {
        CurrentGun = character.NextGun(CurrentGun, next);
        OnChangeGun();
    }

    /// <summary>Goes straight to a gun.</summary>
    public void PickGun(int id)
    {
        character.ChangeGun(CurrentGun = id);
        OnChangeGun();
    }

    public void OnChangeGun()
    {
        if (weapons.GetById(CurrentGun) is not { } gun) return;

        onGunShown.Raise(gun);
        if (gun.Locked)
        {
            ui.buyButton.OnChange(gun, this);
            return;
        }

        ui.buyButton.Hide();
        SetChosenGun(Side, CurrentGun);
    }

    /// <summary>Brings back the stored car and gun in place of any that were only looked at.</summary>
    public void Revert()
    {
        if (!initialized) return;

        CarSettings.FindCarById(SideChoices.CarOf(Side), out var stored);
        if (stored != CurrentCar) OnCarChanged(stored, Side, tuningMode: false);
        if (CurrentGun != SideChoices.GunOf(Side)) PickGun(SideChoices.GunOf(Side));
    }

    public void ShowLootbox(Lootbox.LootboxItemInfo?[] infos)
    {
        ui.OnEndChoice();
        camera.SetSettings(CategoryType.Lootbox);
        lootbox?.Open(infos);
    }

    public void OnDrag(Pointer pointer) => camera.OnDrag(pointer);

    protected override void OnCreate()
    {
        GameData.Init();
        Network.Disconnect();
    }

    // The side on show and a newly applied skin both wait for a save that may never come.
    protected override void OnQuitting() => GameData.Save();

    TuningController Park(CarState car)
    {
        var tuning = car.InstantiateGarageModel(carSpawn.Position, carSpawn.Rotation, carSpawn).Get<TuningController>();
        tuning.Initialize();
        return tuning;
    }
}
