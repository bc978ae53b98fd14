namespace Tagrun.Game;

/// <summary>The parameters of a pedestrian's animator, and the values of its stage.</summary>
public static class AnimationUtil
{
    public const string STAGE_TAG = "stage";
    public const string AWAKE_TRIGGER = "awake";

    public const int STAGE_DEAD = -1;
    public const int STAGE_IDLE = 0;
    public const int STAGE_SIT = 1;
    public const int STAGE_ENGRY = 2;
    public const int STAGE_HELLO = 3;
}
