namespace Tagrun.Assets;

/// <summary>What takes a destroyed car's place: the explosion, its bang, and a fire that burns on.</summary>
public static class CarBlast
{
    public static readonly Template Template = new("CarBlast", () => new SceneObject("CarBlast",
        new AudioSource
        {
            Clip = Sounds.Impacts.Explosions[0], PlaysWhenEnabled = true, MinDistance = 20f, MaxDistance = 300f,
            Group = GlobalAudioSystemConfig.FX_GROUP,
        },
        new SceneObject("Blast", BlastEffects.Explosion.Build()) { Position = Vector3.Up * 0.7f },
        CarEffects.Fire(),
        CarEffects.Smoke()));
}
