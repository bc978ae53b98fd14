namespace Gunforge;

/// <summary>Readies a falling body for being seen through its own eyes.</summary>
public sealed class Gf_DeathCameraFirstPerson : Gf_DeathCameraBase
{
    /// <summary>The place in the head where a game mode may hang its camera.</summary>
    public Transform? ragdollFirstPersonCamera;

    public override void SetupDeathCamera(Gf_ThirdPersonPlayerModel model)
    {
        model.Object.Add(new Gf_SaveCameraInChildren());
        model.ThirdPerson();
    }
}

/// <summary>Keeps the game mode's camera from being cleared away with the body that it hangs on.</summary>
public sealed class Gf_SaveCameraInChildren : Component
{
    protected override void OnDestroyed()
    {
        if (Scenes.IsUnloading || Gf_IngameMain.Instance is not { } main) return;

        var camera = main.mainCamera.Transform;
        if (!camera.IsWithin(Transform)) return;

        camera.SetParent(main.spawnCameraPosition);
        camera.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }
}
