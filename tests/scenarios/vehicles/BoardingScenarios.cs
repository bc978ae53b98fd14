using Tagrun.Assets;
using static Tagrun.Rig.Driver;

namespace Tagrun.Scenarios;

/// <summary>
/// A player walks up to a car from wherever they happen to be, stops a metre short of it, looks at it and presses F twice:
/// once to open the door, once to get in.
/// </summary>
public sealed class BoardingScenarios
{
    const float MetresFromTheBody = 1f;
    const float SecondsToGetIn = 2f;

    /// <summary>Where the player comes from: a few steps out, where the car offers nothing yet.</summary>
    const float FarMetres = 3f;

    /// <summary>For the camera to glide from the eyes to over the shoulder, or back.</summary>
    const float ViewChangeSeconds = 1f;

    /// <summary>For the trigger to notice the player, and the widget to be made and placed.</summary>
    const float ScanSlack = 3 * Party.FrameSeconds;

    /// <summary>Between the middles of two cars in neighbouring bays of a car park.</summary>
    const float CarsParkedCloseMetres = 2.5f;

    static readonly string[] Invitations = ["Open the door", "Get in"];

    /// <summary>Every car that a player can own. The cases run one after another on one client, with a fresh car each.</summary>
    static readonly string[] Cars = [.. CarCatalogue.Recipes.Select(recipe => recipe.Id)];

    static readonly Approach[] AllRound =
    [
        new("front", 0, 1), new("front right", 1, 1), new("right", 1, 0), new("rear right", 1, -1),
        new("rear", 0, -1), new("rear left", -1, -1), new("left", -1, 0), new("front left", -1, 1),
    ];

    /// <summary>The approaches furthest from the driver's door: from the ends of the car and from its corners.</summary>
    static readonly Approach[] EndsAndCorners = [.. AllRound.Where(approach => approach.Ahead != 0)];

    /// <summary>Each side sweeps every car from every direction in one view, and the ends and corners in the other.</summary>
    [Theory]
    [InlineData(Team.Police, false)]
    [InlineData(Team.Gang, true)]
    public void From_every_side_of_every_car_F_twice_seats_the_player(Team side, bool fullSweepInThirdPerson)
    {
        using var match = Match.Solo("Ann", side, withBot: false);
        var ann = match["Ann"];
        var place = Downtown.Layout.Patrol[0];
        List<string> failures = [];

        foreach (var thirdPerson in new[] { fullSweepInThirdPerson, !fullSweepInThirdPerson })
        {
            if (ann.IsInThirdPerson != thirdPerson) ann.Press(Key.V);
            match.Run(seconds: ViewChangeSeconds);
            Assert.Equal(thirdPerson, ann.IsInThirdPerson);
            var approaches = thirdPerson == fullSweepInThirdPerson ? AllRound : EndsAndCorners;
            foreach (var id in Cars)
            {
                var car = ann.ParkOwnCar(id, place);
                foreach (var approach in approaches)
                {
                    var view = thirdPerson ? "third person" : "first person";
                    if (Board(ann, car, approach) is { } fault) failures.Add($"{id}, {approach.Name}, {view}: {fault}");
                    Reset(ann, car);
                }
            }
        }

        Assert.True(failures.Count == 0, $"{failures.Count} approaches failed:\n{string.Join('\n', failures)}");
    }

    /// <summary>Behind one car and beside the next, both are offered, and F gets the player into the one they look at.</summary>
    [Fact]
    public void Between_two_cars_parked_close_the_key_goes_to_the_one_looked_at()
    {
        using var match = Match.Solo("Ann", Team.Gang, withBot: false);
        var ann = match["Ann"];
        var place = Downtown.Layout.Patrol[0];
        var mine = ann.ParkOwnCar("saloon", place);
        var next = ann.ParkOwnCar("hatchback", place + Vector3.Right * CarsParkedCloseMetres, alone: false);

        foreach (var (car, other) in new[] { (mine, next), (next, mine) })
        {
            ann.StandBy(mine, right: 0, ahead: -1, MetresFromTheBody);
            ann.AimAt(ann.PositionOfCar(car) + Vector3.Up);
            match.Run(seconds: PlayerBehaviour.UPDATE_TIME * 2);
            Assert.Equal(2, ann.VisibleTexts.Count(text => text == "Open the door"));
            Assert.Single(ann.VisibleTexts, KeyBindings.GetIn.Main.ToString());

            ann.Press(Key.F);
            match.RunUntil(() => ann.CanTap("Get in"), SecondsToGetIn);
            ann.Press(Key.F);
            match.RunUntil(() => ann.IsDriving, SecondsToGetIn);
            Assert.True(ann.Inside(() => SeatOf(car).IsHumanPlayerInside && !SeatOf(other).Car.behaviour.AnyCarPartOpened));
            Reset(ann, car);
        }
    }

    /// <returns>What went wrong, or null.</returns>
    static string? Board(Client client, int car, Approach approach)
    {
        client.StandBy(car, approach.Right, approach.Ahead, FarMetres);
        client.Party.Run(seconds: PlayerBehaviour.UPDATE_TIME * 2);
        if (client.VisibleTexts.Intersect(Invitations).Any()) return $"offered the car from {FarMetres} m";

        var arrived = client.Party.Seconds;
        client.StandBy(car, approach.Right, approach.Ahead, MetresFromTheBody);
        if (!StepsUntil(client, () => client.CanTap("Open the door"), arrived + PlayerBehaviour.UPDATE_TIME + ScanSlack))
            return $"no \"Open the door\" within one scan; {Describe(client)}";

        var deadline = client.Party.Seconds + SecondsToGetIn;
        client.Press(Key.F);
        if (!StepsUntil(client, () => client.CanTap("Get in"), deadline)) return $"no \"Get in\" after F; {Describe(client)}";
        client.Press(Key.F);
        return StepsUntil(client, () => client.IsDriving, deadline) ? null : $"not seated {SecondsToGetIn} s after F, F";
    }

    /// <summary>Sets the stage for the next approach: the player on foot, and the car with its doors shut.</summary>
    static void Reset(Client client, int car)
    {
        if (client.IsDriving) client.LeaveCar();
        client.Inside(() => SeatOf(car).Car.behaviour.SetAllPartsOpened(false));
        client.Party.RunUntil(() => client.Inside(() => !SeatOf(car).Car.behaviour.AnyCarPartOpened), 2f, "the doors shut");
    }

    static bool StepsUntil(Client client, Func<bool> condition, double deadline)
    {
        while (!condition())
        {
            if (client.Party.Seconds > deadline) return false;
            client.Party.Step();
        }
        return true;
    }

    static string Describe(Client client) => $"sees {string.Join(" | ", client.VisibleTexts)}";

    /// <param name="Right">-1, 0 or 1: which side of the car the player comes from.</param>
    /// <param name="Ahead">-1, 0 or 1: from behind, beside or in front.</param>
    readonly record struct Approach(string Name, int Right, int Ahead);
}
