using static Tagrun.Assets.EffectParts;

namespace Tagrun.Assets;

/// <summary>A column of light along its object's y axis, whose bands run along it as its picture is scrolled.</summary>
public static class BeamEffect
{
    const int Sides = 14;
    const float MetresPerBand = 5f;

    /// <summary>It fans out: this is its width where it starts, as a share of that at its end.</summary>
    const float MouthShare = 0.2f;

    static readonly Color Blue = Color.Hex(0x4F9BFF);

    static readonly Picture Bands = new PixelPicture("Beam", 32, 64,
        at => Color.White.WithAlpha(0.62f + 0.38f * MathF.Sin((at.Y + at.X * 2f) * MathF.Tau)));

    static readonly ParticleLook Motes = new()
    {
        IsAdditive = true, FollowsEmitter = true, Colors = [Color.White, Blue, Blue.WithAlpha(0f)],
        Seconds = (0.3f, 0.6f), Speed = (25f, 45f), Spread = 7f, Radius = 0.9f, Size = (0.08f, 0.16f), StreakSeconds = 0.05f,
    };

    // Seen from behind, the beam itself is hardly more than a dot. These make a tunnel of it.
    static readonly ParticleLook Pulses = new()
    {
        Shape = ParticleShape.Ring, IsAdditive = true, FollowsEmitter = true,
        Colors = [Blue.WithAlpha(0.5f), Blue, Blue, Blue.WithAlpha(0f)],
        Seconds = (0.7f, 0.7f), Speed = (42f, 42f), Spread = 0f, Size = (1.8f, 1.8f), Growth = 3.6f,
    };

    /// <summary>The object named "Beam", with a material of its own to scroll.</summary>
    public static SceneObject Column(float length = 40f, float radius = 0.9f) => new("Beam",
        new MeshView
        {
            Mesh = new Mesh("Beam", () => Model(length, radius)),
            Material = new Material { Picture = Bands, Shading = Shading.Unlit, Blending = Blending.Additive, TwoSided = true },
            CastsShadow = false,
        },
        new Light { Color = Blue, Range = 14f, Intensity = 4f },
        new Flare { Color = Blue, Size = 3f });

    /// <summary>The sparks and rings that run along the beam, for its emitters to be switched with it.</summary>
    public static SceneObject Foot() => new("Foot",
        Rising("Motes", new() { Look = Motes, Rate = 70f }),
        Rising("Pulses", new() { Look = Pulses, Rate = 9f }));

    static MeshData Model(float length, float radius)
    {
        var data = new MeshData();
        AddSleeve(data, length, radius, Blue.WithAlpha(0.16f));
        AddSleeve(data, length, radius * 0.55f, Blue.WithAlpha(0.3f));
        AddSleeve(data, length, radius * 0.16f, Color.White.WithAlpha(0.5f));
        return data;
    }

    static void AddSleeve(MeshData data, float length, float radius, Color color)
    {
        for (var side = 0; side < Sides; side++)
            data.AddQuad(Corner(side, 0f), Corner(side, length), Corner(side + 1, length), Corner(side + 1, 0f));

        int Corner(int side, float height)
        {
            var outward = Quaternion.FromYaw(360f * side / Sides) * Vector3.Forward;
            var faded = color.WithAlpha(color.A * (1f - height / length));
            var width = radius * float.Lerp(MouthShare, 1f, height / length);
            var uv = new Vector2((float)side / Sides, height / MetresPerBand);
            return data.Add(new Vertex(outward * width + Vector3.Up * height, outward, faded, Uv: uv));
        }
    }
}
