namespace Tagrun.Desktop;

/// <summary>Tells which casters a shadow map needs: those in the light's beam whose shadows can also fall in sight.</summary>
readonly struct ShadowCasting
{
    // Light never falls level, but a very low sun would stretch every shadow's reach without end.
    const float LowestSun = 0.1f;

    readonly Frustum lit, seen;
    readonly Vector3 toSun;
    readonly float ground;
    readonly bool isSeen;

    /// <summary>For a map that outlasts the view, so that whatever lies in the beam counts.</summary>
    public ShadowCasting(in Frustum lit) => this.lit = lit;

    /// <summary>For a map drawn afresh for each view, so that shadows that fall out of sight are left out.</summary>
    /// <param name="ground">The lowest that a shadow can fall.</param>
    public ShadowCasting(in Frustum lit, in Frustum seen, Vector3 toSun, float ground)
    {
        (this.lit, this.seen, this.toSun, this.ground, isSeen) = (lit, seen, toSun, ground, true);
    }

    public bool Needs(in Bounds caster)
    {
        if (!lit.Touches(caster)) return false;
        if (!isSeen) return true;

        // Whatever the shadow falls on lies between the caster and the ground, down the sun's rays.
        var drop = (caster.Max.Y - ground) / Math.Max(LowestSun, toSun.Y);
        return seen.Touches(caster.Swept(-toSun * Math.Max(0f, drop)));
    }
}
