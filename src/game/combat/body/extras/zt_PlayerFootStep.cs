namespace Tagrun.Game;

/// <summary>The step sounds for floors of one tag.</summary>
public sealed class zt_FootstepInfo
{
    public string Tag = Tags.Untagged;
    public AudioClip[] StepsSound = [];
}

/// <summary>The part of the keyboard mover that says how its steps sound.</summary>
public interface IFootstepSettings
{
    Transform Transform { get; }
    zt_FootstepInfo[] Footsteps { get; }

    /// <summary>The seconds between steps at <see cref="runSpeed"/> and above.</summary>
    float minInterval { get; }

    float runSpeed { get; }
}

/// <summary>
/// Plays a character's steps from its animator's movement, for copies on which the keyboard mover does not run.
/// </summary>
public sealed class zt_PlayerFootStep : Component
{
    const float SlowestAudibleSpeed = 0.2f, LongestIntervalSeconds = 1f;

    public IFootstepSettings? PlayerMovement;

    public zt_PlayerAnimator? PlayerAnimator { get; private set; }
    public AudioSource? StepSource { get; private set; }

    public void Initialized() => PlayerMovement = Transform.Root.Find<IFootstepSettings>();

    protected override void OnCreate()
    {
        if (PlayerMovement is null) Initialized();
        PlayerAnimator = PlayerMovement?.Transform.FindInChildren<zt_PlayerAnimator>();
        StepSource = PlayerAnimator?.FootStepSource;
        if (PlayerAnimator is not null) StartRoutine(PlaySteps(PlayerAnimator));
    }

    IEnumerable<Wait> PlaySteps(zt_PlayerAnimator body)
    {
        while (PlayerMovement is { } mover)
        {
            var speed = body.velocity.Length();
            if (speed <= SlowestAudibleSpeed || !body.grounded || body.PlayerCar is { IsInVehicle: true })
            {
                yield return Wait.NextFrame;
                continue;
            }

            // The floor is unknown here, so the first kind stands for all.
            if (mover.Footsteps is [{ StepsSound: [_, ..] sounds }, ..]) StepSource?.Play(Dice.Pick(sounds));
            yield return Wait.Seconds(Scalar.Clamp(mover.minInterval * mover.runSpeed / speed, mover.minInterval,
                LongestIntervalSeconds));
        }
    }
}
