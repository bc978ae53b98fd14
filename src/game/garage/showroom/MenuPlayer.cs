namespace Tagrun.Game;

/// <summary>The character in the showroom: one object with every model in it, of which one shows and holds a gun.</summary>
public sealed class MenuPlayer : Component
{
    /// <summary>The animator has a weight for each way of standing, beside the number of the one in use.</summary>
    const int BodyPoses = 6;

    zt_PlayerModel[] gangModels = [], policeModels = [];

    /// <summary>A model's id is its position here, and a gun's id its position among a model's garage weapons.</summary>
    public required zt_PlayerModel[] playerModels { get; init; }

    public zt_PlayerModel currentModel { get => field ??= playerModels[0]; private set; }

    public void SetModel(int id)
    {
        foreach (var model in playerModels) model.Object.Active = false;
        currentModel = playerModels[id];
        Pose(GunType.Rifle);
    }

    public void ChangeGun(int gunID)
    {
        foreach (var gun in currentModel.weapons)
        {
            gun.Object.Active = gun.ID == gunID;
            if (gun.ID != gunID) continue;

            currentModel.m_Animator.Raise("Equip");
            Pose(gun.Type);
        }
    }

    /// <summary>Returns the id of the gun that the character now holds.</summary>
    public int NextGun(int current, bool forward)
    {
        var id = Step(current, forward, currentModel.weapons.Length);
        ChangeGun(id);
        return id;
    }

    /// <summary>Takes and returns a position among the side's models.</summary>
    public int NextTeamModel(int current, Team team, bool forward, int gunID, out int modelID)
    {
        var models = ModelsOf(team);
        var position = Step(current, forward, models.Length);
        SetModel(modelID = models[position].ID);
        ChangeGun(gunID);
        return position;
    }

    public int GetFirst(Team team) => (team == Team.Police ? policeModels : gangModels).Min(model => model.ID);

    /// <summary>Where a model stands among its side's; -1 when the side has no such model.</summary>
    public int PositionOf(int id, Team team) => Array.FindIndex(ModelsOf(team), model => model.ID == id);

    protected override void OnCreate()
    {
        foreach (var (id, model) in playerModels.Index()) model.id = id;
        gangModels = Array.FindAll(playerModels, model => model.Team == Team.Gang);
        policeModels = Array.FindAll(playerModels, model => model.Team == Team.Police);
    }

    static int Step(int current, bool forward, int count) =>
        Utilities.Cyclic(Utilities.NextOrPrevios(forward, current), count - 1);

    zt_PlayerModel[] ModelsOf(Team team) => team switch
    {
        Team.Police => policeModels,
        Team.Gang => gangModels,
        _ => playerModels,
    };

    void Pose(GunType type)
    {
        currentModel.Object.Active = true;
        var animator = currentModel.m_Animator;
        animator.Set("BodyValue", (float)type);
        for (var pose = 0; pose < BodyPoses; pose++) animator.Set($"BodyValue{pose}", pose == (int)type ? 1f : 0f);
        animator.Set("Tool", 0f);
        animator.Set("GunVariant", 0f);
        animator.Set("CrouchToStand", 1f);
        animator.Raise("ImmediateIdle");
    }
}
