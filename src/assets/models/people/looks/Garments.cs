/*
 * Dresses a mannequin in things worn over its basic clothes, from belts and ties to jackets,
 * skirts and boots. Most pieces are cut from the torso, arm or leg contour or placed on its
 * surface, so they follow the wearer's build; a few, such as the hood and the backpack, use fixed
 * coordinates. The shared stand-off distances decide what lies over what. Each public method binds
 * its own vertices through an On method, but the private Straps relies on its caller to do so.
 */
using static Tagrun.Assets.PersonSkeleton;

namespace Tagrun.Assets;

/// <summary>What is worn over top and trousers.</summary>
static class Garments
{
    /// <summary>
    /// The sign given as facing to the contour's Surface, Patch and Strip, and used here to turn z
    /// into distance outwards.
    /// </summary>
    public const float Front = 1f, Back = -1f;

    // How far things stand off from the body, in metres, so that each lies over the one before.
    public const float OnShirt = 0.012f, Outerwear = 0.022f, OnOuterwear = 0.027f;

    extension(Mannequin body)
    {
        /// <summary>Models something flat on the chest or back, with the pen's +z pointing away from the body.</summary>
        public void Emblem(float x, float y, float height, float standOff, float facing, Action model) => body.OnTorso(() =>
        {
            Vector3 Over(float at) => body.Torso.Surface(x, at, standOff, facing);
            var (low, high) = (Over(y - height / 2f), Over(y + height / 2f));
            // Takes whichever lies further out, the surface at the centre or the middle of the
            // line from low to high, so that a bulge or a hollow does not swallow the flat figure.
            // Multiplying by facing makes outwards positive on the back as well: -0.10 and -0.11
            // give -0.11.
            var centre = Over(y) with { Z = facing * MathF.Max(Over(y).Z * facing, (low.Z + high.Z) / 2f * facing) };
            // Leans the emblem along the body. If the upper edge lies 0.02 further out over a
            // height of 0.1, the pitch is about 11 degrees.
            var pitch = float.RadiansToDegrees(MathF.Atan2((high.Z - low.Z) * facing, height));
            using var _ = body.Mesh.At(centre, new Vector3(pitch, facing > 0f ? 0f : 180f, 0f));
            model();
        });

        public void Belt(Color leather, Color buckle) => body.OnTorso(() =>
        {
            body.Torso.Cover(body.Mesh, 0.965f, 1.015f, leather, 0.015f);
            // The buckle stands 3 mm further out than the leather and is slightly lower than the
            // belt, so leather shows above and below it.
            body.Torso.Strip(body.Mesh, -0.028f, 0.028f, 0.969f, 1.011f, Coat.Glossy(buckle), 0.018f);
        });

        public void Pouch(float x, float y, Vector3 size, Color color, float standOff, float facing = Front) => body.OnTorso(() =>
        {
            var place = body.Torso.Surface(x, y, standOff, facing);
            body.Mesh.Box(place, size, color);
            // The flap is 8% wider and 16% deeper than the pouch, which keeps its sides from
            // coinciding with the pouch's own.
            body.Mesh.Box(place + new Vector3(0f, size.Y * 0.36f, 0f), size * new Vector3(1.08f, 0.32f, 1.16f),
                color.Shaded(1.35f));
        });

        public void Collar(Color color, float standOff = OnShirt) => body.OnTorso(() =>
        {
            // The band narrows from 1.25 times the ellipse at the bottom to the plain ellipse at
            // the top, and has no caps because the neck passes through it.
            var neck = Outline.Ellipse(new(0.072f, 0.07f));
            body.Mesh.Loft([neck.Scaled(new(1.25f)).Level(new(0f, 1.497f, -0.014f)), neck.Level(new(0f, 1.542f, -0.016f))], color,
                caps: false);
            // With the default stand-off the points lie at 0.02, above a tie at 0.017 and just
            // beneath Outerwear at 0.022.
            body.Mesh.Mirrored(() =>
                body.Torso.Patch(body.Mesh, color, standOff + 0.008f,
                    [0.004f, 1.5f, 0.05f, 1.445f, 0.085f, 1.49f, 0.055f, 1.512f]));
        });

        public void Tie(Color color) => body.OnTorso(() =>
        {
            body.Torso.Strip(body.Mesh, -0.019f, 0.019f, 1.16f, 1.495f, color, OnShirt + 0.005f);
            // The tip starts on the strip's lower edge, at the same stand-off, so the two join
            // without a step.
            body.Torso.Patch(body.Mesh, color, OnShirt + 0.005f, [-0.019f, 1.16f, 0.019f, 1.16f, 0f, 1.125f]);
        });

        /// <summary>A jacket or waistcoat that hangs open over the top, with lapels.</summary>
        public void Jacket(Color cloth, Color lapels, float hem) => body.OnTorso(() =>
        {
            // On the Trunk ring, 0.3 leaves out just the front panel between -0.25 and 0.25 of the
            // half width; the next panels reach 0.75 and stay.
            body.Torso.Cover(body.Mesh, hem, 1.508f, cloth, Outerwear, openFront: 0.3f);
            body.Mesh.Mirrored(() =>
            {
                // Patch samples the surface only at the corners, so two pieces meeting at 1.33
                // follow the chest better than one long piece would.
                body.Torso.Patch(body.Mesh, lapels, OnOuterwear, [0.046f, 1.17f, 0.095f, 1.33f, 0.05f, 1.33f]);
                body.Torso.Patch(body.Mesh, lapels, OnOuterwear, [0.05f, 1.33f, 0.095f, 1.33f, 0.125f, 1.45f, 0.05f, 1.45f]);
            });
        });

        /// <summary>A closed vest with shoulder straps.</summary>
        public void Vest(Color cloth, float thickness) => body.OnTorso(() =>
        {
            body.Torso.Cover(body.Mesh, 1.04f, new Hem(1.43f, 1.26f, 1.45f), cloth, thickness);
            // The straps start at 1.42, a little below the vest's front and back hems, so that
            // they overlap it and leave no gap.
            body.Straps(cloth, thickness - 0.004f, 1.42f);
        });

        public void Hood(Color cloth, Color strings) => body.OnTorso(() =>
        {
            var mesh = body.Mesh;
            mesh.Tube([new(0.01f, 1.475f, 0.085f), new(0.085f, 1.525f, 0.03f), new(0.08f, 1.55f, -0.085f),
                new(-0.08f, 1.55f, -0.085f), new(-0.085f, 1.525f, 0.03f), new(-0.01f, 1.475f, 0.085f)],
                0.036f, cloth.Shaded(0.85f), 5);
            mesh.Ellipsoid(new(0f, 1.48f, -0.12f), new(0.11f, 0.075f, 0.055f), cloth.Shaded(0.85f), 6, 3);
            mesh.Mirrored(() => body.Torso.Strip(mesh, 0.036f, 0.045f, 1.3f, 1.46f, strings, OnShirt + 0.002f));
            mesh.Mirrored(() =>
                body.Torso.Patch(mesh, cloth.Shaded(0.78f), Outerwear, [0f, 1f, 0.115f, 1f, 0.08f, 1.1f, 0f, 1.1f]));
            // The waistband is placed by the look's TopHem, from 5 mm below it to 35 mm above, so
            // it moves with the length of the top.
            body.Torso.Cover(mesh, body.Look.TopHem - 0.005f, body.Look.TopHem + 0.035f, cloth.Shaded(0.7f), OnShirt);
        });

        public void Chain(Color metal) => body.OnTorso(() =>
        {
            // Sampling at OnOuterwear keeps the chain in front of an open jacket as well as the
            // shirt.
            Vector3 On(float x, float y) => body.Torso.Surface(x, y, OnOuterwear);
            body.Mesh.Tube([On(-0.06f, 1.5f), On(-0.045f, 1.4f), On(0f, 1.34f), On(0.045f, 1.4f), On(0.06f, 1.5f)], 0.008f,
                Coat.Glossy(metal), 3);
            body.Mesh.Disc(On(0f, 1.315f), Vector3.UnitZ, 0.028f, Coat.Glossy(metal), 6);
        });

        public void Backpack(Color cloth) => body.OnTorso(() =>
        {
            body.Mesh.BevelBox(new(0f, 1.26f, -0.18f), new(0.27f, 0.36f, 0.15f), 0.04f, cloth);
            body.Mesh.Box(new(0f, 1.19f, -0.262f), new(0.17f, 0.13f, 0.03f), cloth.Shaded(0.75f));
            // At 0.016 the straps lie over the shirt but beneath Outerwear.
            body.Straps(cloth.Shaded(0.7f), OnShirt + 0.004f, 1.2f);
        });

        public void Skirt(Color cloth, float hem) => body.OnThighs(() =>
        {
            // Borrows the outline at 0.92 and only changes its height, so the hem keeps the shape
            // of the hips whatever its length. The flare comes from the stand-off alone, 0.052 at
            // the hem against 0.022 at 0.9.
            Vector3[] Flared(float y, float standOff) =>
                Array.ConvertAll(body.Torso.RingAt(0.92f, standOff), point => point with { Y = y });
            body.Mesh.Loft([Flared(hem, 0.052f), Flared(0.9f, 0.022f), body.Torso.RingAt(1.04f, 0.01f)], cloth);
        });

        // The 0.014 stand-off puts the leather outside the trouser cloth, which Anatomy lays at
        // 0.007.
        public void Boots(Color leather, float top) => body.OnLegs(() => body.Leg.Cover(body.Mesh, 0.1f, top, leather, 0.014f));

        public void KneePads(Color color) =>
            body.OnLegs(() => body.Mesh.Ellipsoid(new(LegOut, KneeHeight, 0.05f), new(0.06f, 0.08f, 0.042f), color, 6, 3));

        public void ArmBands(Color color, float bottom, float top, float standOff = OnShirt) =>
            body.OnArms(() => body.Arm.Cover(body.Mesh, bottom, top, color, standOff));

        public void TrouserStripes(Color color) => body.OnLegs(() =>
        {
            Vector3 Seam(float y, float z) => new(body.Leg.RingAt(y, 0.011f).Max(point => point.X), y, z);
            // Heights below the trouser hem are dropped, not clamped: a hem at 0.2 starts the
            // stripe at 0.38. The steps between let it bend with the knee, and fewer than two
            // remaining heights give no stripe.
            float[] heights = [.. new[] { 0.09f, 0.38f, KneeHeight, 0.58f, 0.82f, 0.92f }.Where(y => y >= body.Look.TrouserHem)];
            foreach (var (low, high) in heights.Zip(heights.Skip(1)))
                body.Mesh.QuadFacing(Vector3.UnitX, Seam(low, -0.014f), Seam(low, 0.012f), Seam(high, 0.012f),
                    Seam(high, -0.014f), color);
        });

        // Must run inside a caller's OnTorso, because it binds nothing itself. The strips go up
        // chest and back to Ridge, where the arch from Across takes over.
        void Straps(Color color, float standOff, float bottom) => body.Mesh.Mirrored(() =>
        {
            const float Inner = 0.085f, Outer = 0.135f, Ridge = 1.47f;
            foreach (var facing in (float[])[Front, Back])
                body.Torso.Strip(body.Mesh, Inner, Outer, bottom, Ridge, color, standOff, facing);
            // Runs over the shoulder from front to back, lower towards the arm: before the
            // stand-off it peaks at about 1.508 for Inner and 1.485 for Outer.
            Vector3[] Across(float x) =>
            [
                body.Torso.Surface(x, Ridge, standOff, Front), new(x, 1.548f - x * 0.47f + standOff, 0.025f),
                new(x, 1.548f - x * 0.47f + standOff, -0.045f), body.Torso.Surface(x, Ridge, standOff, Back),
            ];
            body.Mesh.Loft([Across(Inner), Across(Outer)], color);
        });
    }
}
