using Tagrun.Assets;
using static Tagrun.Rig.Driver;

namespace Tagrun.Scenarios;

/// <summary>
/// A player presses F twice the way people press a key twice: quickly. At a shut door the second press lands while the door
/// swings open, and at an open one just after they sit down. Either way they end up driving, and stay so.
/// </summary>
public sealed class QuickPressScenarios
{
    const float SecondsToGetIn = 2f;
    const float StaysSeatedSeconds = 3f;
    const float SecondsToGetOut = 1.5f;

    /// <summary>Out of reach of anything that the car offers.</summary>
    const float FarMetres = 6f;

    /// <summary>Too soon to be meant for the exit button, which has only just appeared.</summary>
    const float HastySeconds = 0.1f;

    /// <summary>Late enough to be a press of its own.</summary>
    const float DeliberateSeconds = 1.5f;

    /// <summary>From the first press going down to the second, each shorter than a frame, as a real key gives them.</summary>
    static readonly (string Name, float Seconds)[] Gaps = [("one frame apart", 0f), ("0.1 s apart", 0.1f)];

    [Theory]
    [InlineData(Team.Police, false, "saloon")]
    [InlineData(Team.Police, true, "hatchback")]
    [InlineData(Team.Gang, false, "muscle")]
    [InlineData(Team.Gang, true, "sports")]
    public void Two_quick_presses_or_taps_seat_the_player_at_a_shut_door_and_at_an_open_one(Team side, bool thirdPerson, string kind)
    {
        using var match = Match.Solo("Ann", side, withBot: false);
        var ann = match["Ann"];
        if (ann.IsInThirdPerson != thirdPerson) ann.Press(Key.V);
        var car = ann.ParkOwnCar(kind, Downtown.Layout.Patrol[0]);
        List<string> failures = [];

        foreach (var doorIsOpen in new[] { false, true })
        {
            var door = doorIsOpen ? "an open door" : "a shut door";
            foreach (var (gap, seconds) in Gaps)
            {
                Prepare(ann, car, doorIsOpen);
                PressFTwice(ann, seconds);
                if (SeatsAndKeeps(ann, car) is { } fault) failures.Add($"F, F {gap} at {door}: {fault}");
            }

            Prepare(ann, car, doorIsOpen);
            TapTwice(ann, doorIsOpen ? "Get in" : "Open the door");
            if (SeatsAndKeeps(ann, car) is { } tapFault) failures.Add($"two quick taps at {door}: {tapFault}");
        }

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    [Theory]
    [InlineData(Team.Police, false)]
    [InlineData(Team.Police, true)]
    [InlineData(Team.Gang, false)]
    [InlineData(Team.Gang, true)]
    public void F_just_after_sitting_down_leaves_the_player_in_and_a_deliberate_one_puts_them_out(Team side, bool thirdPerson)
    {
        using var match = Match.Solo("Ann", side, withBot: false);
        var ann = match["Ann"];
        if (ann.IsInThirdPerson != thirdPerson) ann.Press(Key.V);
        var car = ann.ParkOwnCar("saloon", Downtown.Layout.Patrol[0]);

        Prepare(ann, car, doorIsOpen: true);
        ann.Press(Key.F);
        match.RunUntil(() => ann.IsDriving, SecondsToGetIn);
        match.Run(HastySeconds);
        ann.Press(Key.F);
        match.Run(StaysSeatedSeconds);
        Assert.True(ann.IsDriving, $"put out by F {HastySeconds} s after sitting down");

        ann.LeaveCar();
        Prepare(ann, car, doorIsOpen: true);
        ann.Press(Key.F);
        match.RunUntil(() => ann.IsDriving, SecondsToGetIn);
        match.Run(DeliberateSeconds);
        ann.Press(Key.F);
        match.RunUntil(() => !ann.IsDriving, SecondsToGetOut, $"out after F {DeliberateSeconds} s after sitting down");
    }

    [Fact]
    public void A_press_with_nothing_offered_is_not_kept_one_press_only_opens_and_a_held_F_gets_in_once()
    {
        using var match = Match.Solo("Ann", Team.Police, withBot: false);
        var ann = match["Ann"];
        var car = ann.ParkOwnCar("saloon", Downtown.Layout.Patrol[0]);
        bool DoorIsOpen() => ann.Inside(() => SeatOf(car).Car.behaviour.IsCarPartOpened(CarPartType.DOOR_FL));

        ann.PlaceAt(ann.PositionOfCar(car) + Vector3.Left * FarMetres);
        match.Run(StaysSeatedSeconds);
        ann.Press(Key.F);
        ann.StandAtDoor(car);
        match.Run(StaysSeatedSeconds);
        Assert.False(DoorIsOpen() || ann.IsDriving, "a press far from the car was kept for it");

        Prepare(ann, car, doorIsOpen: false);
        ann.Press(Key.F);
        match.Run(StaysSeatedSeconds);
        Assert.True(DoorIsOpen() && !ann.IsDriving, "one press did not just open the door");

        ann.Press(Key.F, seconds: StaysSeatedSeconds);
        match.Run(StaysSeatedSeconds);
        Assert.True(ann.IsDriving, "a held F at an open door did not get in, or got out again");
    }

    /// <summary>The player at the driver's door, on foot, with the door as asked and its offer on the screen.</summary>
    static void Prepare(Client client, int car, bool doorIsOpen)
    {
        if (client.IsDriving) client.LeaveCar();
        client.Inside(() =>
        {
            var body = SeatOf(car).Car.behaviour;
            if (body.IsCarPartOpened(CarPartType.DOOR_FL) != doorIsOpen) body.IneractCarPart(CarPartType.DOOR_FL, doorIsOpen, false);
        });
        client.StandAtDoor(car);
        var offer = doorIsOpen ? "Get in" : "Open the door";
        client.Party.RunUntil(() => client.CanTap(offer), SecondsToGetIn, $"{client} is offered \"{offer}\"");
        client.Party.Step();
    }

    static void PressFTwice(Client client, float gapSeconds)
    {
        // Down in one frame and up in the next: the window reports a press shorter than a frame so.
        client.Hold(Key.F);
        client.Release(Key.F);
        client.Party.Run(gapSeconds);
        client.Hold(Key.F);
        client.Release(Key.F);
    }

    /// <summary>Two clicks at one place, the second a few frames after the first, as a quick hand gives them.</summary>
    static void TapTwice(Client client, string control)
    {
        var point = client.PointOf(control)!.Value;
        for (var tap = 0; tap < 2; tap++)
        {
            client.Inside(() => Fingers.Press(0, point));
            client.Party.Step();
            client.Inside(() => Fingers.Lift(0));
            client.Party.Step(2);
        }
    }

    /// <returns>What went wrong, or null.</returns>
    static string? SeatsAndKeeps(Client client, int car)
    {
        var party = client.Party;
        var deadline = party.Seconds + SecondsToGetIn;
        while (!client.IsDriving && party.Seconds < deadline) party.Step();
        if (!client.IsDriving) return $"not seated within {SecondsToGetIn} s; sees {string.Join(" | ", client.VisibleTexts)}";

        party.Run(StaysSeatedSeconds);
        if (!client.IsDriving) return "seated, then put out again";
        return client.Inside(() => SeatOf(car).IsHumanPlayerInside) ? null : "seated in another car";
    }
}
