/*
 * Gives a bullet its looks and sounds while Gf_ModernBullet flies it. The Bullet template puts the
 * flight, this component and the streak on one object and binds OnStruck to the flight's strike
 * event. OnLateFrame redraws the streak until the flight is disabled, and OnStruck adds the puff,
 * the hole and the sounds. The time of the last strike sound is static, so all bullets share one
 * gap.
 */
namespace Tagrun.Assets;

/// <summary>
/// What is seen and heard of a bullet: a streak from the muzzle, a puff where it strikes, and the hole that it leaves.
/// </summary>
public sealed class BulletLook : Component
{
    const float StreakMetres = 7f, PuffSeconds = 1f, HoleLiftMetres = 0.012f;

    /// <summary>The pellets of one shot, or a fast gun, would otherwise pile up into one loud crack.</summary>
    const float SoundGapSeconds = 0.05f;

    public static readonly Template Bullet = new("Guns/Bullet", () =>
    {
        var (bullet, look) = (new Gf_ModernBullet(), new BulletLook());
        bullet.onStruck.Bind(look.OnStruck);
        return new SceneObject("Bullet", bullet, look, look.streak) { Layer = Layers.Effects };
    });

    static readonly Mesh Hole = MeshBuilder.Model("Bullet hole", mesh =>
        mesh.Cone(Vector3.Zero, new(0f, 0f, 0.002f), 0.028f, 0.012f, Color.Hex(0x1B1C20), 7));

    static float lastSoundAt;

    /// <summary>
    /// A time left over from a longer run would make the difference in OnStruck negative and mute
    /// strikes until the clock caught up.
    /// </summary>
    static BulletLook() => Runtime.Stopped += () => lastSoundAt = 0f;

    readonly LineView streak = new()
    {
        Width = 0.03f, IsAdditive = true, StartColor = Color.Hex(0xFFF1C4), EndColor = Color.Hex(0xFF9A3C, 0.15f),
    };

    bool hasLanded;

    Gf_ModernBullet Flight => field ??= Get<Gf_ModernBullet>();

    protected override void OnLateFrame()
    {
        // Landing is acted on one frame late, so the streak is drawn once more up to the point
        // where the flight ended. The object itself stays active, because a hole may hang under
        // it.
        if (hasLanded)
        {
            Enabled = streak.Enabled = false;
            return;
        }

        hasLanded = !Flight.Enabled;
        var (head, flown) = (Transform.Position, Transform.Position - Flight.Muzzle);
        // The tail trails by the distance flown, at most 7 m: after 3 m the streak is 3 m long,
        // after 50 m it is 7 m. A bullet not yet ahead of its muzzle gets a streak of no length.
        var tail = Vector3.Dot(flown, Transform.Forward) > 0f ? head - flown.LimitedTo(StreakMetres) : head;
        streak.Points.Clear();
        streak.Points.AddRange(head, tail);
    }

    /// <summary>
    /// Anything on the car and traffic layers counts as metal, whatever surface the hit reports;
    /// surfaces without a case fall back to concrete.
    /// </summary>
    static (Template Puff, AudioClip[] Sounds) EffectOn(Hit hit) =>
        (hit.Collider.Layer is Layers.Car or Layers.Traffic ? StruckSurface.Metal : hit.Surface) switch
        {
            StruckSurface.Flesh => (GunEffects.BodyImpact, Sounds.Impacts.Body),
            StruckSurface.Metal => (GunEffects.MetalImpact, Sounds.Impacts.Metal),
            StruckSurface.Dirt => (GunEffects.DirtImpact, Sounds.Impacts.Dirt),
            StruckSurface.Wood => (GunEffects.WoodImpact, Sounds.Impacts.Wood),
            _ => (GunEffects.ConcreteImpact, Sounds.Impacts.Concrete),
        };

    void OnStruck(Hit hit)
    {
        var (puff, sounds) = EffectOn(hit);
        var isInOwnFace = hit.Person is { isController: true } && !Gf_GameSettings.isThirdPersonActive;
        if (!isInOwnFace) puff.Copy(hit.Point, Quaternion.Between(Vector3.Up, hit.Normal)).Destroy(PuffSeconds);

        // Only scenery has a collider that lies on what is seen.
        if (hit.Collider.IsScenery) LeaveHole(hit);
        // Puff and hole are already made here, so the gap holds back only the two sounds.
        if (Clock.Time - lastSoundAt < SoundGapSeconds) return;

        lastSoundAt = Clock.Time;
        GlobalAudioSystem.PlayClipAtPoint(Dice.Pick(sounds), hit.Point, 1f);
        if (Flight.HasHurt) GlobalAudioSystem.PlayGuiSound(Sounds.Match.HitMarker);
    }

    void LeaveHole(Hit hit) =>
        Object.Add(new SceneObject("Hole", new MeshView { Mesh = Hole, CastsShadow = false, DrawDistance = 30f }))
        .Transform.SetPose(hit.Point + hit.Normal * HoleLiftMetres, Quaternion.Between(Vector3.Forward, hit.Normal));
}
