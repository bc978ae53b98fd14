/*
 * Maps each ViewModelAction to a clip name that can be set per gun. Gf_WeaponRenderer asks ClipFor
 * for the name and reads idleAnimationSpeed for the pace of the idle clip.
 */
namespace Gunforge.Weapons;

/// <summary>The names of the clips of a gun that has no animator. An empty name leaves that action unanimated.</summary>
public sealed class Gf_WeaponRendererLegacyAnimations : Component
{
    public string idle = "Idle", idleEmpty = "Idle Empty";
    public float idleAnimationSpeed = 1f;
    /// <summary>
    /// Both names are the same clip by default, so an empty gun runs like a loaded one unless
    /// runEmpty is changed.
    /// </summary>
    public string run = "Run", runEmpty = "Run";
    public string draw = "Draw", drawEmpty = "Draw Empty";
    public string putaway = "Putaway", putawayEmpty = "Putaway Empty";
    public string dryFire = "Dry Fire", fire = "Fire", fireAim = "Fire Aim", fireLast = "Fire Last";
    public string reloadProceduralStart = "Reload Procedural Start", reloadProceduralStartEmpty = "Reload Procedural Start Empty";
    public string reloadProceduralInsert = "Reload Procedural Insert", reloadProceduralEnd = "Reload Procedural End";
    public string reload = "Reload", reloadEmpty = "Reload Empty";

    /// <summary>
    /// isEmpty matters only for idle, run, draw and putaway: Draw gives "Draw" or "Draw Empty".
    /// Reloads have separate actions for the empty case, so the flag is ignored there. A new action
    /// needs its own arm, or it falls through to null.
    /// </summary>
    public string? ClipFor(ViewModelAction action, bool isEmpty) => action switch
    {
        ViewModelAction.Idle => isEmpty ? idleEmpty : idle,
        ViewModelAction.Run => isEmpty ? runEmpty : run,
        ViewModelAction.Draw => isEmpty ? drawEmpty : draw,
        ViewModelAction.Putaway => isEmpty ? putawayEmpty : putaway,
        ViewModelAction.DryFire => dryFire,
        ViewModelAction.Fire => fire,
        ViewModelAction.FireAim => fireAim,
        ViewModelAction.FireLast => fireLast,
        ViewModelAction.ReloadFull => reload,
        ViewModelAction.ReloadEmpty => reloadEmpty,
        ViewModelAction.ProceduralStart => reloadProceduralStart,
        ViewModelAction.ProceduralStartEmpty => reloadProceduralStartEmpty,
        ViewModelAction.ProceduralInsert => reloadProceduralInsert,
        ViewModelAction.ProceduralEnd => reloadProceduralEnd,
        _ => null,
    };
}
