namespace Tagrun.Assets;

/// <summary>What a face is covered with: a colour and its finish. A bare colour converts to a matt coat.</summary>
public readonly record struct Coat(Color Color, Finish Finish = default)
{
    public static implicit operator Coat(Color color) => new(color);

    public static Coat Glossy(Color color, float gloss = 0.7f) => new(color, new Finish(Gloss: gloss));

    public static Coat Glowing(Color color, float glow = 1f) => new(color, new Finish(Glow: glow));

    /// <summary>This coat by day, giving off <paramref name="light"/> after dark.</summary>
    public Coat LitAtNight(Color light) => this with { Finish = Finish with { NightGlow = light } };

    /// <summary>The same coat, for something that lies flat on a wall and adds nothing to its shadow.</summary>
    public Coat AsDecal => this with { Finish = Finish with { IsDecal = true } };

    /// <summary>The same coat, darker below 1 and lighter above.</summary>
    public Coat Shaded(float factor) => this with { Color = Color.Shaded(factor) };
}
