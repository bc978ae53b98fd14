/*
 * Checks when a pane, in the world or on the screen, can be skipped because it lies outside the
 * picture, and how large its images are rasterised. Each test builds a PaneSpace from a matrix
 * that takes pane units to clip space.
 */
namespace Tagrun.Desktop.Tests;

public sealed class PaneSpaceTests
{
    static readonly Vector2 Target = new(1280, 720);

    // The eye is at the origin and looks down -Z, as a camera's view leaves the world.
    static readonly Matrix4x4 Eye = Matrix4x4.CreatePerspectiveFieldOfView(1f, Target.X / Target.Y, 0.05f, 500f);

    /// <summary>A pane of 120 by 40 units, facing the eye, at a point of the world and a scale in metres per unit.</summary>
    static PaneSpace WorldPane(Vector3 place, float metresPerUnit) =>
        new(Matrix4x4.CreateScale(metresPerUnit) * Matrix4x4.CreateTranslation(place) * Eye, Target, isOnScreen: false);

    static readonly Rect Tag = new(new Vector2(-60, -20), new Vector2(60, 20));

    /// <summary>
    /// At 10 m the view reaches about 9.7 m sideways and 5.5 m up, and the pane is 1.2 m wide, so
    /// the second case straddles the edge. At the eye's own depth nothing can be divided by
    /// distance, so that pane counts as not missed, even 20 m to the side.
    /// </summary>
    public static TheoryData<string, Vector3, float, bool> Places => new()
    {
        { "ahead", new Vector3(0, 0, -10), 0.01f, false },
        { "across the left edge", new Vector3(-9.7f, 0, -10), 0.01f, false },
        { "wholly to the left", new Vector3(-20, 0, -10), 0.01f, true },
        { "wholly above", new Vector3(0, 20, -10), 0.01f, true },
        { "huge, beside the eye and just in front", new Vector3(-2, 0, -0.1f), 0.004f, true },
        { "level with the eye", new Vector3(-20, 0, 0), 0.01f, false },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_pane_in_the_world_is_missed_only_when_it_lies_wholly_beyond_an_edge(
        string where, Vector3 place, float metresPerUnit, bool isMissed) =>
        Assert.True(WorldPane(place, metresPerUnit).Misses(Tag) == isMissed, where);

    [Fact]
    public void A_pane_on_the_screen_is_missed_once_it_has_slid_off()
    {
        // Maps 0 to 1280 and 0 to 720 onto -1 to 1. An x of 1290 becomes about 1.016, just
        // outside.
        var pixelsToClip = Matrix4x4.CreateScale(2 / Target.X, 2 / Target.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        var screen = new PaneSpace(pixelsToClip, Target, isOnScreen: true);

        Assert.False(screen.Misses(new Rect(new Vector2(1200, 100), new Vector2(1300, 200))));
        Assert.True(screen.Misses(new Rect(new Vector2(1290, 100), new Vector2(1390, 200))));
        Assert.True(screen.Misses(new Rect(new Vector2(100, -200), new Vector2(200, -1))));
    }

    [Fact]
    public void A_picture_against_the_eye_is_drawn_no_larger_than_the_largest_in_the_world()
    {
        var nearby = WorldPane(new Vector3(0, 0, -0.1f), 0.03f);

        // Makes sure that the cap is really put to the test: uncapped, the size would be over four
        // times 1024.
        Assert.True(nearby.PixelsPerUnit * 28 > 4096);
        Assert.Equal(1024, nearby.RasterSize(28));
    }
}
