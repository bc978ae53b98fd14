namespace Tagrun.Game;

/// <summary>What a third-person body needs from the player whom it shows, whether that player is local or remote.</summary>
public interface IBodyOwner
{
    Transform Transform { get; }
    AnimatorSetInformation[] AllAnimatorAnimationSets { get; }

    /// <summary>None until there is movement data.</summary>
    BodyStance? Stance { get; }

    /// <summary>None until there is look data.</summary>
    BodyAim? Aim { get; }

    /// <summary>What a ragdoll sets off with, in metres a second.</summary>
    Vector3 Velocity { get; }

    /// <summary>The parent that the body returns to after being a ragdoll.</summary>
    Transform RagdollHolder { get; }

    /// <summary>Lets the held weapon set the goals of the hands.</summary>
    void PlaceHands(Animator animator);
}

/// <param name="State">0 standing, 1 crouching.</param>
public readonly record struct BodyStance(int State, bool IsAiming, bool IsGrounded);

/// <param name="Elevation">Degrees above the horizon.</param>
/// <param name="Leaning">From -1, left, to 1.</param>
public readonly record struct BodyAim(float Elevation, float Leaning);
