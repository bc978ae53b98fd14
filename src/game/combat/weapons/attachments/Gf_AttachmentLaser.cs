namespace Gunforge.Weapons;

/// <summary>A beam from a gun, with a dot where it ends. No control switches it yet.</summary>
public sealed class Gf_AttachmentLaser : SwitchedAttachment
{
    /// <summary>A light that lay in the surface would not light it.</summary>
    const float DotLiftMetres = 0.03f;

    public required Light laser;
    public required LineView laserLine;
    public required Transform laserGO;
    public float maxLaserDistance = 500f;
    public LayerMask laserMask;

    public bool isLaserEnabled { get => IsOn; set => IsOn = value; }

    protected override void OnFrame() => Trace();

    // Again, because the gun has been posed since.
    protected override void OnLateFrame() => Trace();

    void Trace()
    {
        var (start, direction) = (laserGO.Position, laserGO.Forward);
        var strikes = Probe.Ray(start, direction, maxLaserDistance, laserMask, out var hit);
        var end = strikes ? hit.Point : start + direction * maxLaserDistance;
        laserLine.Points.Clear();
        laserLine.Points.AddRange(start, end);
        laser.Transform.Position = strikes ? end + hit.Normal * DotLiftMetres : end;

        if (myUse == AttachmentUseCase.Drop && myPlayer is { isController: true }) return;
        laser.Enabled = laserLine.Enabled = Shines;
    }
}
