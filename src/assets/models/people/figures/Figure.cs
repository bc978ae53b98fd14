namespace Tagrun.Assets;

/// <summary>
/// A person that can be seen and animated. The animator and the view sit on the root, which stands between the feet.
/// </summary>
public record Figure(SceneObject Root, Animator Animator, SkinnedMeshView View)
{
    public Transform this[HumanBone bone] => Animator.Bones[(int)bone];
}

/// <summary>
/// A figure that can hold a gun: one put under <paramref name="GunMount"/>, unmoved and unturned, lies right in the hand.
/// </summary>
public record GunBearer(SceneObject Root, Animator Animator, SkinnedMeshView View, Transform GunMount)
    : Figure(Root, Animator, View);

/// <summary>A player's body on foot. Each hit box belongs to the ragdoll part of the same index.</summary>
public sealed record ArmedFigure(
    SceneObject Root, Animator Animator, SkinnedMeshView View, Transform GunMount, Body[] Parts, Collider[] HitBoxes)
    : GunBearer(Root, Animator, View, GunMount);
