/*
 * Checks how one pooled pedestrian behaves at a crossing, under a car and when the pool hands it
 * out again. xUnit builds a new instance of the class for each test case, so each starts with its
 * own QuietJunction, whose signals are held at red until a test changes the crossing.
 * WaitingPedestrian and RunOver bring a citizen to the wanted state, and Retire takes it out of
 * the controller's list so that the next Pedestrian call can return the same object.
 */
using Tagrun.Engine.Animation;
using static Tagrun.Assets.Tests.QuietJunction;

namespace Tagrun.Assets.Tests;

public sealed class PedestrianTests : IDisposable
{
    readonly QuietJunction street = new();

    Stage Stage => street.Stage;
    /// <summary>
    /// Both points lie 1.5 metres outside the ends of the crossing and 6 metres back along Z, so a
    /// walk from one to the other has to turn onto the crossing.
    /// </summary>
    Vector3 NearPavement => street.Arm.Crossing.From + new Vector3(1.5f, 0f, -6f);
    Vector3 FarPavement => street.Arm.Crossing.To + new Vector3(-1.5f, 0f, -6f);

    public void Dispose() => street.Dispose();

    [Fact]
    public void They_wait_at_the_kerb_cross_on_green_hurry_when_it_ends_and_go_on_their_way()
    {
        var citizen = WaitingPedestrian();
        Stage.Run(5f);
        Assert.InRange(Vector3.Distance(citizen.Transform.Position, street.Arm.Crossing.From), 0f, 2f);
        Assert.InRange(Vector3.Angle(citizen.Transform.Forward, Vector3.Left), 0f, 10f);

        street.Crossing.SetAvailableToCross(true);
        Stage.Run(3f);
        Assert.Equal(1f, citizen.Speed, 0.01f);
        street.Crossing.SetAvailableToCross(false);
        Stage.Run(1.5f);
        Assert.True(citizen.Speed > 2f);

        Stage.RunUntil(() => Vector3.Distance(citizen.Transform.Position, FarPavement) < 0.6f);
        // The shift binds tighter than the mask, so this tests the single bit of RoadArea, which
        // must be out of the agent's mask once the far side is reached.
        Assert.Equal(0, citizen.agent.AreaMask & 1 << CityNavigation.RoadArea);
    }

    [Theory]
    [InlineData(9.5f, false)]
    [InlineData(10.5f, true)]
    [InlineData(45f, true)]
    public void A_slow_car_knocks_them_over_a_fast_one_kills_and_either_way_they_are_gone_in_half_a_minute(float speed, bool kills)
    {
        var citizen = RunOver(speed);
        Assert.Equal(kills, citizen.IsDead);

        Stage.Run(Citizen.KNOCK_DOWN_TIME - 0.1f);
        var lying = citizen.GetBoneTransform(HumanBone.Hips).Position;
        Assert.InRange(lying.Y, 0f, 0.5f);

        Stage.Run(24f);
        // A survivor is up again by now while the dead still count as knocked down, yet both stay
        // active until between 23.9 and 25.4 seconds after KNOCK_DOWN_TIME.
        Assert.Equal((kills, true), (citizen.IsKnockedDown, citizen.Object.Active));
        if (!kills) Assert.InRange((citizen.Transform.Position - lying).Flat.Length(), 0f, 0.5f);
        Stage.Run(1.5f);
        Assert.False(citizen.Object.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_life_pays_no_heed_to_the_crossing_or_the_fall_of_the_last(bool wasKnockedDown)
    {
        var citizen = WaitingPedestrian();
        if (wasKnockedDown) citizen.KnockDown(isAllive: true);
        Retire(citizen);

        Assert.Same(citizen, Pedestrian(NearPavement));
        var goal = NearPavement + Vector3.Back * 20f;
        citizen.MoveToPosition(goal);
        Stage.Step(2);
        street.Crossing.SetAvailableToCross(true);
        // Running past KNOCK_DOWN_TIME gives a timer left over from the earlier fall the chance to
        // go off and disturb the new walk.
        Stage.Run(Citizen.KNOCK_DOWN_TIME + 1f);

        Assert.Equal((goal, true, false), (citizen.agent.Destination, citizen.agent.HasPath, citizen.IsPassingCrosswalk));
    }

    [Fact]
    public void One_who_was_killed_comes_back_clean_at_the_new_place()
    {
        var citizen = RunOver(20f, carDrivesOn: false);
        Stage.Run(2f);
        Retire(citizen);

        Assert.Same(citizen, Pedestrian(FarPavement));
        Assert.Equal(FarPavement, citizen.Transform.Position);
        Stage.Run(0.2f);
        Assert.InRange(Vector3.Distance(citizen.GetBoneTransform(HumanBone.Head).Position, FarPavement + Vector3.Up * 1.6f), 0f, 0.5f);
        Assert.All(citizen.FindAllInChildren<Body>(), part => Assert.True(part.IsKinematic));
    }

    Citizen WaitingPedestrian()
    {
        var citizen = Pedestrian(NearPavement);
        citizen.MoveToPosition(FarPavement);
        Stage.RunUntil(() => citizen.IsWaitingCrosswalk);
        return citizen;
    }

    Citizen RunOver(float metresASecond, bool carDrivesOn = true)
    {
        var place = street.Arm.Point(30f, 0f);
        var citizen = Pedestrian(place);
        citizen.ClearRoute();

        var body = new Body { Mass = 1500f, UsesGravity = false, Velocity = Vector3.Forward * metresASecond };
        var car = Stage.Spawn(new SceneObject("Car", body, new BoxCollider { Size = new(1.8f, 0.7f, 4f) })
            { Position = place + new Vector3(0f, 0.7f, -8f), Layer = Layers.Car });
        // The car's nose starts 6 metres away, 8 less half its length, so even at 9.5 metres a
        // second it arrives after about 0.63 seconds, inside the limit.
        Stage.RunUntil(() => citizen.IsKnockedDown, withinSeconds: 1f);

        // A car that vanishes while near never leaves the pedestrian's trigger.
        car.Destroy(afterSeconds: carDrivesOn ? 0.2f : 0.05f);
        return citizen;
    }

    void Retire(Citizen citizen)
    {
        citizen.Object.Active = false;
        Stage.RunUntil(() => CityLifeController.Instance!.Citizens.Count == 0, withinSeconds: 1f);
    }
}
