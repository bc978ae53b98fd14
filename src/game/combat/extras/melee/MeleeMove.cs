namespace Gunforge.Weapons;

/// <summary>Which of a melee weapon's three attacks is meant, by the number that it has on the wire.</summary>
public enum MeleeSlot { Primary = 0, Secondary = 1, Quick = 2 }

/// <summary>One moment of an attack, as it is seen and heard.</summary>
/// <param name="State">Its number, on the wire and among the body's animations.</param>
public sealed record MeleeBeat(int State, string Animation, AudioClip? Sound, float Seconds);

/// <summary>A stab or a charge, in the one shape that both are played in. A stab is a charge that gains nothing.</summary>
public sealed record MeleeMove(AttackType Kind, float WeakestDamage, float StrongestDamage)
{
    public required float Reach { get; init; }
    public required Vector3 HalfExtents { get; init; }
    public required int Power { get; init; }
    public required float Force { get; init; }

    public MeleeBeat? Charging { get; init; }
    public required MeleeBeat Windup { get; init; }
    public required MeleeBeat Miss { get; init; }
    public required MeleeBeat Hit { get; init; }
    public required MeleeBeat HitObject { get; init; }

    public string Call => Kind == AttackType.Stab ? CombatCalls.MeleeStabNetwork : CombatCalls.MeleeChargeNetwork;

    /// <summary>How long the hands are busy with a blow that lands.</summary>
    public float Seconds => Windup.Seconds + Hit.Seconds;

    public MeleeBeat? BeatOf(int state) => Array.Find([Charging, Windup, Miss, Hit, HitObject], beat => beat?.State == state);
}
