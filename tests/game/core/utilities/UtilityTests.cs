/*
 * Checks the reading of colours sent as hex text, and which camera StaticCamera reports as cameras
 * come and go.
 */
namespace Tagrun.Game.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Digits are read in pairs, and a space beside a digit is allowed: " A", "1 ", "00" give
    /// 0A0100, and the fourth pair does not show in the result. Seven or four characters, or null,
    /// give white.
    /// </summary>
    [Theory]
    [InlineData("0aff00", "0AFF00")]
    [InlineData(" A1 00ff", "0A0100")]
    [InlineData("#0AFF00", "FFFFFF")]
    [InlineData("0AFF", "FFFFFF")]
    [InlineData(null, "FFFFFF")]
    public void A_peer_s_colour_is_read_or_else_white(string? sent, string read) =>
        Assert.Equal(read, zt_ColorHelper.ColorToHex(zt_ColorHelper.HexToColor(sent)));

    [Fact]
    public void The_current_camera_is_a_whole_view_and_never_the_weapon_overlay()
    {
        using var stage = new Stage();
        stage.Spawn(new Camera { Depth = 5, Clearing = Clearing.DepthOnly });
        // With only a depth-clearing overlay present there is no current camera, and the distance
        // is the largest float.
        Assert.Equal(float.MaxValue, StaticCamera.DistanceFromCamera(Vector3.One));

        var onFoot = stage.Spawn(new Camera());
        Assert.Same(onFoot, StaticCamera.Camera);

        var chase = stage.Spawn(new Camera());
        onFoot.Object.Active = false;
        Assert.Same(chase.Transform, StaticCamera.Transform);

        // The camera in use is destroyed while an older one is active again, so a remembered
        // camera has to be replaced.
        onFoot.Object.Active = true;
        chase.Object.Destroy();
        stage.Step();
        Assert.Same(onFoot.Object, StaticCamera.Object);
    }
}
