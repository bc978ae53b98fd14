using Tagrun.Engine.Interface;

namespace Tagrun.Driving;

/// <summary>A steering wheel on the screen, which a finger turns by its rim and which spins back when let go.</summary>
public sealed class SteeringWheelControl : Component, IPointerListener, IDragListener
{
    const float FullLockDegrees = 110f;

    /// <summary>Near the hub, in interface units, the least movement would be a large angle.</summary>
    const float HubRadius = 12f;

    float degrees;
    Vector2? grip;

    /// <summary>The picture that turns. It must be a child: this object stays still to measure the finger against.</summary>
    public required Transform Rim { get; init; }

    public void OnPointerDown(Pointer pointer) => grip = FromHub(pointer);

    public void OnPointerUp(Pointer pointer) => Release();

    public void OnDrag(Pointer pointer)
    {
        if (grip is not { } from || FromHub(pointer) is var to && to.Length() < HubRadius) return;

        grip = to;
        if (from.Length() < HubRadius) return;

        var clockwise = Scalar.AngleBetween(from.AtHeight(0).Heading, to.AtHeight(0).Heading);
        degrees = Scalar.Clamp(degrees + clockwise, -FullLockDegrees, FullLockDegrees);
        VirtualInput.SetAxis(DrivingInput.Wheel, degrees / FullLockDegrees);
    }

    // Let go, it shows the car's own steering, so it spins back with the wheels and follows the keys as well.
    protected override void OnFrame()
    {
        if (grip is null) degrees = (DrivingScene.PlayerCar?.SteerInput ?? 0) * FullLockDegrees;
        Rim.LocalRotation = Quaternion.Around(Vector3.Forward, -degrees);
    }

    protected override void OnDisabled() => Release();

    Vector2 FromHub(Pointer pointer) => pointer.PointIn(Get<Pane>()) - Rim.LocalPosition.XY;

    void Release()
    {
        grip = null;
        VirtualInput.SetAxis(DrivingInput.Wheel, 0);
    }
}
