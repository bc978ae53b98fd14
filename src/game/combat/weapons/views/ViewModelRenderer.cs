namespace Gunforge.Weapons;

/// <summary>
/// A weapon as its owner sees it. It is moved by an animator or, lacking one, by plain clips; with neither it stays still.
/// </summary>
public abstract class ViewModelRenderer : Component
{
    const float ReloadFadeSeconds = 0.15f, IdleFadeSeconds = 0.3f;
    const string StartRun = "Start Run", EndRun = "End Run";

    /// <summary>The animator's state for each <see cref="ViewModelAction"/>.</summary>
    static readonly string[] States =
    [
        "Idle", "Run", "Draw", "Putaway", "Dry Fire", "Fire", "Fire Aim", "Fire Last", "Reload Full", "Reload Empty",
        "Reload Procedural Start", "Reload Procedural Start Empty", "Reload Procedural Insert", "Reload Procedural End",
    ];

    public Animator? anim;
    public ClipPlayer? legacyAnim;
    public MeshView[] allWeaponRenderers = [];

    public bool useRunPosRot;

    /// <summary>Where the weapon is carried while sprinting.</summary>
    public Vector3 runPos, runRot;

    public float runSmooth = 3f;

    public bool cameraAnimationEnabled;
    public CameraAnimationType cameraAnimationType;
    public Transform? cameraAnimationBone, cameraAnimationTarget;
    public Vector3 cameraAnimationReferenceRotation;
    public Vector3 customizationMenuOffset;

    public virtual bool visible
    {
        get => Array.TrueForAll(allWeaponRenderers, static view => view.Enabled);
        set
        {
            foreach (var view in allWeaponRenderers) view.Enabled = value;
        }
    }

    /// <summary>How the clip that is playing turns the camera. None if it leaves the camera alone.</summary>
    public Quaternion? CameraTurn
    {
        get
        {
            if (!cameraAnimationEnabled || cameraAnimationBone is not { } bone) return null;

            var turn = cameraAnimationType == CameraAnimationType.LookAt && cameraAnimationTarget is { } target
                ? Quaternion.Facing(target.LocalPosition - bone.LocalPosition)
                : bone.LocalRotation;
            return Quaternion.FromEuler(cameraAnimationReferenceRotation) * turn;
        }
    }

    protected virtual float LegacyIdleSpeed => 1f;

    public void SetAnimated(bool isAnimated)
    {
        anim?.Enabled = isAnimated;
        legacyAnim?.Enabled = isAnimated;
    }

    public void Play(ViewModelAction action, bool isEmpty = false)
    {
        if (anim is not null)
        {
            anim.Play(States[(int)action]);
            return;
        }
        if (legacyAnim is null || LegacyClip(action, isEmpty) is not { Length: > 0 } clip) return;

        legacyAnim[clip].Time = 0f;
        if (action >= ViewModelAction.ReloadFull) legacyAnim.Play(clip, ReloadFadeSeconds);
        else legacyAnim.Restart(clip);
    }

    /// <summary>An animator finds its own way back to rest; plain clips have to be led there.</summary>
    public void KeepIdling(bool isEmpty)
    {
        if (anim is null && legacyAnim is { IsPlaying: false }) Loop(ViewModelAction.Idle, isEmpty);
    }

    public void ShowRunning(bool isRunning, bool isEmpty)
    {
        if (anim is null)
        {
            Loop(isRunning ? ViewModelAction.Run : ViewModelAction.Idle, isEmpty);
            return;
        }

        anim.Lower(isRunning ? EndRun : StartRun);
        anim.Raise(isRunning ? StartRun : EndRun);
    }

    protected abstract string? LegacyClip(ViewModelAction action, bool isEmpty);

    void Loop(ViewModelAction action, bool isEmpty)
    {
        if (legacyAnim is null || LegacyClip(action, isEmpty) is not { Length: > 0 } clip) return;

        legacyAnim[clip].Loops = true;
        if (action == ViewModelAction.Idle) legacyAnim[clip].Speed = LegacyIdleSpeed;
        legacyAnim.Play(clip, IdleFadeSeconds);
    }
}
