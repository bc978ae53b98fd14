/*
 * Checks the glide that carries a camera to a target and then gives it back. StartTransaction puts
 * the camera under a shared carrier object, which moves towards the target step by step. On
 * arrival the camera returns to its former parent and local position, and the callbacks are
 * called. The fixture seats a camera in a rig, away from the origin, so that a wrong parent or
 * offset would show.
 */
namespace Tagrun.Game.Tests;

public sealed class CameraTransactionTests : IDisposable
{
    static readonly Vector3 SeatedAt = new(0f, 1.5f, -3f);

    readonly Stage stage = new();
    readonly Transform rig;
    readonly Camera camera = new() { FieldOfView = 60f };
    readonly Transform target;

    public CameraTransactionTests()
    {
        rig = stage.Spawn(new SceneObject("Rig", new SceneObject("Eye", camera) { Position = SeatedAt }) { Position = new(5f, 0f, 0f) })
            .Transform;
        target = stage.Spawn(new SceneObject("Spot") { Position = new(0f, 10f, 20f), Euler = new(30f, 90f, 0f) }).Transform;
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_camera_follows_a_moving_target_and_is_handed_back_to_its_parent_when_it_arrives()
    {
        var arrivals = 0;
        CameraTransaction.StartTransaction(camera, target, 40f, () => arrivals++);
        Assert.Same(CameraTransaction.Instance!.Transform, camera.Transform.Parent);

        stage.Run(0.5f);
        // Moving the target in mid-glide makes a path that was fixed at the start miss it.
        target.Position += new Vector3(0f, 0f, 10f);
        stage.RunUntil(() => arrivals > 0);

        // The camera is already back in its rig by now, so the carrier is what shows where the
        // glide ended.
        Assert.True(Vector3.Distance(target.Position, CameraTransaction.Instance.Transform.Position) < 0.03f);
        Assert.Equal((rig, SeatedAt), (camera.Transform.Parent, camera.Transform.LocalPosition));
        Assert.Equal(40f, camera.FieldOfView, tolerance: 0.1f);
        Assert.Null(CameraTransaction.Instance.CurrentTransaction);

        stage.Run(1f);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void Restarting_a_glide_keeps_the_camera_s_own_parent_and_calls_every_callback_once()
    {
        var calls = new List<string>();
        CameraTransaction.StartTransaction(camera, target, 40f, () => calls.Add("first"));
        stage.Run(0.3f);
        var other = stage.Spawn(new SceneObject("Other") { Position = new(-10f, 2f, 0f) }).Transform;
        // At this moment the camera's parent is the carrier. The rig must be remembered from the
        // first start, or the camera would be handed back to the carrier.
        CameraTransaction.StartTransaction(camera, other, 50f, () => calls.Add("second"));
        stage.RunUntil(() => calls.Count > 0);

        // The wait ends as soon as there is any call, so the first callback must have been held
        // back until the replaced glide arrived, and then run together with the second.
        Assert.Equal(["first", "second"], calls);
        Assert.Equal((rig, SeatedAt), (camera.Transform.Parent, camera.Transform.LocalPosition));

        CameraTransaction.StartTransaction(camera, target, 60f, null);
        stage.RunUntil(() => CameraTransaction.Instance!.CurrentTransaction is null);
        Assert.Equal(["first", "second"], calls);
    }

    [Fact]
    public void A_camera_already_at_its_target_arrives_at_the_first_step_and_another_camera_is_not_left_on_the_carrier()
    {
        var second = new Camera();
        var secondRig = stage.Spawn(new SceneObject("SecondRig", new SceneObject("Eye", second))).Transform;
        CameraTransaction.StartTransaction(second, target, 40f, null);
        stage.Step();
        CameraTransaction.StartTransaction(camera, camera.Transform, 60f, null);
        // No step has run since the new start, so the other camera must go home within that call.
        Assert.Same(secondRig, second.Transform.Parent);

        stage.Step(2);
        Assert.Null(CameraTransaction.Instance!.CurrentTransaction);
        Assert.Same(rig, camera.Transform.Parent);
    }
}
