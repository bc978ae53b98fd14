namespace Gunforge;

/// <summary>Puts the left hand of a menu's character on the weapon that it shows.</summary>
public sealed class Gf_LoadoutIKHelper : Component
{
    public required Animator anim;
    public Transform? leftHandGoal;
    public bool applyIk;

    protected override void OnEnabled() => anim.Reaching += PlaceHand;

    protected override void OnDisabled() => anim.Reaching -= PlaceHand;

    void PlaceHand()
    {
        var (hand, goal) = (anim.LeftHand, applyIk ? leftHandGoal : null);
        hand.PositionWeight = hand.RotationWeight = goal is null ? 0f : 1f;
        if (goal is not null) (hand.Position, hand.Rotation) = (goal.Position, goal.Rotation);
    }
}
