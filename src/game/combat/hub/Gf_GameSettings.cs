namespace Gunforge;

public enum VoiceTransmitMode { None, PushToTalk, VoiceActivation }

public enum GfNetworkingMode { Traditional = 0 }

/// <summary>The player's combat preferences. They outlast lives and matches.</summary>
public static class Gf_GameSettings
{
    public static string userName = "";
    public static string? selectedRegion;

    /// <summary>A press switches on or off; otherwise the button has to be held.</summary>
    public static bool isAimingToggle, isCrouchToggle;

    public static int gameLength;

    /// <summary>The field of view while not aiming, in degrees.</summary>
    public static float baseFov;

    public static float hipSensitivity, aimSensitivity, fullScreenAimSensitivity;
    public static VoiceTransmitMode voiceChatTransmitMode;

    /// <summary>Follows the view of the local player, and keeps the last one between lives.</summary>
    public static bool isThirdPersonActive;

    public static GfNetworkingMode currentNetworkingMode;

    static Gf_GameSettings()
    {
        Reset();
        Runtime.Stopped += Reset;
    }

    static void Reset()
    {
        (userName, selectedRegion, gameLength) = ("Unassigned", null, 0);
        (isAimingToggle, isCrouchToggle, isThirdPersonActive) = (true, true, false);
        (baseFov, hipSensitivity, aimSensitivity, fullScreenAimSensitivity) = (60f, 1f, 0.8f, 0.2f);
        (voiceChatTransmitMode, currentNetworkingMode) = (VoiceTransmitMode.None, GfNetworkingMode.Traditional);
    }
}
