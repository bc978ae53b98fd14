namespace Gunforge.Weapons;

/// <summary>A blade, or bare arms, in first person.</summary>
public sealed class Gf_MeleeRenderer : ViewModelRenderer
{
    public Gf_MeleeRendererLegacyAnimations? legacyAnimData;

    protected override string? LegacyClip(ViewModelAction action, bool isEmpty) => action switch
    {
        ViewModelAction.Draw => legacyAnimData?.draw,
        ViewModelAction.Putaway => legacyAnimData?.putaway,
        ViewModelAction.Idle => legacyAnimData?.idle,
        ViewModelAction.Run => legacyAnimData?.run,
        _ => null,
    };
}

/// <summary>The names of the clips of such a model, if it has no animator.</summary>
public sealed class Gf_MeleeRendererLegacyAnimations : Component
{
    public string draw = "Draw", putaway = "Putaway", idle = "Idle", run = "Run";
}
