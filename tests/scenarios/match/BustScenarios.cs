/*
 * Takes players out by a bust, by a car and by a fall below the map, then checks the score, the
 * lives and what the other screens say. Busting needs no key: Bob stays close to a gang player
 * until a countdown runs out, and walking off cancels it. Two of the scenarios run once for each
 * line quality in Lines.Both, so their waits must leave room for the slower one.
 */
namespace Tagrun.Scenarios;

public sealed class BustScenarios
{
    [Theory, MemberData(nameof(Lines.Both), MemberType = typeof(Lines))]
    public void Staying_beside_a_gang_player_busts_them_on_every_screen(string line)
    {
        using var match = Match.Start(police: "Bob", gang: "Ann", Lines.Over(line));
        var (bob, ann) = (match["Bob"], match["Ann"]);
        // Nine metres is outside the reach of a bust, so the countdown starts when Bob walks up
        // and not before.
        bob.PlaceBeside(ann, metres: 9);
        var away = bob.Position;

        bob.WalkTo(ann);
        bob.WaitFor("0:04", withinSeconds: 2);
        Assert.True(ann.IsWarned);

        // Getting away in time calls it off.
        bob.WalkTo(away);
        // Longer than the 4 seconds that were left, so a countdown that went on would have scored
        // by now.
        match.Run(seconds: 6);
        Assert.False(ann.IsWarned);
        Assert.Equal((Police: 0, Gang: 0), match.Score);

        bob.WalkTo(ann);
        match.Run(seconds: 7);
        Assert.All(match.Clients, client => Assert.Contains("Ann Busted", client.VisibleTexts));
        Assert.Equal((Police: 1, Gang: 0), match.Score);
        // Read before the respawn, while the screen still shows 3. Ann's count is 2 once she is
        // back.
        Assert.True(ann.Sees("LIVES 3"));

        ann.WaitForSpawn();
        match.Run(seconds: 2);
        Assert.Equal((Team.Gang, 2, 100), (ann.Side, ann.Lives, ann.Health));
        Assert.False(ann.Sees("BUSTED"));
        Assert.Equal((Police: 1, Gang: 0), match.Score);

        // The pursuer has let go of the old Ann, and is free to bust the new one.
        bob.PlaceBeside(ann);
        match.Run(seconds: 7);
        Assert.Equal((Police: 2, Gang: 0), match.Score);
    }

    [Fact]
    public void A_fast_car_runs_a_walker_over_and_is_lost_with_its_driver_below_the_map()
    {
        using var match = Match.Start(police: "Bob", gang: "Ann");
        var (bob, ann) = (match["Bob"], match["Ann"]);
        var (car, yaw) = (bob.OwnCar, bob.Yaw);
        bob.SitInCar();
        var bay = bob.PositionOfCar(car);
        ann.PlaceAt(bay + Quaternion.FromYaw(yaw) * Vector3.Forward * 11f);
        match.Run(seconds: 2);

        // At 50 km/h, about 14 metres a second, the 11 metres to Ann take some 0.8 seconds.
        bob.PlaceCar(car, bay, yaw, kmh: 50f);
        bob.WaitFor("Ann Busted", withinSeconds: 2);

        // Five metres under the bay is below the map, where Bob is lost and the gang gets the
        // point.
        bob.PlaceCar(car, bay + Vector3.Down * 5f, yaw);
        ann.WaitFor("Bob Busted", withinSeconds: 3);
        match.RunUntil(() => !ann.SeesCar(car), withinSeconds: 8);
        bob.WaitForSpawn();
        Assert.Equal((Police: 1, Gang: 1), match.Score);
    }

    [Theory, MemberData(nameof(Lines.Both), MemberType = typeof(Lines))]
    public void Out_of_lives_a_player_watches_until_the_last_of_their_side_is_down(string line)
    {
        using var match = Match.Start(police: "Bob", gang: "Ann", Lines.Over(line) with { Lives = 0 });
        // Cid keeps the gang in play after Ann is out. Without a third player her bust would end
        // the round, with nobody left to watch.
        var (bob, ann, cid) = (match["Bob"], match["Ann"], match.Join("Cid", Team.Gang));

        Bust(ann);
        ann.WaitFor("GhostMode");
        ann.WaitFor("Watching");
        Assert.False(bob.Sees("wins"));

        // The spectator steps from one of those left to the other, and back.
        var watched = Watched();
        ann.Press(Key.D);
        match.Run(seconds: 0.5f);
        // Sorted, because either of the two may be the first one watched.
        Assert.Equal(["Bob", "Cid"], new[] { watched, Watched() }.Order());
        ann.Press(Key.A);
        match.Run(seconds: 0.5f);
        Assert.Equal(watched, Watched());

        Bust(cid);
        foreach (var client in match.Clients) client.WaitFor("Team Police wins");
        Assert.Equal((Police: 2, Gang: 0), match.Score);

        foreach (var client in match.Clients) client.WaitForScene(SceneNames.Harbour);
        foreach (var client in match.Clients) client.WaitForSpawn();
        // The sides change with the round: Bob joins the gang, and one of the others at least must
        // be police.
        Assert.Equal(Team.Gang, bob.Side);
        Assert.Contains(Team.Police, new[] { ann.Side, cid.Side });

        // Waits on the victim's own screen, so the bust has reached their client before the
        // scenario goes on.
        void Bust(Client gangster)
        {
            bob.PlaceBeside(gangster);
            gangster.WaitFor("BUSTED", withinSeconds: 8);
        }

        // The name is the text right after "Watching". It throws when Ann isn't watching anybody.
        string Watched() => ann.VisibleTexts.SkipWhile(text => text != "Watching").Skip(1).First();
    }
}
