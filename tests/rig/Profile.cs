namespace Tagrun.Rig;

/// <summary>What one player's machine has stored. It outlives the client, so that a restart finds it again.</summary>
public sealed class Profile
{
    public Dictionary<string, object> Values { get; } = [];

    /// <summary>Runs inside the client before its first scene, once, to store what the scenario takes for granted.</summary>
    public Action? Preparation { get; set; }

    /// <summary>Somebody who has accepted the privacy policy and has a name, and whatever else <paramref name="prepare"/> stores.</summary>
    public static Profile Returning(string name, Action? prepare = null) => new()
    {
        Preparation = () =>
        {
            GameData.Init();
            GameData.SetInt("PrivacyPolicy", 1);
            GameData.SetString("PlayerName", name);
            prepare?.Invoke();
            GameData.Save();
        },
    };
}
