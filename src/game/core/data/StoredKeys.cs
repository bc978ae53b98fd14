namespace Tagrun.Game;

/// <summary>The keys of the player's stored data. Profiles in the wild depend on each spelling: never change one.</summary>
public static class StoredKeys
{
    // In the key-value store.
    public const string GeneralRecord = "Save";
    public const string UpgradesRecord = "Save_u";

    // In the general record.
    public const string PlayerTeam = "PlayerTeam";
    public const string LastPlayerTeam = "LastPlayerTeam";
    public const string QuickStart = "QuickStart";
    public const string PlayerName = "PlayerName";
    public const string PlayerModel = "PlayerModel";
    public const string PoliceModel = "PoliceCharacter";
    public const string GangModel = "GangCharacter";
    public const string PlayerGun = "player_gun";
    public const string PoliceGun = "PoliceGun";
    public const string GangGun = "GangGun";
    public const string PlayerCar = "player_car";
    public const string PoliceCar = "PoliceCar";
    public const string GangCar = "GangCar";
    public const string Money = "IngameCurrency";
    public const string PrivacyPolicy = "PrivacyPolicy";
    public const string Sound = "AudioSettings";
    public const string GameRated = "game_rated";
    public const string Kills = "Kills";

    // In the upgrades record.
    public const string Damage = "DamageUpgrade";
    public const string Canisters = "CanistersUpgrade";
    public const string Nitro = "NitroUpgrade";
    public const string Bomb = "BombUpgrade";
    public const string BombCooldown = "BombCooldownUpgrade";
    public const string RifleAmmo = "RifleAmmo";

    public static string DailyBonus { get; } = Hashed("DailyBonus");
    public static string AdvertsEnabled { get; } = Hashed("ads_enabled");

    public static string HintViewed(string hintId) => $"{hintId}_viewed";
    public static string GunAvailable(string weaponName) => Hashed($"gun_available_{weaponName}");
    public static string CarAvailable(string carId) => Hashed($"car_available_{carId}");
    public static string SkinUnlocked(string carId, int skin) => Hashed($"{carId}_{skin}_unlock");
    public static string Tuning(string carId) => Hashed(carId);
    public static string UnlockedParts(string carId) => Hashed($"{carId}_unlocked");

    /// <summary>What belongs to one item of a catalogue is stored under the hash of a name.</summary>
    public static string Hashed(string name) => Utilities.GetHashCode(name).ToString();
}
