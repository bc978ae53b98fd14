namespace Tagrun.Game;

/// <summary>What stands between the player and a car, a gun or a tuning option.</summary>
public enum LockType
{
    NONE = 0,
    MONEY = 1,
    AD = 3,
    MISSION = 4,
    SOCIAL = 5,
}

public static class LockTypes
{
    const LockType Retired = (LockType)2;

    extension(LockType type)
    {
        /// <summary>True for no lock, and for the retired value that counts as none.</summary>
        public bool IsFree => type is LockType.NONE or Retired;
    }
}
