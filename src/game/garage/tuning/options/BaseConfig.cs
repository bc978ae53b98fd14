namespace Tagrun.Game;

/// <summary>One tuning option: how it is listed and what it takes to unlock it.</summary>
public class BaseConfig
{
    /// <summary>The group whose unlocks are recorded together: one of the ids of <see cref="TuningConfig"/>.</summary>
    public string category = "";

    /// <summary>The option's position in its group.</summary>
    public int index;

    public bool localized;
    public string name = "";
    public LockType primaryLock;
    public LockType secondaryLock;
    public int price = 1000;
    public string missionId = "";
    public Picture? icon;
    public Color iconColor = Color.White;

    /// <summary>Its lock has to be opened anew for every use.</summary>
    public bool lockedAlways;

    /// <summary>Set by the tuning screen on the option that a car comes with, which always counts as unlocked.</summary>
    public bool IsDefaultConfig { get; set; }

    /// <summary>No second lock is enforced.</summary>
    public bool SecondaryUnlocked => true;
}
