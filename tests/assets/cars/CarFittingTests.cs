/*
 * Exercises the fittings of one saloon copied from its match template: opening parts, indicators,
 * booster, pick-ups and traps. The constructor registers the content before it asks for the
 * template, and makes the body kinematic so that forces do not move the car during a test. Each
 * test changes something through the car's components, runs the stage long enough for the
 * animation or timer concerned, and reads the result.
 */
namespace Tagrun.Assets.Tests;

public sealed class CarFittingTests : IDisposable
{
    readonly Stage stage = new();
    readonly Camera camera = new();
    readonly Car car;

    public CarFittingTests()
    {
        Content.Register();
        stage.Spawn(new SceneObject("Camera", camera));
        car = CarTemplates.Of(CarCatalogue.Saloon).Match.Copy().Get<VehicleManager>().Car;
        car.rigidbody.IsKinematic = true;
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_far_car_is_drawn_in_one_piece_only_while_all_is_shut()
    {
        var body = car.behaviour;
        List<(CarPartType, bool, bool)> heard = [];
        // Records each change of a part in order, so that the last assertion can also prove that
        // nothing else was reported.
        body.onCarPartStateChanged += (part, isOpened, isOnline) => heard.Add((part.type, isOpened, isOnline));
        camera.Transform.Position = new(0f, 0f, 50f);
        stage.Run(seconds: 1);
        Assert.True(body.combinedChasis!.Active);

        body.IneractCarPart(CarPartType.TRUNK, isOpened: true, isOnline: true);
        stage.Run(seconds: 2);
        // The camera has not moved, so it is the open trunk alone that swaps the combined body for
        // the separate pieces.
        Assert.Equal((false, true), (body.combinedChasis.Active, body.separatedChasis!.Active));
        Assert.True(Quaternion.Angle(body.Get(CarPartType.TRUNK)!.Transform.LocalRotation, Quaternion.Identity) > 45f);

        body.SetAllPartsOpened(false);
        stage.Run(seconds: 2);
        Assert.True(body.combinedChasis.Active);
        // Exactly two events: closing everything reports only the trunk, which was open, and
        // reports it as not online. Parts that were already shut stay silent.
        Assert.Equal([(CarPartType.TRUNK, true, true), (CarPartType.TRUNK, false, false)], heard);
    }

    [Fact]
    public void A_door_that_is_told_twice_to_open_ends_up_open()
    {
        // The second order comes three steps after the first. If opening worked as a toggle, it
        // would shut the door again.
        for (var times = 0; times < 2; times++)
        {
            car.behaviour.IneractCarPart(CarPartType.DOOR_FL, isOpened: true, isOnline: false);
            stage.Step(3);
        }
        stage.Run(seconds: 1);
        Assert.True(car.behaviour.IsCarPartOpened(CarPartType.DOOR_FL));
    }

    [Theory]
    [InlineData(IndicatorMode.Off, false, false)]
    [InlineData(IndicatorMode.Left, true, false)]
    [InlineData(IndicatorMode.Right, false, true)]
    [InlineData(IndicatorMode.All, true, true)]
    public void Indicators_blink_on_their_side(IndicatorMode mode, bool left, bool right)
    {
        car.controller.Indicator = mode;
        // Samples one lit moment, at 1.45 s, and one dark moment, at 1.95 s after the mode was
        // set. Another blinking rhythm would need other times here.
        stage.Run(seconds: 1.45f);
        Assert.Equal((left, right), (Glows("LeftIndicators"), Glows("RightIndicators")));

        stage.Run(seconds: 0.5f);
        Assert.Equal((false, false), (Glows("LeftIndicators"), Glows("RightIndicators")));

        static bool Glows(string lamp) => Scenes.FindNamed(lamp)!.Get<MeshView>().Material.Emission.R > 0.5f;
    }

    [Fact]
    public void A_second_boost_prolongs_the_first_and_does_not_add_to_it()
    {
        var torque = car.controller.EngineTorque;
        car.booster!.StartBoost(2f);
        stage.Run(seconds: 1.5f);
        car.booster.StartBoost(2f);
        stage.Run(seconds: 1.5f);
        // The second boost starts at 1.5 s and lasts until 3.5 s. At 3.0 s the first would have
        // ended, yet the torque is still doubled, and not quadrupled. At 3.6 s it is back to
        // normal, whereas added durations would have lasted until 4.0 s.
        Assert.Equal(2 * torque, car.controller.EngineTorque);

        stage.Run(seconds: 0.6f);
        Assert.Equal(torque, car.controller.EngineTorque);
    }

    [Fact]
    public void An_empty_car_takes_no_pick_up()
    {
        List<bool> answers = [];
        car.gameObject.FindInChildren<CarPickUpManager>()!.PickUp(PickUpObjectType.Canister, 1, answers.Add);
        // No frame runs between the call and this line, so the refusal has to be given before
        // PickUp returns, and just once.
        Assert.Equal([false], answers);
        Assert.Equal(0f, car.gasoline.GasolineValue);
    }

    /// <summary>
    /// The trap is set against the gang. A police car leaves it unexploded and drives on; a gang
    /// car sets it off. With a remote trap the explosion still happens, but the engine is left
    /// running.
    /// </summary>
    [Theory]
    [InlineData(false, Tags.Gang, false)]
    [InlineData(false, Tags.Police, true)]
    [InlineData(true, Tags.Gang, true)]
    public void A_trap_stalls_only_the_enemy_and_only_from_its_placers_client(bool isRemote, string side, bool runs)
    {
        car.gameObject.FindInChildren<CarPickUpManager>()!.Object.Tag = side;
        car.controller.engineRunning = true;
        var trap = new Trap
        {
            model = new SceneObject("Model"), explosionParticles = new SceneObject("Blast"), IsRemote = isRemote,
            teamDamage = true, damageableTeam = Team.Gang, radius = 3f, layersToDamage = LayerMask.Of(Layers.Car),
            delayBeforeExplosion = 60f,
        };
        var tripWire = new SphereCollider { Radius = 1f, IsTrigger = true };
        stage.Spawn(new SceneObject("Trap", trap, tripWire) { Layer = Layers.Gadget });
        // Five steps are far shorter than the delay of 60 s, so an explosion by now comes from
        // contact with the trip wire and not from the delay.
        stage.Step(5);
        Assert.Equal((side == Tags.Gang, runs), (trap.isExploded, car.controller.engineRunning));
    }
}
