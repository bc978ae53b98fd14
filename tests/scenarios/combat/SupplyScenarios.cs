/*
 * Empties guns, refills them from pick-ups, and checks which pick-ups are shown to players who
 * join or load late. Pick-ups are compared as lists of places, so clients must agree on their
 * order as well as their number. Taking the first of a kind therefore leaves the rest of the list,
 * from index 1 on.
 */
namespace Tagrun.Scenarios;

public sealed class SupplyScenarios
{
    [Fact]
    public void A_gun_that_runs_dry_gives_way_to_the_sidearm_and_a_pick_up_brings_it_back_for_good()
    {
        var options = new MatchOptions { Prepare = () => Shooting.Buy(Shooting.ScopedRifle, rounds: 0) };
        using var match = Match.Solo("Bob", Team.Police, options);
        var (bob, car) = (match["Bob"], match["Bob"].BotCar);
        bob.WaitForGun(Shooting.ScopedRifle);

        var ahead = bob.Position + Quaternion.FromYaw(bob.Yaw - Shooting.PastOwnCarDegrees) * Vector3.Forward * 8f;
        bob.AimAt(ahead + Vector3.Up * 0.6f);
        // Each check puts the car back in front of the gun, which keeps it firing until the rifle
        // is dry and the sidearm takes over.
        match.RunUntil(() =>
        {
            bob.PlaceCar(car, ahead with { Y = 0.2f }, bob.Yaw + 90f);
            return bob.GunOf(bob) == Weapons.SidearmId;
        });
        bob.DismissBot();

        bob.PlaceAt(bob.PickUps(PickUpObjectType.Ammo)[0]);
        bob.WaitForGun(Shooting.ScopedRifle);
        match.RunUntil(() => bob.Ammunition == (5, 5));

        match.Run(seconds: 2f);
        // Of the 5 rounds loaded and the 5 in reserve, the stored count after a restart is 5.
        Assert.Equal(5, bob.Restart().Inside(() => GameData.RifleAmmo));
    }

    [Fact]
    public void A_late_joiner_sees_the_pick_ups_as_they_are_even_after_the_taker_has_left()
    {
        var options = new MatchOptions { Prepare = () => Shooting.Buy(Shooting.Rifle, rounds: 0) };
        using var match = Match.Start(police: "Bob", gang: "Ann", options);
        var (bob, ann) = (match["Bob"], match["Ann"]);
        var (boxes, kits) = (bob.PickUps(PickUpObjectType.Ammo), bob.PickUps(PickUpObjectType.RepairKit));
        Assert.Equal(boxes, ann.PickUps(PickUpObjectType.Ammo));

        // A repair kit is no use on foot, and is taken by a car.
        ann.PlaceAt(kits[0]);
        match.Run(seconds: 0.5f);
        ann.PlaceAt(boxes[0]);
        match.Run(seconds: 0.5f);
        Assert.Equal(kits, bob.PickUps(PickUpObjectType.RepairKit));
        bob.SitInCar();
        bob.PlaceCar(bob.OwnCar, kits[0] + Vector3.Up * 0.2f, yaw: 0f);
        match.Run(seconds: 0.5f);

        // Cid joins while Ann, who took the box, is still there, and Dan after she has left. Both
        // must miss the same box and kit.
        var cid = match.Join("Cid", Team.Gang);
        ann.Quit();
        var dan = match.Join("Dan", Team.Gang);
        foreach (var client in new[] { bob, cid, dan })
        {
            Assert.Equal(boxes[1..], client.PickUps(PickUpObjectType.Ammo));
            Assert.Equal(kits[1..], client.PickUps(PickUpObjectType.RepairKit));
        }

        // What the first master laid out is still there for whoever joins after them.
        match.Join("Eve", Team.Police);
        bob.Quit();
        // Both of the first players have left by now, so Fay has to get the state from a match of
        // late joiners.
        var fay = match.Join("Fay", Team.Police);
        Assert.Equal(boxes[1..], fay.PickUps(PickUpObjectType.Ammo));
        Assert.Equal(kits[1..], fay.PickUps(PickUpObjectType.RepairKit));

        // The box that was taken comes back, which makes the count whole again.
        match.RunUntil(() => dan.PickUps(PickUpObjectType.Ammo).Count == boxes.Count, withinSeconds: 25f);
    }

    [Fact]
    public void The_second_round_has_the_same_pick_ups_for_a_player_whose_map_loads_later()
    {
        // With no lives to spare, Bob's one death ends the round and takes both players to the
        // next map.
        using var match = Match.Start(police: "Bob", gang: "Ann", Lines.Over("bad") with { Lives = 0 });
        match["Bob"].Die();
        foreach (var client in match.Clients) client.WaitForScene(SceneNames.Harbour, withinSeconds: 40f);
        foreach (var client in match.Clients) client.WaitForSpawn();

        foreach (var type in new[] { PickUpObjectType.Canister, PickUpObjectType.RepairKit, PickUpObjectType.Ammo })
        {
            // Two empty lists would be equal, so the comparison below proves something only once
            // this holds.
            Assert.NotEmpty(match["Ann"].PickUps(type));
            Assert.Equal(match["Bob"].PickUps(type), match["Ann"].PickUps(type));
        }
    }
}
