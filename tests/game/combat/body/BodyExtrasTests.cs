/*
 * Checks two small player components on a simulated stage: the one that derives the weapon
 * camera's field of view from the main camera's, and the one that plays footsteps according to
 * speed.
 */
namespace Tagrun.Game.Tests;

public sealed class BodyExtrasTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// From 75 to 10 the main view narrows by 65 degrees, the weapon view only by 27.5.
    /// </summary>
    [Theory]
    [InlineData(75f, 57.5f)]
    [InlineData(45f, 40f)]
    [InlineData(10f, 30f)]
    public void The_weapon_camera_zooms_less_than_the_main_one(float main, float weapon)
    {
        var syncer = new Gf_DualCameraSyncer { mainCamera = new Camera { FieldOfView = main }, weaponCamera = new Camera() };
        stage.Spawn(syncer);
        stage.Step();

        Assert.Equal(weapon, syncer.weaponCamera.FieldOfView);
    }

    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(0.21f, 3)]
    [InlineData(4f, 6)]
    public void Steps_quicken_with_speed(float speed, int steps)
    {
        var source = new AudioSource();
        var body = new zt_PlayerAnimator { FootStepSource = source, velocity = new(speed, 0f, 0f) };
        stage.Spawn(new SceneObject("Player", source, new Mover(), body, new zt_PlayerFootStep()));

        var heard = 0;
        for (var frame = 0; frame < 170; frame++)
        {
            // The source is stopped before each step, so a playing source here means that the
            // previous step started a new footstep. One started by the last step is not counted.
            if (source.IsPlaying) heard++;
            source.Stop();
            stage.Step();
        }
        Assert.Equal(steps, heard);
    }

    sealed class Mover : Component, IFootstepSettings
    {
        public zt_FootstepInfo[] Footsteps { get; } = [new() { StepsSound = [new AudioClip("Step", 0.1f, _ => { })] }];
        public float minInterval => 0.2f;
        public float runSpeed => 10f;
    }
}
