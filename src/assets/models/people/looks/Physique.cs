/*
 * Turns a build into outlines for the torso, head, arms and legs, each a stack of slices listed
 * from the bottom up. A slice has a height, half a width, a front and a back depth and, on the
 * limbs, the distance of its centre from the middle of the body. The factors of the build scale
 * widths and some depths but no heights, so all builds fit the one skeleton. The hand takes
 * nothing from the build.
 */
using static Tagrun.Assets.PersonSkeleton;

namespace Tagrun.Assets;

/// <summary>A build on the common skeleton. Widths are factors; belly and bust are metres added in front.</summary>
sealed record Physique(float Shoulders, float Waist, float Hips, float Limbs, float Jaw, float Belly = 0f, float Bust = 0f)
{
    public static readonly Physique Average = new(1f, 1f, 1f, 1f, 1f);
    public static readonly Physique Lanky = new(0.94f, 0.92f, 0.95f, 0.9f, 0.92f);
    public static readonly Physique Burly = new(1.08f, 1.08f, 1.02f, 1.2f, 1.12f, Bust: 0.012f);
    public static readonly Physique Stout = new(1f, 1.16f, 1.06f, 1.06f, 1.1f, Belly: 0.05f);
    public static readonly Physique Slender = new(0.88f, 0.8f, 1.02f, 0.84f, 0.84f, Belly: -0.014f, Bust: 0.018f);

    /// <summary>
    /// Belly counts in full at 1.1 and by 0.7 at 1.0: the 0.05 of Stout brings the front there to
    /// 0.155 and 0.139. The neck slice on top takes no factor.
    /// </summary>
    public Contour Torso(Vector2[] ring) => new(ring,
        new(0.84f, 0.11f * Hips, 0.06f, -0.07f),
        new(0.92f, 0.18f * Hips, 0.098f, -0.12f),
        new(1f, 0.17f * (Hips + Waist) / 2f, 0.104f + Belly * 0.7f, -0.106f),
        new(1.1f, 0.158f * Waist, 0.105f + Belly, -0.09f),
        new(1.33f, 0.195f * Shoulders, 0.128f + Bust, -0.116f),
        new(1.45f, 0.2f * Shoulders, 0.084f, -0.1f),
        new(1.512f, 0.066f, 0.04f, -0.064f));

    /// <summary>
    /// Jaw widens just the two lowest slices, so the skull is the same for all builds.
    /// </summary>
    public Contour Head(Vector2[] ring) => new(ring,
        new(1.54f, 0.04f * Jaw, 0.096f, 0.02f),
        new(1.575f, 0.073f * Jaw, 0.107f, -0.04f),
        new(1.65f, 0.092f, 0.11f, -0.095f),
        new(1.735f, 0.094f, 0.108f, -0.108f),
        new(1.783f, 0.075f, 0.082f, -0.088f),
        new(1.806f, 0.036f, 0.036f, -0.046f));

    /// <summary>
    /// Up to the elbow the arm stays at ShoulderOut, in line with the hand, whatever the shoulders
    /// are. Above it the centre moves over in two steps, halfway at 1.24.
    /// </summary>
    public Contour Arm(Vector2[] ring) => new(ring,
        Tube(WristHeight, ShoulderOut, 0.033f),
        Tube(1.08f, ShoulderOut, 0.049f),
        Tube(ElbowHeight, ShoulderOut, 0.046f),
        Tube(1.24f, ShoulderOut * (1f + Shoulders) / 2f, 0.054f),
        Tube(1.41f, ShoulderOut * Shoulders - 0.008f, 0.062f),
        Tube(1.468f, 0.172f * Shoulders, 0.044f));

    public Contour Leg(Vector2[] ring)
    {
        // Legs take half of what Limbs departs from 1, so 1.2 gives 1.1. The two top slices follow
        // Hips instead, and overlap the torso, which starts at 0.84.
        var girth = (1f + Limbs) / 2f;
        return new(ring,
            new(0.09f, 0.043f * girth, 0.046f, -0.048f, LegOut),
            new(0.38f, 0.06f * girth, 0.055f * girth, -0.074f * girth, LegOut),
            new(KneeHeight, 0.058f * girth, 0.068f * girth, -0.058f * girth, LegOut),
            new(0.58f, 0.07f * girth, 0.078f * girth, -0.068f * girth, LegOut),
            new(0.82f, 0.088f * Hips, 0.094f, -0.102f, 0.097f),
            new(0.95f, 0.078f * Hips, 0.08f, -0.09f, 0.086f));
    }

    /// <summary>A loose fist, which can hold a grip or a wheel as it is.</summary>
    public static Contour Hand(Vector2[] ring) => new(ring,
        new(0.765f, 0.024f, 0.038f, -0.036f, ShoulderOut - 0.012f),
        new(0.802f, 0.035f, 0.047f, -0.044f, ShoulderOut - 0.003f),
        new(0.86f, 0.026f, 0.044f, -0.04f, ShoulderOut + 0.002f),
        new(0.905f, 0.024f, 0.028f, -0.028f, ShoulderOut));

    BodySlice Tube(float y, float x, float radius) => new(y, radius * Limbs, radius * Limbs * 1.06f, -radius * Limbs * 1.06f, x);
}
