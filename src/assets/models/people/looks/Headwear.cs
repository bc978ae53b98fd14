/*
 * Models hairstyles and hats on a mannequin's head. Most start as a shell cut from the head
 * contour between a lower hem and Crown, with a thickness that makes it stand off, and then add
 * parts at fixed coordinates. Everything is bound to the head bone, including a hanging ponytail,
 * so it turns rigidly with the head. The caps share Peak, which works from the pen's current
 * position and must be called inside OnHead.
 */
namespace Tagrun.Assets;

/// <summary>Hair and hats.</summary>
static class Headwear
{
    /// <summary>
    /// As an upper hem at or above the head contour's highest slice, it makes Cover keep the full
    /// thickness and close the top.
    /// </summary>
    const float Crown = 1.806f;

    /// <summary>
    /// High over the brow, lower at the sides and lowest at the nape.
    /// </summary>
    static readonly Hem Hairline = new(1.752f, 1.675f, 1.6f);

    extension(Mannequin body)
    {
        public void ShortHair() => body.OnHead(() => body.Head.Cover(body.Mesh, Hairline, Crown, body.Look.Hair, 0.012f));

        /// <summary>What shows under a hat.</summary>
        public void NapeHair() =>
            body.OnHead(() => body.Head.Cover(body.Mesh, Hairline, 1.735f, body.Look.Hair, 0.006f, openFront: 0.8f));

        public void Quiff()
        {
            body.ShortHair();
            // The pairs are depth and height, extruded across x from -0.07 to 0.05, so the quiff
            // sits off centre.
            body.OnHead(() => body.Mesh.ExtrudeSide(
                Outline.Of(0.105f, 1.755f, 0.138f, 1.805f, 0.085f, 1.842f, -0.05f, 1.815f), -0.07f, 0.05f,
                    body.Look.Hair.Shaded(1.1f)));
        }

        public void Bob() => body.OnHead(() =>
        {
            var (mesh, hair) = (body.Mesh, body.Look.Hair);
            body.Head.Cover(mesh, new Hem(1.722f, 1.68f, 1.65f), Crown, hair, 0.02f);
            var curtain = Outline.Of(0.09f, 0.07f, 0.116f, 0.04f, 0.114f, -0.06f, 0.06f, -0.128f).Symmetric();
            // The curtain reaches up to 1.72, past the cap's side hem at 1.68, so no gap opens
            // between them.
            mesh.Loft([curtain.Level(new(0f, 1.56f, -0.012f)), curtain.Level(new(0f, 1.72f, 0f))], hair.Shaded(0.9f),
                caps: false);
        });

        public void Ponytail(Color band) => body.OnHead(() =>
        {
            Vector3 root = new(0f, 1.7f, -0.1f), knot = new(0f, 1.695f, -0.145f), bend = new(0f, 1.64f, -0.18f);
            body.Mesh.Cylinder(root, knot, 0.026f, band, 5, caps: false);
            // Each length of hair starts slightly above the end of the one before, so the joints
            // overlap where the tail bends.
            body.Mesh.Cone(knot + new Vector3(0f, 0.015f, 0.005f), bend, 0.028f, 0.044f, body.Look.Hair, 5);
            body.Mesh.Cone(bend + new Vector3(0f, 0.012f, 0f), new(0f, 1.47f, -0.17f), 0.044f, 0.006f, body.Look.Hair, 5,
                caps: false);
        });

        public void Mohawk(Color color) => body.OnHead(() =>
        {
            // A layer only 2 mm thick, in darkened skin, stands for the shaved scalp on either
            // side of the crest.
            body.Head.Cover(body.Mesh, Hairline, Crown, body.Look.Skin.Shaded(0.72f), 0.002f);
            var crest = Outline.Of(
                0.1f, 1.75f, 0.15f, 1.85f, 0.08f, 1.84f, 0.06f, 1.92f, 0.005f, 1.865f, -0.05f, 1.92f, -0.075f, 1.845f,
                -0.15f, 1.86f, -0.135f, 1.78f, -0.185f, 1.74f, -0.09f, 1.66f);
            body.Mesh.ExtrudeSide(crest, -0.02f, 0.02f, color);
        });

        public void PeakedCap(Color cloth, Color band, Color badge) => body.OnHead(() =>
        {
            var (mesh, head) = (body.Mesh, body.Head);
            // Keeps the head's outline at 1.735 and tilts it up towards the front: a point at z =
            // 0.1 rises by 0.016 and one at -0.1 drops as much.
            Vector3[] Flared(float y, float standOff) =>
                Array.ConvertAll(head.RingAt(1.735f, standOff), point => point with { Y = y + point.Z * 0.16f });

            // The wall between the first two rings gets the band's colour; the other walls and the
            // caps get the cloth's.
            mesh.Loft([head.RingAt(1.727f, 0.008f), Flared(1.765f, 0.01f), Flared(1.812f, 0.038f), Flared(1.835f, 0.008f)],
                (ring, side) => ring == 0 && side >= 0 ? band : cloth);
            Peak(mesh, 1.732f, 0.185f, 14f, Coat.Glossy(Color.Hex(0x14161C)));
            using var _ = mesh.At(new Vector3(0f, 1.8f, 0.136f), new Vector3(20f, 0f, 0f));
            Insignia.Shield(mesh, 0.052f, badge);
        });

        /// <param name="yaw">180 wears it backwards.</param>
        public void BaseballCap(Color cloth, Color peak, float yaw = 0f) => body.OnHead(() =>
        {
            body.Head.Cover(body.Mesh, 1.722f, Crown, cloth, 0.014f);
            // Turns the pen only after the crown is made, so the yaw swings the peak alone round
            // the head.
            using var _ = body.Mesh.At(Vector3.Zero, yaw);
            Peak(body.Mesh, 1.73f, 0.215f, 4f, peak);
        });

        public void FlatCap(Color cloth) => body.OnHead(() =>
        {
            body.Head.Cover(body.Mesh, 1.73f, Crown, cloth, 0.016f);
            body.Mesh.ExtrudeSide(Outline.Of(0.05f, 1.735f, 0.17f, 1.735f, 0.15f, 1.765f, 0.03f, 1.815f), -0.078f, 0.078f, cloth);
        });

        public void Beanie(Color wool) => body.OnHead(() =>
        {
            body.Head.Cover(body.Mesh, 1.735f, Crown, wool, 0.02f);
            // The rim stands off 6 mm further than the wool beneath it, like a turned-up edge.
            body.Head.Cover(body.Mesh, new Hem(1.718f, 1.69f, 1.665f), new Hem(1.76f, 1.74f, 1.735f), wool.Shaded(0.82f), 0.026f);
            body.Mesh.Sphere(new(0f, 1.845f, -0.015f), 0.03f, wool.Shaded(1.2f), 5, 3);
        });

        public void HardHat(Color shell) => body.OnHead(() =>
        {
            var plastic = Coat.Glossy(shell, 0.5f);
            body.Head.Cover(body.Mesh, 1.725f, Crown, plastic, 0.028f);
            // The brim is shifted 2 cm forwards, so it reaches further over the brow than over the
            // nape.
            body.Mesh.Extrude(Outline.Ellipse(new(0.135f, 0.17f), 10).Moved(new(0f, 0.02f)), 1.72f, 1.732f, plastic);
        });

        /// <summary>A helmet with goggles pushed up on it.</summary>
        public void Helmet(Color shell, Color stripe, Color lens) => body.OnHead(() =>
        {
            var (mesh, head) = (body.Mesh, body.Head);
            head.Cover(mesh, new Hem(1.722f, 1.655f, 1.64f), Crown, Coat.Glossy(shell, 0.45f), 0.026f);
            // Lies 4 mm outside the shell. An openFront of 0.8 drops the Trunk ring's three front
            // panels, whose corners lie within 0.75, and leaves that space to the goggles.
            head.Cover(mesh, 1.735f, 1.758f, stripe, 0.03f, openFront: 0.8f);
            mesh.Mirrored(() =>
            {
                mesh.Beam(new(0f, 1.757f, 0.134f), new(0.085f, 1.755f, 0.112f), new(0.03f, 0.05f), Coat.Glossy(lens, 0.9f));
                mesh.Beam(new(0.096f, 1.66f, 0.025f), new(0.04f, 1.545f, 0.062f), new(0.014f, 0.012f), shell.Shaded(0.6f));
            });
        });
    }

    /// <summary>
    /// Reach is measured from the middle of the head, but the pen sits at Brow, so Brow is
    /// subtracted: 0.185 gives a peak 0.105 long. The droop tilts it about that same spot.
    /// </summary>
    static void Peak(MeshBuilder mesh, float height, float reach, float droop, Coat coat)
    {
        const float Brow = 0.08f;
        using var _ = mesh.At(new Vector3(0f, height, Brow), new Vector3(droop, 0f, 0f));
        mesh.Extrude(Outline.Of(0.094f, -0.02f, 0.084f, (reach - Brow) * 0.7f, 0.04f, reach - Brow).Symmetric(), -0.005f, 0.005f,
            coat);
    }
}
