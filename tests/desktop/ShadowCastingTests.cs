/*
 * Checks which bounding boxes ShadowCasting asks to have drawn into a shadow map. Both tests share
 * one map area around a point ahead of the viewer. The first also gives the view, the sun's
 * direction and the ground, so a box counts by where its shadow falls; the second gives the map's
 * frustum alone, so the view plays no part.
 */
using Tagrun.Engine.Graphics;

namespace Tagrun.Desktop.Tests;

public sealed class ShadowCastingTests
{
    // A viewer at head height looks north along a street, with the sun high in the east.
    static readonly Vector3 Eye = new(0f, 2f, 0f), ToSun = Vector3.Normalize(new Vector3(1f, 1.5f, 0f));

    /// <summary>
    /// Looks along +Z. 60 degrees of height at 16:9 open about 46 degrees to either side.
    /// </summary>
    static readonly Frustum Seen = new(
        Matrix4x4.CreateLookToLeftHanded(Eye, Vector3.UnitZ, Vector3.UnitY)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(60f), 16f / 9f, 0.1f, 500f));

    /// <summary>
    /// Centred on (0, 2, 18) with radius 26, it spans about -8 to 44 along the street: a car just
    /// behind the viewer is inside, one at 80 is not.
    /// </summary>
    static readonly ShadowArea Near = new(Eye + Vector3.UnitZ * 18f, ToSun, Radius: 26f, Texels: 1024);

    /// <summary>
    /// The sun stands 1.5 up for 1 east, so a tower 60 high throws its shadow 40 westward. From x =
    /// 30 that reaches -10, across the street; from -30 it runs to -70, further out of sight.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, bool> Casters => new()
    {
        { "a car ahead", new(-1f, 0f, 10f), new(1f, 1.5f, 14f), true },
        { "a car behind the viewer", new(-1f, 0f, -8f), new(1f, 1.5f, -4f), false },
        { "a tower east of the view, whose shadow falls across the street", new(30f, 0f, 5f), new(45f, 60f, 20f), true },
        { "a tower west of the view, whose shadow falls away from it", new(-45f, 0f, 5f), new(-30f, 60f, 20f), false },
        { "a car ahead but beyond the sunlight that the map holds", new(-1f, 0f, 80f), new(1f, 1.5f, 84f), false },
    };

    [Theory]
    [MemberData(nameof(Casters))]
    public void A_map_drawn_for_one_view_takes_the_casters_whose_shadows_it_holds_in_sight(
        string what, Vector3 min, Vector3 max, bool isNeeded)
    {
        var casting = new ShadowCasting(new Frustum(Near.WorldToMap), Seen, ToSun, ground: 0f);

        // Compared inside Assert.True, so that a failure prints the name of the caster.
        Assert.True(casting.Needs(new Bounds(min, max)) == isNeeded, what);
    }

    [Fact]
    public void A_map_that_outlasts_the_view_takes_every_caster_in_the_sunlight()
    {
        var casting = new ShadowCasting(new Frustum(Near.WorldToMap));

        // The same box behind the viewer that the other test expects to be left out.
        Assert.True(casting.Needs(new Bounds(new(-1f, 0f, -8f), new(1f, 1.5f, -4f))));
        Assert.False(casting.Needs(new Bounds(new(-1f, 0f, 80f), new(1f, 1.5f, 84f))));
    }
}
