namespace Gunforge.Weapons;

/// <summary>The things that a weapon is seen to do in first person.</summary>
public enum ViewModelAction
{
    Idle, Run, Draw, Putaway,
    DryFire, Fire, FireAim, FireLast,
    ReloadFull, ReloadEmpty, ProceduralStart, ProceduralStartEmpty, ProceduralInsert, ProceduralEnd,
}

/// <summary>How a bone of the view model moves the camera.</summary>
public enum CameraAnimationType { Copy, LookAt }
