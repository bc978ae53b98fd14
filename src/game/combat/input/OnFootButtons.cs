namespace Tagrun.Game;

/// <summary>The virtual buttons that the on-foot controls press and the input managers read.</summary>
public static class OnFootButtons
{
    public const string Jump = "Jump";
    public const string ChangePerspective = "Change Perspective";
    public const string Aim = "Aim";
    public const string Reload = "Reload";
    public const string Primary = "Prim";
    public const string Secondary = "Sec";
}
