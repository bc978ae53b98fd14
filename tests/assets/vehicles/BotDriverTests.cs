/*
 * Checks how bot cars steer, reverse, get busted and are pursued. The feelers are tested alone on
 * a bare stage; the other tests play a staged match in which SeatedBot creates a bot's car on a
 * straight and waits until its driver is at work. The match is then run until a condition holds or
 * for a set time, and position, speed or network calls are compared. Bots start out heading east,
 * which is +X.
 */
using Tagrun.Engine.Navigation;
using static Tagrun.Assets.Tests.StagedCars;

namespace Tagrun.Assets.Tests;

public sealed class BotDriverTests
{
    /// <summary>
    /// Minus one means left and 1 right. Null means that no wall was felt, which differs from 0,
    /// where two walls were felt and cancel out.
    /// </summary>
    [Theory]
    [InlineData(true, false, -1)]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, null)]
    public void The_feelers_steer_away_from_a_wall_and_two_walls_cancel_out(bool onTheRight, bool onTheLeft, int? way)
    {
        using var stage = new Stage();
        var car = stage.Spawn(new SceneObject("Car")).Transform;
        if (onTheRight) stage.Spawn(Wall(Vector3.Right * 2f));
        if (onTheLeft) stage.Spawn(Wall(Vector3.Left * 2f));
        stage.Step(2);

        var steering = new ObstacleFeelers().Steering(car, Vector3.Zero, LayerMask.All);
        // Rounding comes first because two opposite pushes may leave a tiny remainder, whose sign
        // would otherwise count as a direction.
        Assert.Equal(way, steering is { } value ? Math.Sign(MathF.Round(value, 3)) : null);
    }

    [Fact]
    public void A_bot_backs_away_from_what_touches_its_bumper_and_goes_on_when_that_vanishes()
    {
        using var match = new StagedMatch().Spawned();
        var bot = SeatedBot(match);
        var bumper = bot.Car.FindInChildren<AIForwardObstacleTrigger>()!;
        var post = match.Stage.Spawn(new SceneObject("Post", new SphereCollider { Radius = 0.05f, Yields = true })
        {
            Position = bumper.Transform.ToWorldPoint(Vector3.Left * 0.5f),
        });
        match.Stage.RunUntil(() => bot.AIController.IsBackwardMovement, withinSeconds: 0.1f);

        post.Destroy();

        // The bot must notice that the post is gone although it was destroyed and not driven clear
        // of, and stop reversing about one second later.
        Assert.Equal(1f, match.Stage.RunUntil(() => !bot.AIController.IsBackwardMovement), tolerance: 0.1f);
        match.Stage.RunUntil(() => bot.Car.Car.controller.ForwardSpeed > 5f, withinSeconds: 4);
    }

    [Fact]
    public void A_bust_heard_from_another_client_is_shown_and_neither_scored_nor_repeated()
    {
        using var match = new StagedMatch().Spawned();
        var (bot, (bob, _)) = (SeatedBot(match), match.Add("Bob", Team.Police));
        // A car with a driver has no trigger for entering; it must appear once the bust has
        // emptied the car.
        Assert.Null(bot.Car.FindInChildren<zt_VehicleEnterTrigger>());

        match.Call(bob, bot.Car, "InAndOutEvent", false, (byte)Team.Gang);

        Assert.True(bot.IsDead && bot.Car.IsEmpty && !bot.Car.Car.controller.canControl);
        Assert.NotNull(bot.Car.FindInChildren<zt_VehicleEnterTrigger>());
        Assert.Equal((0, 0), Network.Room.GetScores());
        // Looks only for calls whose first argument is false, as in the bust that Bob sent.
        // Sending one back would announce the same bust twice.
        Assert.DoesNotContain(bob.Calls("InAndOutEvent"), call => !call.Arguments[0].Or(true));
    }

    [Fact]
    public void A_car_pursuit_of_the_bot_counts_only_while_the_bot_is_slow()
    {
        using var match = new StagedMatch().Spawned();
        var mine = Enter(Park(metresEast: -14f));
        var bot = SeatedBot(match);
        match.Stage.RunUntil(() => bot.Car.Car.controller.Speed > 30f);

        // Placed 6 m behind at the same velocity, the car is close enough to pursue, so only the
        // bot's speed can keep the pursuit from counting.
        mine.Transform.Position = bot.Car.Transform.Position - bot.Car.Transform.Forward * 6f;
        mine.Car.rigidbody.Velocity = bot.Car.Car.rigidbody.Velocity;
        match.Service.Settle();
        Assert.Null(StagedMatch.Controller.pursuit.pursued);

        bot.Car.Car.rigidbody.Halt();
        match.Service.Settle();
        Assert.Same(bot, StagedMatch.Controller.pursuit.pursued);
    }

    [Fact]
    public void A_bot_keeps_off_a_quays_edge()
    {
        using var match = new StagedMatch().Spawned();
        var bot = SeatedBot(match);
        // The fence stands across the bot's way, 8 m ahead, on the layer for bot fences. The bot
        // has to turn or stop by itself within the three seconds.
        match.Stage.Spawn(new SceneObject("Fence", new BoxCollider { Size = new(1f, 3f, 60f) })
        {
            Position = Straight + Vector3.Right * 8f, Layer = Layers.BotFence,
        });
        match.Stage.Run(seconds: 3);
        Assert.InRange(bot.Car.Transform.Position.X - Straight.X, -10f, 8f);
    }

    [Fact]
    public void A_bot_holds_its_line_past_traffic_instead_of_swerving_at_the_last_moment()
    {
        using var match = new StagedMatch().Spawned();
        var bot = SeatedBot(match);
        var taxi = new NavigationObstacle { Size = new(1.8f, 1.5f, 4.4f), Radius = 0.3f };
        // The taxi is 1.2 m off the bot's line and 1.8 m wide, so its side comes within 0.3 m of
        // that line. It is given no collider, so what is tested is steering and not a collision.
        match.Stage.Spawn(new SceneObject("Taxi", taxi) { Position = Straight + new Vector3(30f, 0f, 1.2f), Rotation = East });

        var widest = 0f;
        for (var step = 0; step < 300; step++)
        {
            match.Stage.Step();
            // Measured at every step, since a swerve that had returned to the line by the end
            // would otherwise go unseen.
            widest = MathF.Max(widest, MathF.Abs(bot.Car.Transform.Position.Z - Straight.Z));
        }

        Assert.True(bot.Car.Transform.Position.X > taxi.Transform.Position.X + 10f);
        Assert.InRange(widest, 0f, 0.5f);
    }

    static SceneObject Wall(Vector3 position) =>
        new("Wall", new BoxCollider { Size = new(0.2f, 4f, 60f) }) { Position = position };

    /// <summary>
    /// Waits for the AI controller to be enabled, so that tests begin with a bot that is already
    /// driving.
    /// </summary>
    static MockPlayer SeatedBot(StagedMatch match)
    {
        var bot = NetworkObjects.CreateForRoom("BotCar_muscle", Straight, East, (byte)Team.Gang, 3, CarState.NoOwner)!
            .FindInChildren<MockPlayer>()!;
        match.Stage.RunUntil(() => bot.AIController.Enabled);
        return bot;
    }
}
