namespace Gunforge;

/// <summary>One kill, with each of the two names in the colour of its side.</summary>
public sealed record KillMessage(string Killer, Color KillerColor, string Cause, string Victim, Color VictimColor);

/// <summary>Tells a game mode's players who killed whom.</summary>
public abstract class Gf_KillFeedBase : Component
{
    public abstract void Append(KillMessage kill);
}

/// <summary>Adds a line to the end of a list for each kill. Lines that expire carry a <see cref="Gf_DestroyTimed"/>.</summary>
public sealed class Gf_KillFeedManager : Gf_KillFeedBase
{
    public required Transform list;

    /// <summary>Carries a <see cref="Gf_KillFeedEntry"/>.</summary>
    public required Template entryPrefab;

    public override void Append(KillMessage kill)
    {
        var entry = entryPrefab.Copy(list);
        entry.Transform.LocalScale = Vector3.One;
        entry.Get<Gf_KillFeedEntry>().Show(kill);
    }
}

/// <summary>One line of the feed. The names have texts of their own, so that nothing a player typed is read as markup.</summary>
public sealed class Gf_KillFeedEntry : Component
{
    public required TextView killer, cause, victim;

    public void Show(KillMessage kill) => (killer.Text, killer.Color, cause.Text, victim.Text, victim.Color) = kill;
}
