namespace Tagrun.Game;

/// <summary>One car of the catalogue: how it is shown, whether the player has it, and how to make one.</summary>
public sealed class CarState : ISelectableItem<string>, IBuyableItem
{
    /// <summary>The owner in the creation data of a bot's car.</summary>
    public const int NoOwner = -1;

    const int StoredUnlocked = 1, StoredLocked = -1;

    public Picture? icon;
    public Picture? gangPrewiew;
    public Picture? policePrewiew;
    public string id = "";
    public float deliverMinutes = 30f;
    public Template? gameModel;

    /// <summary>The name of the template that a player's networked car is made from.</summary>
    public string templateName = "";

    public TuningConfig config = new();
    public Template? garageModel;
    public string garageName = "";

    /// <summary>Bots are offered only the cars that have one.</summary>
    public Template? botModel;

    public string botName = "";
    public Team botTeam;
    public LockType primaryLock;
    public bool lockedAlways;
    public int cost;
    public string missionId = "";

    /// <summary>Default for a car that either side may drive.</summary>
    public Team team;

    public List<int> tuningTearsWeights = [];
    public List<AIConfig> aIConfigs = [];
    public bool IsNew = true;
    public string engineModel = "";
    public int power;
    public int maxSpeed;
    public string carName = "";

    /// <summary>A preset of upgrade tiers for a bot.</summary>
    public record struct AIConfig(
        int weight, int pistons, int cylinders, int clutch, int gearbox, int exhaust,
        int fuelSystem, int airSystem, int turbo, int brakes, int weightReduction);

    public string ID => id;
    public string Name => carName;
    public Picture? Sprite => gangPrewiew;
    public Team Team => team;
    public LockType LockType => primaryLock;
    public bool Locked => !PrimaryAvailable;
    public int Cost => cost;
    public string UniquePrefsTag => StoredKeys.CarAvailable(id);

    /// <summary>Only money and adverts can keep a car from the player. Writing it saves at once.</summary>
    public bool PrimaryAvailable
    {
        get =>
            primaryLock is not (LockType.MONEY or LockType.AD) || GameData.GetInt(UniquePrefsTag, StoredLocked) == StoredUnlocked;
        set
        {
            GameData.SetInt(UniquePrefsTag, value ? StoredUnlocked : StoredLocked);
            GameData.Save();
        }
    }

    public bool Available { get => PrimaryAvailable; set => PrimaryAvailable = value; }

    public void Unlock()
    {
        if (!lockedAlways && !PrimaryAvailable) PrimaryAvailable = true;
    }

    /// <summary>A player's car. <paramref name="owner"/> is that player's actor number.</summary>
    public SceneObject? InstantiateMultiplayerModelInScene(Vector3 position, Quaternion rotation, byte team,
        int skin, int owner) =>
        InstantiateInScene(templateName, position, rotation, team, skin, owner);

    public SceneObject? InstantiateMultiplayerAIModelInScene(Vector3 position, Quaternion rotation, byte team, int skin) =>
        InstantiateInScene(botName, position, rotation, team, skin, NoOwner);

    /// <summary>
    /// Has the master client make a car that belongs to the room, so that it outlives its player and anybody can take it.
    /// Every copy gets the side, the skin and the owner as its creation data, in that order.
    /// </summary>
    public SceneObject? InstantiateInScene(string name, Vector3 position, Quaternion rotation, byte team, int skin, int owner) =>
        NetworkObjects.CreateForRoom(name, position, rotation, team, skin, owner);

    /// <summary>A networked car that belongs to the local player and has no creation data.</summary>
    public SceneObject? InstantiateMultiplayerModel(Vector3 position, Quaternion rotation) =>
        NetworkObjects.Create(templateName, position, rotation) is { } car ? Labelled(car) : null;

    public SceneObject? InstantiateGameModel(Vector3 position, Quaternion rotation, Transform? parent, bool networked)
    {
        if (!networked) return InstantiateModel(gameModel ?? throw Missing(nameof(gameModel)), position, rotation, parent);

        var car = NetworkObjects.Create(templateName, position, rotation);
        car?.Transform.SetParent(parent);
        return car;
    }

    public SceneObject InstantiateGarageModel(Vector3 position, Quaternion rotation, Transform? parent) =>
        InstantiateModel(garageModel ?? throw Missing(nameof(garageModel)), position, rotation, parent);

    /// <summary>A local model, which never talks to the network.</summary>
    public SceneObject InstantiateModel(Template template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var model = template.Copy(position, rotation, parent);
        model.Find<NetworkView>()?.Enabled = false;
        return Labelled(model);
    }

    /// <summary>
    /// A copy with lists of its own. Pictures, templates and the tuning configuration are assets, and stay shared.
    /// </summary>
    public CarState Clone()
    {
        var copy = (CarState)MemberwiseClone();
        (copy.tuningTearsWeights, copy.aIConfigs) = ([.. tuningTearsWeights], [.. aIConfigs]);
        return copy;
    }

    SceneObject Labelled(SceneObject car)
    {
        (car.Find<CarStateHolder>() ?? car.Add(new CarStateHolder())).state = this;
        return car;
    }

    InvalidOperationException Missing(string template) => new($"The car \"{id}\" has no {template}.");
}
