namespace Tagrun.Assets;

/// <summary>The materials and pieces that the guns have in common. Side views are lists of (z, y) in centimetres.</summary>
static class GunParts
{
    public static readonly Coat Steel = Coat.Glossy(Color.Hex(0x4E535F), 0.4f),
        BrightSteel = Coat.Glossy(Color.Hex(0xAEB6C2), 0.5f);
    public static readonly Coat Blued = Coat.Glossy(Color.Hex(0x383C47), 0.3f), Polymer = Color.Hex(0x2F3138),
        Bore = Color.Hex(0x0E0F12);
    public static readonly Coat Walnut = Coat.Glossy(Color.Hex(0x96592F), 0.2f), Tan = Color.Hex(0xC2A678),
        Olive = Color.Hex(0x66744E);
    public static readonly Coat Brass = Coat.Glossy(Color.Hex(0xD9A93F)), Dot = Coat.Glowing(Color.Hex(0x7CFF9E));

    const float Centimetre = 0.01f;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder.Scope Part(GunBone bone) => mesh.OnBone((int)bone);

        /// <summary>Gives a side view a width, with softened edges.</summary>
        public void Slab(float width, Coat coat, params ReadOnlySpan<float> side) =>
            mesh.ExtrudeSide(Outline.Of(side).Scaled(new(Centimetre)), -width * Centimetre / 2f, width * Centimetre / 2f, coat,
                MathF.Min(width * 0.16f, 0.6f) * Centimetre);

        /// <summary>A square-edged piece between two corners of the side view.</summary>
        public void Bar(float width, Coat coat, float back, float bottom, float front, float top, float x = 0f) =>
            mesh.Box(new Vector3(x, (bottom + top) / 2f, (back + front) / 2f) * Centimetre,
                new Vector3(width, top - bottom, front - back) * Centimetre, coat);

        public void Pipe(float radius, Coat coat, float back, float front, float y, float frontRadius = 0f) =>
            mesh.Cone(new Vector3(0f, y, back) * Centimetre, new Vector3(0f, y, front) * Centimetre, radius * Centimetre,
                (frontRadius > 0f ? frontRadius : radius) * Centimetre, coat, 8);

        public void Barrel(float radius, Coat coat, float back, float front, float y)
        {
            mesh.Pipe(radius, coat, back, front, y);
            mesh.Disc(new Vector3(0f, y, front + 0.05f) * Centimetre, Vector3.UnitZ, radius * 0.6f * Centimetre, Bore, 8);
        }

        /// <summary>A row of ribs or vents.</summary>
        public void Ribs(int count, float pitch, float width, Coat coat, float back, float bottom, float top)
        {
            for (var i = 0; i < count; i++) mesh.Bar(width, coat, back + i * pitch, bottom, back + (i + 0.5f) * pitch, top);
        }

        /// <summary>The grip that every right hand is modelled to fit, with trigger and guard.</summary>
        public void PistolGrip(Coat coat)
        {
            mesh.Slab(3.1f, coat, -2.4f, 4.5f, -1.8f, 2.2f, -4.2f, -5.8f, 0.9f, -6.4f, 3.2f, 2f, 3.2f, 4.5f);
            mesh.Bar(1f, Blued, 2.8f, 0.6f, 8f, 1f);
            mesh.Bar(1f, Blued, 7.6f, 1f, 8f, 4.2f);
            mesh.Bar(0.6f, BrightSteel, 4.4f, 1.8f, 4.9f, 4.2f);
        }

        /// <summary>
        /// The seam, vents and safety catch on a receiver of some width, which its owner has in view all the time.
        /// </summary>
        public void Controls(float width)
        {
            mesh.Bar(width + 0.1f, Polymer, -5.5f, 6.5f, 16.5f, 6.8f);
            mesh.Bar(width + 0.5f, Blued, 9.5f, 4.8f, 11f, 7.6f);
            mesh.Bar(width + 0.5f, BrightSteel, -1.2f, 5.1f, 1.4f, 5.7f);
            mesh.Bar(width + 0.1f, Color.Hex(0xE0533F), 2f, 5.1f, 2.6f, 5.7f);
            mesh.Ribs(3, 1.6f, width + 0.1f, Polymer, -3f, 7.6f, 9f);
        }

        /// <summary>A notch at the back and a glowing post at the front, whose tops lie on the line of sight.</summary>
        public void IronSights(float rear, float front, float foot, float line)
        {
            foreach (var x in (ReadOnlySpan<float>)[-0.85f, 0.85f]) mesh.Bar(0.5f, Polymer, rear, foot, rear + 0.9f, line, x);
            mesh.Bar(1.2f, Polymer, rear, foot - 0.5f, rear + 0.9f, line - 0.9f);
            mesh.Bar(0.6f, Polymer, front, foot - 1f, front + 1f, line);
            mesh.Bar(0.5f, Dot, front - 0.1f, line - 0.55f, front, line - 0.04f);
        }
    }
}
