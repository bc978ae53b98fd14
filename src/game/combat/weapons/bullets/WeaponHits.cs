namespace Gunforge.Weapons;

/// <summary>What a shot has struck, by the code that it has on the wire.</summary>
public enum StruckSurface { Flesh = -1, Concrete = 0, Dirt = 1, Metal = 2, Wood = 3 }

/// <summary>Reads a hit as a weapon does.</summary>
public static class WeaponHits
{
    extension(Hit hit)
    {
        public Gf_PlayerDamageMultiplier? HitBox => hit.Collider.Find<Gf_PlayerDamageMultiplier>();

        /// <summary>The player whose hit box was struck. A fallen body belongs to nobody.</summary>
        public Gf_PlayerBehaviour? Person => hit.HitBox?.FindInParents<Gf_PlayerBehaviour>();

        public StruckSurface Surface => hit.HitBox is not null ? StruckSurface.Flesh : hit.Collider.Tag switch
        {
            Tags.Dirt => StruckSurface.Dirt,
            "Metal" => StruckSurface.Metal,
            "Wood" => StruckSurface.Wood,
            "Blood" => StruckSurface.Flesh,
            _ => StruckSurface.Concrete,
        };

        public bool IsOn(Gf_PlayerBehaviour player) => hit.Collider.Transform.IsWithin(player.Transform);
    }
}
