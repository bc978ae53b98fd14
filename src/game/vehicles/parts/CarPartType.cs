namespace Tagrun.Game;

/// <summary>The pieces of a car that can open. The numbers travel between clients.</summary>
public enum CarPartType
{
    DOOR_FL = 0,
    DOOR_FR = 1,
    DOOR_RL = 2,
    DOOR_RR = 3,
    TRUNK = 4,
    HOOD = 5,
    GAS_TANK = 6,
    HOPPER = 7,
    WINDOW_FL = 8,
    WINDOW_FR = 9,
    WINDOW_RL = 10,
    WINDOW_RR = 11,
}
