using Tagrun.Engine.Animation;
using Tagrun.Game;

namespace Tagrun.Assets.Tests;

/// <summary>The rules of a player's body, played on the bodies that ship, so that a misspelt state or parameter fails.</summary>
public sealed class PlayerBodyTests : IDisposable
{
    readonly Stage stage = new();
    readonly StandIn player = new();

    public PlayerBodyTests() => _ = new SceneObject("Ann", player);

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The two health shares differ so that a tag shows which one it reads. Velocity really moves
    /// the object each frame, so animation and position agree, and HandPlacings counts how often a
    /// body asks for its hands to be placed.
    /// </summary>
    sealed class StandIn : Component, IBodyOwner, ICarOccupant, INameTagBearer
    {
        public AnimatorSetInformation[] AllAnimatorAnimationSets => PlayerBodies.AnimationSets;
        public BodyStance? Stance => new(0, IsAiming: false, IsGrounded: true);
        public BodyAim? Aim => new(20f, 0f);
        public Vector3 Velocity { get; set; }
        public Transform RagdollHolder => Transform;
        public int HandPlacings { get; private set; }
        public bool IsInVehicle { get; set; }
        public bool IsPassenger { get; set; }
        public bool isLocal => true;
        public Transform? SeatLookPoint { get; set; }
        public (Vector3 Left, Vector3 Right)? SteeringHands { get; set; }
        public Team team => Team.Gang;
        public bool IsBot => false;
        public bool IsInsideVehicle => IsInVehicle;
        public float? CarHealthShare => 0.25f;
        public float? HealthShare => 0.5f;

        public void PlaceHands(Animator animator) => HandPlacings++;

        protected override void OnFrame() => Transform.Position += Velocity * Clock.Delta;
    }

    /// <summary>
    /// Hangs models 0 to 3 under the player and hands the same four to the animator. They are
    /// attached before the spawn, and no model is chosen until SetPlayerModel is called.
    /// </summary>
    zt_PlayerAnimator SpawnCharacters()
    {
        var models = Enumerable.Range(0, 4).Select(number => PlayerBodies.Character(number)).ToArray();
        var animator =
            player.Object.With(models.Select(model => model.Object)).Add(new zt_PlayerAnimator { PlayerModels = models });
        stage.Spawn(player.Object);
        return animator;
    }

    /// <summary>
    /// The body is spawned under the player first and then given its owner, from whom it takes
    /// movement and stance.
    /// </summary>
    Gf_ThirdPersonModernPlayerModel SpawnOnFoot()
    {
        var body = PlayerBodies.OnFoot(0);
        stage.Spawn(player.Object.With(body.Object));
        body.SetupModel(player);
        return body;
    }

    /// <summary>
    /// With four models, 3 is the last valid number, 4 and -1 lie just outside, and null means that
    /// nothing was announced. The last three cases fall back to 2, the first model of the gang,
    /// which is Bob's team.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 2)]
    [InlineData(-1, 2)]
    [InlineData(null, 2)]
    public void A_player_is_shown_as_the_model_they_announced_or_the_first_of_their_side(int? announced, int shown)
    {
        var service = new StagedService(stage).Host("Ann");
        var bob = service.AddPlayer("Bob");
        bob.Set(TeamRegistry.TeamPlayerProp, (byte)Team.Gang);
        if (announced is { } number) bob.Set(PropiertiesKeys.ModelNumber, number);
        service.Settle();
        var animator = SpawnCharacters();
        Assert.Equal(-1, animator.ModelId);

        animator.SetPlayerModel(bob.Player);

        Assert.Equal(shown, animator.ModelId);
        // Checks the active objects as well as the number, so a second model left visible would
        // fail.
        Assert.Equal([shown], animator.PlayerModels.Where(model => model.Object.Active).Select(model => model.ID));
    }

    [Fact]
    public void A_fast_driver_holds_the_wheel_and_looks_ahead_and_a_passenger_keeps_their_hands_off()
    {
        var animator = SpawnCharacters();
        animator.SetPlayerModel(1);
        var model = animator.ModelAnimator!;
        model.ShownBy = null;
        // The look point is a child of the player, so it travels along and stays ahead when the
        // player gains speed below.
        player.SeatLookPoint = player.Object.Add(new SceneObject("Ahead") { Position = new(0f, 0.9f, 2f) }).Transform;
        Vector3 left = new(-0.1f, 0.68f, 0.28f), right = new(0.1f, 0.45f, 0.28f);
        (player.IsInVehicle, player.SteeringHands) = (true, (left, right));
        model.Set("Vehicle", 2);
        stage.Run(0.5f);
        Assert.InRange(Vector3.Distance(left, model.BoneOf(HumanBone.LeftHand)!.Position), 0f, 0.01f);

        (player.IsInVehicle, player.IsPassenger) = (false, true);
        stage.Step();
        Assert.InRange(Vector3.Distance(left, model.BoneOf(HumanBone.LeftHand)!.Position), 0.05f, 1f);

        player.Velocity = new(0f, 0f, 45f);
        stage.Run(1f);
        Assert.InRange(Vector3.Angle(Vector3.Forward, model.BoneOf(HumanBone.Head)!.Forward), 0f, 10f);

        animator.OnRemoteDeath(seconds: 1);
        stage.Run(0.5f);
        Assert.Equal("Death", model.StateOf());
        // Now 1.1 s have passed since the death, just over the second it was given, so the
        // animator must be gone.
        stage.Run(0.6f);
        Assert.False(animator.IsAlive());
    }

    [Fact]
    public void The_body_runs_the_way_its_player_moves_and_knows_every_weapon_animation()
    {
        var body = SpawnOnFoot();
        var animator = body.anim!;
        // The player faces +X while moving along +Z, which is to their left; hence walkX is -1
        // with walkSpeed 5.
        player.Transform.Rotation = Quaternion.FromYaw(90f);
        player.Velocity = new(0f, 0f, 5f);
        body.SetAnimType("Pistol", noTrans: false);
        // Although this call comes last, the body must still be in the pistol state afterwards.
        body.SetAnimType("Bazooka", noTrans: false);
        stage.Run(1.5f);
        Assert.Equal("Pistol Move", animator.StateOf());
        Assert.Equal(5f, animator.ValueOf("walkSpeed"), 0.05f);
        Assert.Equal(-1f, animator.ValueOf("walkX"), 0.05f);
        Assert.NotEqual(0, player.HandPlacings);

        // Runs numbers -1 to 5 with kinds -1 to 2, past both ends of what is valid. There is no
        // assertion, as the calls need only get through without an error.
        foreach (var number in Enumerable.Range(-1, 7))
        {
            for (var kind = -1; kind <= 2; kind++) body.PlayMeleeAnimation(kind, number);
            body.PlayGrenadeAnimation(number);
        }
        body.PlayWeaponReloadAnimation("Rifle");
        body.PlayWeaponFireAnimation("Pistol");
        // Reload and fire play on layers 1 and 2, so neither replaces the other.
        Assert.Equal(("Reload Rifle", "Fire Pistol"), (animator.StateOf(1), animator.StateOf(2)));

        body.AbortWeaponAnimations();
        Assert.False(animator.IsIn("Reload Rifle"));
    }

    [Fact]
    public void A_hidden_body_falls_onwards_as_a_ragdoll_and_comes_back_to_its_player()
    {
        var body = SpawnOnFoot();
        body.FirstPerson();
        // The body is both hidden and reduced to its shadow, and the ragdoll has to undo both to
        // be seen.
        body.Object.Active = false;
        player.Velocity = new(6f, 0f, 0f);

        body.CreateRagdoll();
        // The ragdoll must have taken over the speed by now. With the player standing still, only
        // its own momentum carries it 6 × 0.5 = 3 m.
        player.Velocity = Vector3.Zero;
        stage.Run(0.5f);
        Assert.False(body.fpShadowOnlyRenderers[0].ShadowOnly);
        Assert.Equal(3f, body.rigidbodies[0].Transform.Position.X, 0.3f);

        player.Transform.Position = new(0f, 0f, 9f);
        body.DestroyRagdoll();
        stage.Run(0.5f);
        // The first rigid body belongs 0.92 m above the player's feet, so this is its place at the
        // player's new position and not where the ragdoll fell.
        Assert.InRange(Vector3.Distance(new(0f, 0.92f, 9f), body.rigidbodies[0].Transform.Position), 0f, 0.05f);
        // The colliders must serve as hit boxes again, not as solid parts of a ragdoll.
        Assert.All(body.raycastColliders, box => Assert.Equal((true, Layers.HitBox), (box.IsTrigger, box.Layer)));
    }

    [Fact]
    public void A_name_tag_follows_the_active_camera_and_marks_the_gang_once_the_viewer_has_joined_the_police()
    {
        new StagedService(stage).Host("Bob");
        var names = player.Object.Add(NameTags.Over(player.Transform));
        // Starts inactive, so the near camera is used first. Once active, its greater depth makes
        // it the one that the tag follows.
        var far = new SceneObject("Far", new Camera { Depth = 1f })
        {
            Position = new(100f, 0f, 0f),
            Euler = new(0f, 270f, 0f),
            Active = false
        };
        stage.Spawn(new SceneObject("Scene", NameTags.Sheet(), player.Object, far,
            new SceneObject("Near", new Camera()) { Position = new(0f, 0f, -10f) }));
        stage.Step(2);
        var tag = names.cacheUI!.Transform;
        var (mark, bar) = (tag.FindChild("Mark")!.Object, tag.FindChild("Health")!.Get<ImageView>());
        Assert.Equal(("Ann", 0.5f, false), (tag.FindInChildren<TextView>()!.Text, bar.Fill, mark.Active));
        // The tag floats 2 m up plus its own scale, which is 0.15 at the near camera's 10 m.
        Assert.Equal(2.15f, tag.Position.Y, 0.001f);

        // Ann is in the gang, so her mark appears only when the local player, Bob, is in the
        // police.
        TeamRegistry.SetTeam(Network.LocalPlayer, Team.Police);
        (far.Active, player.IsInVehicle) = (true, true);
        stage.Step();
        Assert.Equal((1.2f, 0.25f, names.carBarColor, true), (tag.LocalScale.X, bar.Fill, bar.Color, mark.Active));
        Assert.InRange(Quaternion.Angle(far.Transform.Rotation, tag.Rotation), 0f, 0.1f);

        // At 100 m the bar was still shown; just over 150 m it must be switched off.
        far.Transform.Position = new(150.1f, 0f, 0f);
        stage.Step();
        Assert.False(bar.Enabled);

        names.DestroyUI();
        stage.Step();
        Assert.False(tag.IsAlive());
    }

    /// <summary>
    /// The scales fit 0.015 per metre, held between 0.15 and 1.2: 5 m would give 0.075 and is
    /// raised, 40 m gives 0.6, and 100 m would give 1.5 and is cut. Both views expect the same
    /// numbers.
    /// </summary>
    public static TheoryData<bool, float, float> TagSizes => new()
    {
        { false, 5f, 0.15f }, { false, 40f, 0.6f }, { false, 100f, 1.2f },
        { true, 5f, 0.15f }, { true, 40f, 0.6f }, { true, 100f, 1.2f },
    };

    /// <summary>The chase view has a lens of its own; a tag is as large in it as on foot, and floats as high.</summary>
    [Theory]
    [MemberData(nameof(TagSizes))]
    public void A_name_tag_has_the_size_and_height_of_its_distance_whatever_the_camera(bool inCar, float metres, float scale)
    {
        new StagedService(stage).Host("Bob");
        var names = player.Object.Add(NameTags.Over(player.Transform));
        var camera = new SceneObject("Camera", new Camera { FieldOfView = Gf_GameSettings.baseFov });
        var ground = new SceneObject("Ground", new BoxCollider { Size = new(400f, 1f, 400f) }) { Position = new(0f, -0.5f, 0f) };
        SceneObject[] scene = [NameTags.Sheet(), player.Object, camera, ground];
        if (inCar)
        {
            var car = new CarChassis(CarCatalogue.Recipes[0]).Root;
            camera.Add(new CarCamera { PlayerCar = car.Get<VDM_CarController>() });
            scene = [.. scene, car];
        }

        stage.Spawn(new SceneObject("Scene", scene));
        stage.Run(1f);
        var lens = camera.Get<Camera>();
        // Makes sure that the chase camera really has another field of view; otherwise the car
        // cases would prove nothing beyond those on foot.
        Assert.Equal(inCar, lens.FieldOfView != Gf_GameSettings.baseFov);

        player.Transform.Position = camera.Transform.Position + camera.Transform.Forward * metres;
        stage.Step();
        var tag = names.cacheUI!.Transform;
        // The camera may move during the step, which would change the expected scale, so the
        // distance is checked again first.
        Assert.Equal(metres, Vector3.Distance(player.Transform.Position, camera.Transform.Position), 0.01f);
        Assert.Equal(scale, tag.LocalScale.X, 0.001f);
        Assert.Equal(scale + 2f, tag.Position.Y - player.Transform.Position.Y, 0.001f);
    }
}
