namespace Gunforge;

/// <summary>A game mode's bot on foot, across its lives. It has nothing to do with the driver of a chase.</summary>
public sealed class Gf_Bot
{
    public int id, team;
    public string name = "";
    public bool canSpawn = true;

    /// <summary>Whatever plug-ins keep for it.</summary>
    public readonly List<object> pluginData = [];
}

/// <summary>What steering a bot keeps for one of its lives.</summary>
public class Gf_BotControlRuntimeData
{
    public Vector3 lookTarget = new(0f, 100f, 0f);
    public float aimSkill = 1f;
}

/// <summary>The same for a bot that goes after flags.</summary>
public sealed class Gf_BotDominationControlRuntimeData : Gf_BotControlRuntimeData
{
    public const int NoFlag = -1;

    public int capturingFlag = NoFlag;
}
