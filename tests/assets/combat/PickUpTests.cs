/*
 * Checks pick-ups from two sides: the room's shared state, which the master announces and a
 * successor has to carry on, and the taking of a single item by touch. The first test joins as a
 * guest and speaks through the master's peer, the second lays an item at Ann's feet in a
 * ShootingRange.
 */
namespace Tagrun.Assets.Tests;

public sealed class PickUpTests
{
    const int Ammunition = 2;

    static zt_PickUpManager Manager => Scenes.Find<zt_PickUpManager>()!;
    static PickUpObject[] Boxes => Manager.Spawneables[Ammunition].pickUpObjects;
    static int Shown => Boxes.Count(box => box.IsShown);

    [Fact]
    public void A_refill_that_the_master_leaves_behind_is_made_by_the_next_and_bad_indices_do_nothing()
    {
        using var match = new StagedMatch(asGuest: true);
        var (bob, view) = (match.Service.AddPlayer("Bob"), Manager.View.Id);
        // Only the first pair is valid; the others go past either end of the groups or of the
        // items.
        foreach (var (group, item) in new[] { (Ammunition, 0), (-1, 0), (9, 0), (Ammunition, 99), (Ammunition, -1) })
            match.Master.Call(view, "PickUpStateChange", group, item, true);

        // No start of the round has been published, so its time counts from that of the shared clock.
        foreach (var (group, inSeconds) in new[] { (Ammunition, 3f), (Ammunition, -1f), (9, 1f) })
            match.Master.Call(view, "Respawn", group, (float)Network.Time + inSeconds, true);
        match.Stage.Run(seconds: 1f);
        var relayed = bob.Calls("Respawn").Count;
        bob.Heard.Clear();

        match.Master.Dispose();
        match.Stage.Run(seconds: 1f);
        Assert.Equal((1, 3), (Shown, relayed));
        Assert.Contains(bob.Calls("PickUpStateChange"), call => call.Arguments.SequenceEqual([Ammunition, 0, true]));

        // The refill was due 3 seconds after the call: 2 have passed with one box shown, and this
        // brings it to 3.5.
        match.Stage.Run(seconds: 1.5f);
        Assert.Equal(2, Shown);
    }

    [Fact]
    public void A_hidden_item_is_not_taken_although_its_trigger_is_still_there()
    {
        using var range = new ShootingRange(reserve: 0);
        var model = new SceneObject("Box") { Active = false };
        var place = range.Stage.Spawn(new SceneObject("Place", model, new SphereCollider { Radius = 2f, IsTrigger = true },
            new PickUpObject { pickUpObject = model, type = PickUpObjectType.Ammo, amount = 2 })
        {
            Position = StagedMatch.Me.Transform.Position, Layer = Layers.Volume,
        });
        range.Stage.Step(5);
        Assert.Equal(0, ShootingRange.Rounds.Reserve);

        (place.Active, model.Active, place.Active) = (false, true, true);
        // Switching the place off and on makes the player enter its trigger anew, now with the
        // model showing. An amount of 2 then yields 60 rounds.
        range.Stage.Step(5);
        Assert.Equal((60, false), (ShootingRange.Rounds.Reserve, model.Active));
    }
}
