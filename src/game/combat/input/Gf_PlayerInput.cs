namespace Gunforge;

/// <summary>What the local player wants in this frame. The flags say that a button is held.</summary>
public sealed class Gf_PlayerInput
{
    /// <summary>From -1 to 1: to the right, and forward.</summary>
    public float hor, ver;

    public bool crouch, sprint, jump, dropWeapon;

    /// <summary>Fire, and aim.</summary>
    public bool lmb, rmb;

    public bool reload;

    /// <summary>How far the look moved in this frame.</summary>
    public float mouseX, mouseY;

    public bool leanLeft, leanRight, thirdPerson, flashlight, laser;

    /// <summary>One entry for each button that picks a weapon slot.</summary>
    public bool[] weaponSlotUses = [];

    /// <summary>The sum of this life's drags, in degrees: x is the heading and y the elevation.</summary>
    public Vector2 desiredRotation;
}
