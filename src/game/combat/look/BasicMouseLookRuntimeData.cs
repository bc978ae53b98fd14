namespace Gunforge;

/// <summary>Where the local player looks. X is the heading and Y the elevation, in degrees.</summary>
public sealed class BasicMouseLookRuntimeData
{
    /// <summary>As steered, after smoothing.</summary>
    public float mouseX, mouseY;

    public float recoilMouseX, recoilMouseY;

    /// <summary>As shown, with the recoil.</summary>
    public float finalMouseX, finalMouseY;

    /// <summary>From -1, fully left, to 1.</summary>
    public float leaningState;

    public Quaternion leaningSmoothState = Quaternion.Identity;
    public bool lastThirdPersonButton, wasAimingLast;

    /// <summary>From 0, at the eyes, to 1, over the shoulder.</summary>
    public float firstPersonThirdPersonBlend;

    public Hit perspectiveClippingAvoidmentHit, worldPositionCrosshair;

    /// <summary>A wall has pressed the shoulder camera so close that the body is drawn as its shadow alone.</summary>
    public bool isBodyHidden;
}

/// <summary>Where another player looks, as their stream last told it.</summary>
public sealed class BasicMouseLookOthersRuntimeData
{
    public float mouseY, leaningState;
}
