/*
 * Adds facial features, facial hair, glasses and a bandana to a mannequin's head. Flat features
 * are laid on the head contour with Patch, at small distances that decide which covers which,
 * while noses, ears and frames are built at fixed coordinates. Nearly everything is given for one
 * half and doubled by Mirrored, so points at x = 0 meet in the middle. All of it follows the head
 * bone except the pupils, which are bound to the eyes.
 */
namespace Tagrun.Assets;

/// <summary>Eyes, noses and what grows or sits round them.</summary>
static class Faces
{
    static readonly Color EyeWhite = Color.Hex(0xF2EEE6), Pupil = Color.Hex(0x1E1A1C);

    extension(Mannequin body)
    {
        /// <param name="frown">How far the inner ends of the brows are drawn down, in metres; negative looks friendly.</param>
        /// <param name="smile">How far the corners of the mouth are raised, in metres.</param>
        public void Face(float frown = 0f, float smile = 0.003f, Color? lips = null)
        {
            var (mesh, head, skin) = (body.Mesh, body.Head, body.Look.Skin);
            body.OnHead(() => mesh.Mirrored(() =>
            {
                // The frown lowers the upper inner corner by half its amount, and the brow's inner
                // end by all of it. A frown of 0.01 puts them at 1.682 and at 1.686 to 1.698.
                head.Patch(mesh, EyeWhite, 0.0015f,
                    [0.024f, 1.668f, 0.06f, 1.668f, 0.062f, 1.687f, 0.024f, 1.687f - frown * 0.5f]);
                head.Patch(mesh, body.Look.Hair.Shaded(0.7f), 0.004f,
                    [0.019f, 1.696f - frown, 0.066f, 1.697f, 0.062f, 1.708f, 0.019f, 1.708f - frown]);
                // Without a lip colour the mouth is darkened skin, 7 mm high in the middle; with
                // one it is 13 mm high. The smile moves only the outer corner.
                head.Patch(mesh, lips ?? skin.Shaded(0.52f), 0.0015f,
                    [0f, lips is null ? 1.591f : 1.585f, 0.02f, 1.592f, 0.028f, 1.597f + smile, 0.02f, 1.598f, 0f, 1.598f]);

                Vector3 bridge = new(0f, 1.688f, 0.11f), tip = new(0f, 1.634f, 0.134f), wing = new(0.019f, 1.624f, 0.108f);
                mesh.TriangleFacing(Vector3.UnitX, bridge, tip, wing, skin);
                mesh.TriangleFacing(Vector3.Down, tip, wing, wing with { X = 0f, Y = 1.621f }, skin.Shaded(0.8f));
                mesh.Box(new(0.097f, 1.658f, -0.004f), new(0.018f, 0.048f, 0.028f), skin.Shaded(0.92f),
                    BoxFaces.All & ~BoxFaces.Left);
            }));
            // Modelled apart from the face so that the pupils can move on their own bone. They
            // stand 3 mm off, in front of the whites at 1.5 mm.
            body.OnEyes(() => mesh.Mirrored(() =>
                head.Patch(mesh, Pupil, 0.003f,
                    [0.031f, 1.668f, 0.049f, 1.668f, 0.049f, 1.687f, 0.031f, 1.687f - frown * 0.4f])));
        }

        public void Moustache() => body.OnHead(() => body.Mesh.Mirrored(() =>
            body.Mesh.Beam(new(0f, 1.614f, 0.113f), new(0.04f, 1.6f, 0.105f), new(0.016f, 0.017f), body.Look.Hair)));

        public void Beard(Color color, float thickness)
        {
            // Both hems are 1.66 at the back, so the beard narrows to nothing there and covers
            // only the front and sides.
            body.OnHead(() =>
                body.Head.Cover(body.Mesh, new Hem(1.525f, 1.545f, 1.66f), new Hem(1.585f, 1.67f, 1.66f), color, thickness));
        }

        public void Glasses(Color frame, Color lens) => body.OnHead(() => body.Mesh.Mirrored(() =>
        {
            var mesh = body.Mesh;
            body.Head.Patch(mesh, Coat.Glossy(lens, 0.9f), 0.011f,
                [0.01f, 1.692f, 0.074f, 1.692f, 0.068f, 1.658f, 0.045f, 1.651f, 0.02f, 1.658f]);
            body.Head.Patch(mesh, frame, 0.013f, [0f, 1.688f, 0.079f, 1.688f, 0.079f, 1.696f, 0f, 1.694f]);
            mesh.Beam(new(0.079f, 1.692f, 0.098f), new(0.103f, 1.686f, 0.02f), new(0.006f), frame);
        }));

        /// <summary>A cloth over nose and mouth, printed with teeth, that ends in a point on the chest.</summary>
        public void Bandana(Color cloth, Color print) => body.OnHead(() =>
        {
            var (mesh, head) = (body.Mesh, body.Head);
            head.Cover(mesh, new Hem(1.535f, 1.56f, 1.59f), new Hem(1.655f, 1.64f, 1.625f), cloth, 0.012f);
            mesh.Mirrored(() =>
            {
                // The point hangs at chest height but is bound to the head like the rest, so it
                // swings with the head.
                Vector3 nose = new(0f, 1.64f, 0.139f), cheek = head.Surface(0.06f, 1.6f, 0.012f), point = new(0f, 1.46f, 0.135f);
                mesh.TriangleFacing(Vector3.UnitZ, new(0f, 1.662f, 0.115f), nose, head.Surface(0.05f, 1.645f, 0.012f), cloth);
                mesh.TriangleFacing(Vector3.UnitZ, nose, cheek, head.Surface(0.05f, 1.645f, 0.012f), cloth);
                mesh.TriangleFacing(Vector3.UnitZ, nose, cheek, point, cloth);
                for (var tooth = 0; tooth < 3; tooth++)
                {
                    // Teeth start at 0.002, 0.018 and 0.034 and are 0.012 wide, which leaves 4 mm
                    // between them and, once mirrored, across the middle too.
                    var x = 0.002f + 0.016f * tooth;
                    (float, float)[] jaws = [(1.608f, 1.588f), (1.583f, 1.568f + 0.002f * tooth)];
                    foreach (var (top, bottom) in jaws)
                        mesh.QuadFacing(Vector3.UnitZ, Tooth(x, top), Tooth(x + 0.012f, top), Tooth(x + 0.012f, bottom),
                            Tooth(x, bottom), print);
                }

                // Follows the straight line from nose to cheek in depth, ignoring height, and
                // stays 2 mm in front of it so that the print shows over the cloth.
                Vector3 Tooth(float x, float y) => new(x, y, float.Lerp(nose.Z, cheek.Z, x / cheek.X) + 0.002f);
            });
        });
    }
}
