/*
 * Holds the player's choices and boost counts in two in-memory records, each stored as one text.
 * Access by key goes through General or Upgrades, which call Init, so the first access loads both
 * records and later ones find them in memory. A change reaches the store only when Save or
 * SaveUpgrade writes its whole record; the named properties do this themselves, LastTeamChoosen
 * excepted. When the runtime stops, the state is emptied and the next access loads again.
 */
using System.Diagnostics.CodeAnalysis;
using Zo.Data;

namespace Tagrun.Game;

/// <summary>
/// Everything that the game remembers of a player, in two records: the general one and the boosts held.
/// The named properties save their record at once; the plain setters wait for the next <see cref="Save"/>.
/// </summary>
public static class GameData
{
    public const string PlayerResource = "MPlayer3";

    static Data data = new(), upgradeData = new();

    /// <summary>
    /// Clears what a run left in the static state. With Initializated false again, the next access
    /// reloads from the store, so changes not saved by then are lost.
    /// </summary>
    static GameData() => Runtime.Stopped += () =>
        (data, upgradeData, Initializated, PlayerPrefab, AutoJoin) = (new(), new(), false, null, false);

    public static bool Initializated { get; private set; }
    public static Template? PlayerPrefab { get; private set; }
    public static bool AutoJoin { get; set; }

    public static Team Team
    {
        // The cast to byte keeps the low eight bits, so a stored 257 would read as 1.
        get => (Team)(byte)GetInt(StoredKeys.PlayerTeam, (int)Team.Default);
        set => SaveInt(StoredKeys.PlayerTeam, (int)value);
    }

    /// <summary>The side last looked at in the garage. Browsing is not worth a save, so this waits for the next one.</summary>
    public static Team LastTeamChoosen
    {
        get => (Team)(byte)GetInt(StoredKeys.LastPlayerTeam, (int)Team.Gang);
        set => SetInt(StoredKeys.LastPlayerTeam, (int)value);
    }

    public static bool QuickPlay
    {
        // Only 1 counts as on. With nothing stored the default 1 applies, so quick play starts on;
        // a stored 2 would read as off.
        get => GetInt(StoredKeys.QuickStart, 1) == 1;
        set => SaveInt(StoredKeys.QuickStart, value ? 1 : 0);
    }
    public static string? PlayerName { get => GetString(StoredKeys.PlayerName); set => SaveString(StoredKeys.PlayerName, value); }

    public static int LocalPlayerModel
    {
        get => GetInt(StoredKeys.PlayerModel, -1);
        set => SaveInt(StoredKeys.PlayerModel, value);
    }
    public static int PoliceModel { get => GetInt(StoredKeys.PoliceModel, -1); set => SaveInt(StoredKeys.PoliceModel, value); }
    public static int GangModel { get => GetInt(StoredKeys.GangModel, -1); set => SaveInt(StoredKeys.GangModel, value); }

    public static int ChosenGun { get => GetInt(StoredKeys.PlayerGun, -1); set => SaveInt(StoredKeys.PlayerGun, value); }
    public static int PoliceGun { get => GetInt(StoredKeys.PoliceGun, -1); set => SaveInt(StoredKeys.PoliceGun, value); }
    public static int GangGun { get => GetInt(StoredKeys.GangGun, -1); set => SaveInt(StoredKeys.GangGun, value); }

    public static string? ChosenCar { get => GetString(StoredKeys.PlayerCar); set => SaveString(StoredKeys.PlayerCar, value); }
    public static string? PoliceCar { get => GetString(StoredKeys.PoliceCar); set => SaveString(StoredKeys.PoliceCar, value); }
    public static string? GangCar { get => GetString(StoredKeys.GangCar); set => SaveString(StoredKeys.GangCar, value); }

    public static int DamageUpgrade { get => Boosts(StoredKeys.Damage, 0); set => SaveBoosts(StoredKeys.Damage, value); }
    /// <summary>
    /// Reading the default 1 does not store it. A new player reads 1; once 0 has been set the key
    /// exists, and 0 is read from then on.
    /// </summary>
    public static int Canisters { get => Boosts(StoredKeys.Canisters, 1); set => SaveBoosts(StoredKeys.Canisters, value); }
    public static int Nitro { get => Boosts(StoredKeys.Nitro, 1); set => SaveBoosts(StoredKeys.Nitro, value); }
    public static int Bomb { get => Boosts(StoredKeys.Bomb, 1); set => SaveBoosts(StoredKeys.Bomb, value); }
    public static int BombCooldown
    {
        get => Boosts(StoredKeys.BombCooldown, 0);
        set => SaveBoosts(StoredKeys.BombCooldown, value);
    }
    public static int RifleAmmo { get => Boosts(StoredKeys.RifleAmmo, 0); set => SaveBoosts(StoredKeys.RifleAmmo, value); }

    // Whoever comes before Init loads the records: an empty stand-in would be saved over all that the player owns.
    static Data General
    {
        get
        {
            Init();
            return data;
        }
    }

    static Data Upgrades
    {
        get
        {
            Init();
            return upgradeData;
        }
    }

    /// <summary>Loads both records, once a run.</summary>
    public static void Init()
    {
        if (Initializated) return;

        PlayerPrefab = Resources.Find<Template>(PlayerResource);
        data = StoredRecord.Load(StoredKeys.GeneralRecord);
        upgradeData = StoredRecord.Load(StoredKeys.UpgradesRecord);
        // Set before SoundSetting.Apply, so that a read of the records from there finds Init done
        // and returns, instead of loading again without end.
        Initializated = true;
        SoundSetting.Apply();
    }

    /// <summary>
    /// Writes the general record with the values from plain setters that were still waiting. Boosts
    /// are not in it and need SaveUpgrade.
    /// </summary>
    public static void Save() => StoredRecord.Save(StoredKeys.GeneralRecord, General);
    public static void SaveUpgrade() => StoredRecord.Save(StoredKeys.UpgradesRecord, Upgrades);

    public static bool HasKey(string key) => General.HasKey(key);
    public static int GetInt(string key, int defaultValue = 0) => General.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => General.GetFloat(key, defaultValue);
    public static long GetLong(string key, long defaultValue = 0) => General.GetLong(key, defaultValue);
    public static string? GetString(string key, string? defaultValue = null) => General.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => General.SetInt(key, value);
    public static void SetFloat(string key, float value) => General.SetFloat(key, value);
    public static void SetLong(string key, long value) => General.SetLong(key, value);
    public static void SetString(string key, string? value) => General.SetString(key, value);

    /// <summary>
    /// Keeps the array as JSON text under one key of the general record, wrapped in an object with
    /// a field named array. It waits for the next Save.
    /// </summary>
    public static void SetArray<T>(string key, T[] array) =>
        SetString(key, Json.Write(new SerializableArray<T> { array = array }));

    /// <summary>
    /// Parses the text anew on each call, so changing the returned array does not alter the record
    /// until it is passed to SetArray. Text that cannot be read gives defaultValue.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T[]? GetArray<T>(string key, T[]? defaultValue) =>
        Json.TryRead(GetString(key), out SerializableArray<T>? stored) ? stored.array : defaultValue;

    /// <summary>Empties both records in memory, and saves nothing.</summary>
    public static void DeleteAll()
    {
        data.DeleteAll();
        upgradeData.DeleteAll();
    }

    static void SaveInt(string key, int value)
    {
        SetInt(key, value);
        // Each call writes the full record, so three properties set in a row write it three times.
        // For a batch, use the plain setters and then one Save.
        Save();
    }

    static void SaveString(string key, string? value)
    {
        SetString(key, value);
        Save();
    }

    static int Boosts(string key, int atFirst) => Upgrades.GetInt(key, atFirst);

    static void SaveBoosts(string key, int count)
    {
        Upgrades.SetInt(key, count);
        SaveUpgrade();
    }
}
