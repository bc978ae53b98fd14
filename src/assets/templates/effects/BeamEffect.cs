using static Tagrun.Assets.EffectParts;

namespace Tagrun.Assets;

/// <summary>A column of light along its object's y axis, whose bands run along it as its picture is scrolled.</summary>
public static class BeamEffect
{
    const int Sides = 14;
    const float MetresPerBand = 5f;

    static readonly Color Blue = Color.Hex(0x4F9BFF);

    static readonly Picture Bands = new PixelPicture("Beam", 32, 64,
        at => Color.White.WithAlpha(0.62f + 0.38f * MathF.Sin((at.Y + at.X * 2f) * MathF.Tau)));

    static readonly ParticleLook Motes = new()
    {
        IsAdditive = true, Colors = [Color.White, Blue, Blue.WithAlpha(0f)],
        Seconds = (0.4f, 0.9f), Speed = (3f, 9f), Spread = 70f, Radius = 0.6f, Size = (0.1f, 0.2f),
        Lift = 6f, StreakSeconds = 0.05f,
    };

    static readonly ParticleLook Pulses = new()
    {
        Shape = ParticleShape.Ring, IsAdditive = true, Colors = [Blue, Blue.WithAlpha(0f)],
        Seconds = (0.5f, 0.5f), Size = (1f, 1f), Growth = 5f,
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
        new Flare { Color = Blue, Size = 7f });

    /// <summary>The sparks where the beam meets the ground, for its emitters to be switched with it.</summary>
    public static SceneObject Foot() => new("Foot",
        Rising("Motes", new() { Look = Motes, Rate = 70f }),
        Rising("Pulses", new() { Look = Pulses, Rate = 4f }));

    static MeshData Model(float length, float radius)
    {
        var data = new MeshData();
        AddSleeve(data, length, radius, Blue.WithAlpha(0.25f));
        AddSleeve(data, length, radius * 0.65f, Blue.WithAlpha(0.45f));
        AddSleeve(data, length, radius * 0.28f, Color.White.WithAlpha(0.7f));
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
            var uv = new Vector2((float)side / Sides, height / MetresPerBand);
            return data.Add(new Vertex(outward * radius + Vector3.Up * height, outward, faded, Uv: uv));
        }
    }
}
