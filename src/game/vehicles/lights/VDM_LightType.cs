namespace Tagrun.Game;

/// <summary>What a car's lamp shows.</summary>
public enum VDM_LightType
{
    HeadLight,
    BrakeLight,
    ReverseLight,
    Indicator,
    RunningLight,
}
