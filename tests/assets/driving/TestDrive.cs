using Tagrun.Driving;
using Tagrun.Engine.Physics;

namespace Tagrun.Assets.Tests;

/// <summary>
/// One of the catalogue's cars with its engine running and a player at the controls, at the origin facing north.
/// </summary>
sealed class TestDrive : IDisposable
{
    static readonly string[] Controls =
        [DrivingInput.Gas, DrivingInput.Brake, DrivingInput.Handbrake, DrivingInput.Left, DrivingInput.Right];

    public TestDrive(string carName, Func<SceneObject>? ground = null)
    {
        Content.Register();
        Stage.Spawn(ground?.Invoke() ?? Block(new(0, -0.5f, 0), new(4000, 1, 4000)));
        Car = Park(carName, default, 0);
        Car.Object.Add(new CrashRecorder(Impacts));
        Car.Activate(start: true, local: true, human: true);
        Stage.RunUntil(() => Car.engineRunning);
    }

    public static TheoryData<string> CarNames => [.. CarCatalogue.Recipes.Select(recipe => recipe.Name)];

    public Stage Stage { get; } = new();
    public VDM_CarController Car { get; }
    public Vector3 Position => Car.Transform.Position;
    public float Heading => Car.Transform.Forward.Heading;

    /// <summary>The most degrees by which the car has been off upright in any <see cref="Run"/>.</summary>
    public float WorstTilt { get; private set; }

    /// <summary>Where the car's hull has hit something, and how hard.</summary>
    public List<string> Impacts { get; } = [];

    public static SceneObject Block(Vector3 centre, Vector3 size) =>
        new("Block", new BoxCollider { Size = size }) { Position = centre };

    public VDM_CarController Park(string carName, Vector3 position, float yaw)
    {
        var chassis = new CarChassis(CarCatalogue.Recipes.Single(recipe => recipe.Name == carName));
        chassis.Root.Transform.SetPose(position, Quaternion.FromYaw(yaw));
        return Stage.Spawn(chassis.Root).Get<VDM_CarController>();
    }

    /// <summary>Starts afresh from another place.</summary>
    public void PutAt(Vector3 position, float yaw, float kmh = 0)
    {
        Car.Transform.SetPose(position, Quaternion.FromYaw(yaw));
        Car.Body.Halt();
        Car.Body.Velocity = Car.Transform.Forward * kmh / VDM_CarController.KmhPerMetreASecond;
        Impacts.Clear();
    }

    /// <summary>Holds these controls and lets go of the others.</summary>
    public void Hold(params string[] controls)
    {
        foreach (var control in Controls)
        {
            if (controls.Contains(control)) VirtualInput.Press(control);
            else VirtualInput.Release(control);
        }
    }

    public float AccelerateTo(float kmh)
    {
        Hold(DrivingInput.Gas);
        return Stage.RunUntil(() => Car.Speed >= kmh, withinSeconds: 30);
    }

    public void Run(float seconds)
    {
        for (var frame = 0; frame < Scalar.Round(seconds / Stage.FrameSeconds); frame++)
        {
            Stage.Step();
            WorstTilt = MathF.Max(WorstTilt, Vector3.Angle(Car.Transform.Up, Vector3.Up));
        }
    }

    public void Dispose() => Stage.Dispose();

    sealed class CrashRecorder(List<string> impacts) : Component
    {
        protected override void OnContact(Contact contact) =>
            impacts.Add($"{contact.ImpactSpeed:0.0} m/s at {contact.Point:0.0}");
    }
}
