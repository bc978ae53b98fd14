/*
 * Checks which boxes a Roofline reports as hidden behind houses, as seen from one eye point. The
 * order of calls matters: Clear sets the eye, Add puts in the houses, and Hides then answers for a
 * box.
 */
namespace Tagrun.Engine.Tests;

public class RooflineTests
{
    /// <summary>
    /// The eye is on the Y axis, so turning the houses and the box about that axis leaves it in
    /// place.
    /// </summary>
    static readonly Vector3 Eye = new(0, 2, 0);

    /// <summary>
    /// The box is 10 wide and 2 deep. In the side case it spans slopes from 39/61 = 0.64 to 49/59 =
    /// 0.83, while the house reaches only 20/30 = 0.67, so part of it shows.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 10, true)]
    [InlineData(-30, 100, 5, true)]
    [InlineData(0, 60, 70, false)] // looks over the roofs
    [InlineData(44, 60, 10, false)] // sticks out at the side
    [InlineData(0, 22, 3, false)] // stands in front
    [InlineData(0, -60, 10, false)]
    public void Two_houses_wall_to_wall_hide_only_what_is_wholly_behind_and_below_them(float x, float z, float height, bool isHidden)
    {
        // Tried in all four directions, since the bearings wrap round in one of them.
        foreach (var turn in Enumerable.Range(0, 4).Select(quarter => Matrix4x4.CreateRotationY(quarter * MathF.PI / 2)))
        {
            var roofline = new Roofline();
            roofline.Clear(Eye);
            roofline.Add(new Bounds(new(-20, 0, 30), new(0, 20, 45)).Transformed(turn));
            roofline.Add(new Bounds(new(0, 0, 30), new(20, 15, 45)).Transformed(turn));

            Assert.Equal(isHidden, roofline.Hides(new Bounds(new(x - 5, 0, z - 1), new(x + 5, height, z + 1)).Transformed(turn)));
        }
    }

    [Fact]
    public void A_box_hides_nothing_from_above_or_from_inside()
    {
        var (roofline, house) = (new Roofline(), new Bounds(new(-20, 0, 5), new(20, 20, 20)));
        // The first eye is above the roof at 20, the second within the walls.
        foreach (var eye in (Vector3[])[new(0, 40, 0), new(0, 2, 10)])
        {
            roofline.Clear(eye);
            roofline.Add(house);
            Assert.False(roofline.Hides(Bounds.Around(new(0, 1, 100), Vector3.One)));
        }
    }
}
