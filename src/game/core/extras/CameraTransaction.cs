namespace Tagrun.Game;

public delegate void CameraTransactionDelegate();

/// <summary>Where a camera was when a glide began, so that it can be given back there.</summary>
public sealed record CameraTransactionState(
    Transform? originParent, Vector3 startPos, Quaternion startRot, float startFov, Camera camera, Transform to, float fov);

/// <summary>
/// Glides a camera to the pose and field of view of a target, and then calls back. The camera rides a carrier of the
/// service's own on the way and is handed back to its parent, where it was, when the carrier has arrived.
/// </summary>
public sealed class CameraTransaction : Component
{
    /// <summary>Metres from the target at which the glide has arrived.</summary>
    public const float TRANSACION_TRESSHOLD = 0.03f;

    /// <summary>The share of the remaining way that is covered in a second, roughly.</summary>
    public const float TRANSACTIONT_SPEED = 5f;

    static CameraTransaction() => Runtime.Stopped += () => (Instance, onTransactionComplete, tempDelegate) = (null, null, null);

    public static CameraTransaction? Instance { get => field.IsAlive() ? field : null; private set; }

    /// <summary>Raised once for every glide that arrives.</summary>
    public static event CameraTransactionDelegate? onTransactionComplete;

    /// <summary>The callbacks handed to starts since the last arrival. Each is called at the next arrival, and only then.</summary>
    static CameraTransactionDelegate? tempDelegate;

    public CameraTransactionState? CurrentTransaction { get; private set; }

    public static void StartTransaction(Camera camera, Camera targetCamera, CameraTransactionDelegate? onComplete) =>
        StartTransaction(camera, targetCamera.Transform, targetCamera.FieldOfView, onComplete);

    public static void StartTransaction(Camera camera, Transform target, float targetFov, CameraTransactionDelegate? onComplete)
    {
        if (onComplete is not null && !IsPending(onComplete))
        {
            onTransactionComplete += onComplete;
            tempDelegate += onComplete;
        }

        var service = Instance ?? Scenes.Spawn(new SceneObject(nameof(CameraTransaction), new CameraTransaction()))
            .Get<CameraTransaction>();
        service.StartTransaction(camera, target, targetFov);
    }

    /// <summary>Starts a glide in place of the one under way, which is not completed.</summary>
    public void StartTransaction(Camera camera, Transform to, float fov)
    {
        // A camera that is on its way already sits on the carrier: the place to give it back to is where it came from.
        var running = CurrentTransaction;
        if (running is not null && running.camera != camera) GiveBack(running);
        CurrentTransaction = running is not null && running.camera == camera
            ? running with { to = to, fov = fov }
            : new CameraTransactionState(
                camera.Transform.Parent, camera.Transform.LocalPosition, camera.Transform.LocalRotation, camera.FieldOfView,
                camera, to, fov);

        Transform.SetPose(camera.Transform.Position, camera.Transform.Rotation);
        camera.Transform.SetParent(Transform);
        camera.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    protected override void OnCreate()
    {
        if (Instance is { } first && first != this)
        {
            RemoveFromObject();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnPhysicsStep()
    {
        if (CurrentTransaction is not { } glide) return;

        var share = Clock.StepSeconds * TRANSACTIONT_SPEED;
        Transform.SetPose(
            Vector3.Blend(Transform.Position, glide.to.Position, share),
            Quaternion.Normalize(Quaternion.Lerp(Transform.Rotation, glide.to.Rotation, share)));
        glide.camera.FieldOfView = Scalar.Blend(glide.camera.FieldOfView, glide.fov, share);

        if (Vector3.Distance(Transform.Position, glide.to.Position) < TRANSACION_TRESSHOLD) Complete(glide);
    }

    static bool IsPending(CameraTransactionDelegate callback) => tempDelegate?.GetInvocationList().Contains(callback) ?? false;

    // The field of view stays where the glide has taken it.
    static void GiveBack(CameraTransactionState glide)
    {
        var camera = glide.camera.Transform;
        camera.SetParent(glide.originParent.IsAlive() ? glide.originParent : null);
        camera.SetLocalPose(glide.startPos, glide.startRot);
    }

    void Complete(CameraTransactionState glide)
    {
        GiveBack(glide);
        CurrentTransaction = null;

        var callbacks = tempDelegate;
        tempDelegate = null;
        onTransactionComplete?.Invoke();
        foreach (var callback in callbacks?.GetInvocationList() ?? []) onTransactionComplete -= (CameraTransactionDelegate)callback;
    }
}
