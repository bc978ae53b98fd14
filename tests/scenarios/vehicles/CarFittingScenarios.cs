/*
 * Checks the working parts of a car as another player sees them: hood, door, lamps, police lights
 * and fuel. One client handles the car, and the match runs until the other client's copy shows the
 * result or the time is up. Stand puts a player at a point given in the car's own space, and the
 * remaining helpers read one part of the car on a chosen client.
 */
using Tagrun.Assets;
using Tagrun.Driving;
using Tagrun.Engine.Graphics;

namespace Tagrun.Scenarios;

public sealed class CarFittingScenarios
{
    [Fact]
    public void A_bystander_sees_the_doors_open_and_the_lamps_burn()
    {
        using var match = Match.Start(police: "Bob", gang: "Ann");
        var (bob, ann, car) = (match["Bob"], match["Ann"], match["Bob"].OwnCar);
        var annsPlace = ann.Position;
        Assert.False(bob.CanTap("Open the door"));

        // Points are in the car's space: 3.4 metres ahead of its middle, looking back at the hood.
        // Further down, x = -2.2 is beside the left door.
        Stand(bob, car, at: new(0f, 0.1f, 3.4f), lookingAt: new(0f, 0.8f, 2.2f));
        bob.Press(Key.E);
        match.RunUntil(() => IsOpen(ann, car, CarPartType.HOOD), withinSeconds: 3);

        Stand(bob, car, at: new(-2.2f, 0.1f, 0f), lookingAt: new(0f, 1.4f, 0f));
        // "Get in" is offered only after the door has been opened.
        Assert.False(bob.CanTap("Get in"));
        bob.Tap("Open the door");
        match.RunUntil(() => bob.CanTap("Get in"), withinSeconds: 0.6f);
        match.RunUntil(() => IsOpen(ann, car, CarPartType.DOOR_FL), withinSeconds: 2);
        bob.Tap("Switch");
        match.Step(3);
        Assert.True(bob.Inside(() => Driver.SeatOf(car).FindInChildren<MusicPlayer>()!.IsPlaying));

        bob.Press(Key.F);
        Assert.True(bob.IsDriving);
        // The door shuts behind the driver without a key, while the hood stays open until the
        // button below closes it.
        match.RunUntil(() => !IsOpen(ann, car, CarPartType.DOOR_FL), withinSeconds: 3);
        Assert.False(bob.CanTap("Use"));
        bob.Tap("driving.close-doors");
        match.RunUntil(() => !IsOpen(ann, car, CarPartType.HOOD), withinSeconds: 3);
        Assert.Empty(LitLamps(ann, car));

        Stand(ann, car, at: new(-2.2f, 0.1f, 0f), lookingAt: new(-1f, 1.4f, 3f));
        Assert.False(ann.CanTap("Open the door"));
        ann.PlaceAt(annsPlace);

        bob.Press(Key.L);
        bob.Press(Key.Z);
        match.RunUntil(() => LitLamps(ann, car) is ["HeadLight", "LeftIndicators"], withinSeconds: 2);
        // The indicator blinks, so it must drop out of the list while the headlight stays in it.
        match.RunUntil(() => LitLamps(ann, car) is ["HeadLight"], withinSeconds: 1);
        // Switched off again, because the exact list at the end of the test has no room for an
        // indicator.
        bob.Press(Key.Z);

        bob.Press(Key.G);
        match.RunUntil(() => Flashes(ann, car, "Red"), withinSeconds: 1);
        // Blue must be seen without red, which shows that the two take turns.
        match.RunUntil(() => Flashes(ann, car, "Blue") && !Flashes(ann, car, "Red"), withinSeconds: 1);

        bob.Press(Key.W, seconds: 1.5f);
        bob.Hold(Key.S);
        match.RunUntil(() => LitLamps(ann, car).Contains("BrakeLight"), withinSeconds: 1);
        // The lamp must burn in ten frames running, so a flickering brake light fails.
        for (var frame = 0; frame < 10; frame++)
        {
            match.Step();
            Assert.Contains("BrakeLight", LitLamps(ann, car));
        }
        // With S still held the car stops and then backs up, and the brake light gives way to the
        // reverse light.
        match.RunUntil(() => LitLamps(ann, car) is ["HeadLight", "ReverseLight"], withinSeconds: 4);
    }

    [Fact]
    public void A_dry_tank_holds_a_car_back_until_a_can_or_a_station_fills_it()
    {
        using var match = Match.Start(police: "Bob", gang: "Ann");
        var (bob, ann, car) = (match["Bob"], match["Ann"], match["Ann"].OwnCar);
        foreach (var driver in match.Clients) driver.SitInCar();

        ann.PlaceCar(car, new(4.1f, 0f, -200f), yaw: 0f);
        ann.Press(Key.W, seconds: 4);
        // The sum takes the tank to have started at 0.25 and counts 180 s as a round. If four
        // seconds burn 0.0056, a quarter tank lasts about 180 s, which is 1.0. If nothing were
        // burnt, the division would give infinity and fail the range.
        var roundsInAQuarterTank = 0.25f / (0.25f - Fuel(ann, car)) * 4f / 180f;
        Assert.InRange(roundsInAQuarterTank, 0.8f, 1.5f);

        ann.Inside(() => { Driver.MyCar.gasoline.GasolineValue = 0f; });
        ann.PlaceCar(car, new(4.1f, 0f, -200f), yaw: 0f);
        ann.Press(Key.W, seconds: 4);
        // An empty tank slows the car but does not stop it.
        Assert.InRange(ann.Speed, 20f, 33f);
        Assert.True(ann.Sees("Out of fuel"));

        ann.Press(Key.Digit3);
        ann.Press(Key.Digit3);
        ann.Press(Key.W, seconds: 2);
        // One can fills 0.2, less what two seconds of driving burn. The second press adds nothing,
        // or the level would be near 0.4.
        Assert.InRange(Fuel(bob, car), 0.19f, 0.2f);
        Assert.True(ann.Speed > 45f);
        Assert.False(ann.Sees("Out of fuel"));
        Assert.Equal(0, ann.Inside(() => GameData.Canisters));

        // Ten metres out from the bay and turned to face it. At 15 km/h, about 4.2 m/s, the car
        // needs some 2.4 s to roll in, within the 4 s allowed.
        var approach = Downtown.Layout.GasStations[0].Bay.Moved(0f, 0f, 10f, turn: 180f);
        ann.PlaceCar(car, approach.Position, approach.Yaw, kmh: 15f);
        match.RunUntil(() => Fuel(bob, car) > 0.99f, withinSeconds: 4);
        match.Run(seconds: 1);
        // Only the car at the station is filled, not that of the player who looks on.
        Assert.True(Fuel(bob, bob.OwnCar) < 0.75f);
        Assert.False(bob.Inside(() => Scenes.Find<GasStation>()!.FindInChildren<MeshView>()!.Enabled));
    }

    /// <summary>
    /// Converts both points to the world through the client's own copy of the car, then waits 0.8 s
    /// so that what the car offers can appear.
    /// </summary>
    static void Stand(Client client, int car, Vector3 at, Vector3 lookingAt)
    {
        client.PlaceAt(client.Inside(() => Driver.SeatOf(car).Transform.ToWorldPoint(at)));
        client.AimAt(client.Inside(() => Driver.SeatOf(car).Transform.ToWorldPoint(lookingAt)));
        client.Party.Run(seconds: 0.8f);
    }

    static float Fuel(Client client, int car) => client.Inside(() => Driver.SeatOf(car).Car.gasoline.GasolineValue);

    static bool IsOpen(Client client, int car, CarPartType part) =>
        client.Inside(() => Driver.SeatOf(car).Car.behaviour.IsCarPartOpened(part));

    static bool Flashes(Client client, int car, string lens) =>
        client.Inside(() => Driver.SeatOf(car).Car.policeBlinker!.Transform.FindChild(lens)!.Object.Active);

    /// <summary>
    /// A lamp counts only when its light is enabled and nearly at full strength, so one that is
    /// fading is left out. Names come in the order of the car's children, unsorted, and the list
    /// patterns above rely on that order.
    /// </summary>
    static List<string> LitLamps(Client client, int car) => client.Inside(() => Driver.SeatOf(car).FindAllInChildren<VDM_Light>()
        .Where(lamp => lamp.FindInChildren<Light>()!.Enabled && lamp.LightIntencity > 0.9f)
        .Select(lamp => lamp.Object.Name).ToList());
}
