/*
 * Drives cars up the southern arm of a QuietJunction towards a light that stays red until a test
 * opens it. Positions are judged by MetresShort, the distance still to go to the stop line. The
 * tests cover queueing, recovery from a wrong heading or a roll, and the pause between hoots.
 */
namespace Tagrun.Assets.Tests;

public sealed class TrafficTests : IDisposable
{
    readonly QuietJunction street = new();

    Stage Stage => street.Stage;

    public void Dispose() => street.Dispose();

    [Fact]
    public void Cars_queue_at_a_red_light_without_touching_and_drive_on_at_green()
    {
        var bumps = 0;
        TrafficCarV2.onCollision += (_, _) => bumps++;
        TrafficCarV2[] cars = [street.Car(metresBack: 30f), street.Car(metresBack: 60f)];
        Stage.Run(20f);

        Assert.InRange(MetresShort(cars[0]), CarDesigns.Saloon.FrontZ, 6f);
        Assert.InRange(MetresShort(cars[1]) - MetresShort(cars[0]), 5f, 9f);

        // The signal controllers are disabled, so the green light has to be set on the stop line
        // itself.
        street.StopLine.IsCurrentCrosswalkPhase = true;
        Stage.Run(6f);
        Assert.All(cars, car => Assert.True(MetresShort(car) < 0f));
        Assert.Equal(0, bumps);
    }

    [Fact]
    public void A_car_that_was_spun_round_finds_its_lane_again()
    {
        var car = street.Car(metresBack: 60f);
        car.Transform.Euler = new(0f, 170f, 0f);
        Stage.RunUntil(() => MetresShort(car) < 8f, withinSeconds: 30f);
    }

    [Fact]
    public void A_car_on_its_roof_is_righted_after_ten_seconds()
    {
        var car = street.Car(metresBack: 30f);
        car.Transform.SetPose(car.Transform.Position + Vector3.Up * 1.5f, Quaternion.FromEuler(new Vector3(0f, 0f, 180f)));
        Stage.Run(9.5f);
        // Still upside down at 9.5 seconds and upright by 12.5, which brackets the ten second
        // delay.
        Assert.True(car.Transform.Up.Y < 0f);
        Stage.Run(3f);
        Assert.True(car.Transform.Up.Y > 0.9f);
    }

    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(2.5f, 2)]
    public void A_car_that_is_bumped_hoots_but_not_twice_within_two_seconds(float secondsApart, int hoots)
    {
        var car = street.Car(metresBack: 30f);
        Stage.Run(12f);

        var heard = 0;
        var wasHooting = false;
        foreach (var wait in (float[])[secondsApart, 1f])
        {
            var rear = car.Transform.Position - car.Transform.Forward * 3.2f + Vector3.Up * 0.8f;
            Stage.Spawn(new SceneObject("Bumper", new Body { Mass = 200f, UsesGravity = false, Velocity = car.Transform.Forward * 4f },
                new BoxCollider { Size = new(1.5f, 0.6f, 1f) }) { Position = rear, Layer = Layers.Car }).Destroy(afterSeconds: 0.4f);
            for (var frame = 0; frame < wait / Stage.FrameSeconds; frame++)
            {
                Stage.Step();
                var isHooting = car.FindAllInChildren<AudioSource>().Any(source => source is { Loops: false, IsPlaying: true });
                // Only the change from silent to hooting counts, and wasHooting outlives the outer
                // loop, so a hoot still sounding at the second bump isn't counted twice.
                if (isHooting && !wasHooting) heard++;
                wasHooting = isHooting;
            }
        }

        Assert.Equal(hoots, heard);
    }

    /// <summary>
    /// Traffic here heads towards +Z, so the result is positive before the line and negative once
    /// the car's position has passed it.
    /// </summary>
    float MetresShort(TrafficCarV2 car) => street.Arm.StopPoints[0].Position.Z - car.Transform.Position.Z;
}
