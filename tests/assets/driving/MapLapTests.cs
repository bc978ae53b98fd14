/*
 * Drives the cars over the colliders of the real cities: a lap of the patrol route, each ramp, and
 * a series of reckless runs. A test looks up the layout by name, gives it to TestDrive as the
 * ground in place of the flat block, and sets the car down with PutAt. On the lap the steering is
 * done by Racer, a component on the car that writes the controller's inputs at each physics step;
 * the other tests hold controls as a player would.
 */
using Tagrun.Driving;
using Tagrun.Engine.Physics;

namespace Tagrun.Assets.Tests;

/// <summary>The cars on the real streets.</summary>
public sealed class MapLapTests
{
    static readonly string[] Maps = [nameof(Downtown), nameof(Harbour)];
    static readonly string[] Antics = [DrivingInput.Left, DrivingInput.Right, DrivingInput.Gas, DrivingInput.Handbrake];

    public static MatrixTheoryData<string, string> MapsAndCars => new(Maps, CarCatalogue.Recipes.Select(recipe => recipe.Name));

    [Theory, MemberData(nameof(MapsAndCars))]
    public void A_lap_at_speed_touches_nothing_but_the_road(string map, string car)
    {
        var city = LayoutOf(map);
        // TestDrive calls this only after registering the content, so the colliders are built with
        // it in place.
        using var drive = new TestDrive(car, () => CityColliders.Build(city));
        var corners = city.Patrol;
        drive.PutAt(corners[0], (corners[1] - corners[0]).Heading);
        // The first corner is added again at the end to close the lap.
        var racer = drive.Car.Object.Add(new Racer([.. corners, corners[0]]));

        var fastest = 0f;
        for (var second = 0; second < 50 && !racer.HasFinished; second++)
        {
            drive.Run(1);
            fastest = MathF.Max(fastest, drive.Car.Speed);
            Assert.InRange(drive.Position.Y, -0.2f, 0.5f);
        }

        // Holds what the hull has touched since PutAt emptied it, so a single scrape anywhere on
        // the lap fails the test.
        Assert.Empty(drive.Impacts);
        Assert.True(racer.HasFinished, $"Got only as far as {drive.Position}.");
        Assert.InRange(fastest, 100, 171);
        Assert.InRange(drive.WorstTilt, 0, 12);
    }

    [Theory, MemberData(nameof(MapsAndCars))]
    public void Every_ramp_throws_it_into_the_air_and_it_lands_on_its_wheels_at_speed(string map, string car)
    {
        var city = LayoutOf(map);
        using var drive = new TestDrive(car, () => CityColliders.Build(city));
        Assert.NotEmpty(city.Ramps);
        foreach (var ramp in city.Ramps)
        {
            // Starts 6 m before the foot, in the ramp's own frame, which 70 km/h covers in about
            // 0.3 s.
            drive.PutAt(ramp.Foot.ToWorld(new(0, 0, -6)), ramp.Foot.Yaw, kmh: 70);
            drive.Hold(DrivingInput.Gas);
            // Waits until the car is above the top of the ramp. Without this the wait for grounded
            // wheels would be over at once, since the car starts on them.
            drive.Stage.RunUntil(() => drive.Position.Y > ramp.Foot.Position.Y + Ramp.Height + 0.1f, withinSeconds: 2);
            drive.Stage.RunUntil(() => drive.Car.Wheels.All(wheel => wheel.wheelCollider.IsGrounded), withinSeconds: 2);
            drive.Run(0.1f);

            Assert.True(drive.Car.Speed > 55 && drive.Car.Transform.Up.Y > 0.98f,
                $"{drive.Car.Speed} km/h after the ramp at {ramp.Foot}.");
        }
    }

    [Theory, MemberData(nameof(MapsAndCars))]
    public void A_reckless_driver_never_gets_under_the_ground_or_stays_on_the_roof(string map, string car)
    {
        var city = LayoutOf(map);
        using var drive = new TestDrive(car, () => CityColliders.Build(city));
        var whim = new Random(5);
        for (var run = 0; run < 12; run++)
        {
            // The heading is drawn freely and need not follow the lane, so many runs aim straight
            // at something.
            drive.PutAt(city.Network.Lanes[whim.Next(city.Network.Lanes.Count)].Position, whim.Next(360), kmh: 150);
            drive.Hold(DrivingInput.Gas, Antics[whim.Next(Antics.Length)]);
            drive.Run(4);
            // Four seconds without controls let the car settle before it is judged; rolling over
            // on the way is allowed.
            drive.Hold();
            drive.Run(4);

            var isInWater = drive.Position.Y < CityLayout.WaterLevel
                && city.Plan.Waters.Any(water => water.Contains(drive.Position));
            // Only a car in one of the plan's waters may end below the ground. Elsewhere an upward
            // share of 0.5 allows a lean of up to 60 degrees.
            Assert.True(isInWater || (drive.Position.Y > -0.2f && drive.Car.Transform.Up.Y > 0.5f),
                $"Run {run} ended at {drive.Position}.");
        }
    }

    /// <summary>
    /// Any name but Downtown gives Harbour, so a further map in Maps also needs a case here.
    /// </summary>
    static CityLayout LayoutOf(string map) => map == nameof(Downtown) ? Downtown.Layout : Harbour.Layout;

    /// <summary>Drives flat out from corner to corner, and brakes as late as it dares.</summary>
    sealed class Racer(Vector3[] corners) : Component
    {
        /// <summary>
        /// In m/s, m/s², metres and, for Straightened, the cosine of about 32 degrees.
        /// </summary>
        const float CornerSpeed = 12f, Braking = 9f, LookAhead = 15f, Straightened = 0.85f;

        int leg;

        /// <summary>
        /// True at the last corner, where there is no corner after it to read; the physics step has
        /// to return before it tries.
        /// </summary>
        public bool HasFinished => leg == corners.Length - 1;

        protected override void OnPhysicsStep()
        {
            if (HasFinished) return;

            var car = Get<VDM_CarController>();
            var way = (corners[leg + 1] - corners[leg]).Normalized;
            // Distance still to go, measured along the leg only. It falls below zero past the
            // corner, so passing wide still ends the leg.
            var left = Vector3.Dot(corners[leg + 1] - Transform.Position, way);
            // A point on the line of the leg, 15 m plus a third of the speed ahead of the car: at
            // 30 m/s that is 25 m.
            var aim = corners[leg + 1] - way * (left - LookAhead - car.ForwardSpeed / 3);
            // Until the car points along the leg there is no room, which holds it to CornerSpeed
            // through the bend.
            var room = Vector3.Dot(Transform.Forward, way) > Straightened ? MathF.Max(0, left - LookAhead) : 0;
            // The highest speed that can still be braked down to CornerSpeed within the room: 50 m
            // allow √(144 + 900) = 32 m/s, about 116 km/h.
            var isTooFast = car.ForwardSpeed > MathF.Sqrt(CornerSpeed * CornerSpeed + 2 * Braking * room);

            car.externalController = true;
            (car.GasInput, car.BrakeInput) = isTooFast ? (0, 1) : (1, 0);
            // Full lock is reached when the aim lies 15 degrees to one side.
            car.SteerInput = Transform.ToLocalPoint(aim).Heading / 15;
            if (left < LookAhead) leg++;
        }
    }
}
