namespace Gunforge.Weapons;

/// <summary>A grenade in first person.</summary>
public sealed class Gf_GrenadeRenderer : ViewModelRenderer
{
    public Gf_GrenadeRendererLegacyAnimations? legacyAnimData;

    protected override string? LegacyClip(ViewModelAction action, bool isEmpty) => legacyAnimData?.ClipFor(action);
}

/// <summary>The names of the clips of such a model, if it has no animator.</summary>
public sealed class Gf_GrenadeRendererLegacyAnimations : Component
{
    public string draw = "Draw", putaway = "Putaway", idle = "Idle", run = "Run";
    public string pullPin = "PullPin", throwNade = "Throw";
    public string quickPullPin = "Quick PullPin", quickThrow = "Quick Throw";

    public string? ClipFor(ViewModelAction action) => action switch
    {
        ViewModelAction.Draw => draw,
        ViewModelAction.Putaway => putaway,
        ViewModelAction.Idle => idle,
        ViewModelAction.Run => run,
        _ => null,
    };
}

/// <summary>A grenade in a body's hands.</summary>
public sealed class Gf_ThirdPersonGrenadeRenderer : HeldModelRenderer;
