/*
 * Runs the animated figures and hand-held guns through simulated time and measures where feet,
 * hands, muzzles and loose body parts end up. The constructor gives the tests a Stage with a
 * ground whose top is at y = 0, and Dispose ends that stage. Most tests spawn a figure, set
 * animator parameters, run the stage and then read world positions or state names. The foot test
 * instead advances its animator by hand and leaves the figure off the stage.
 */
using Tagrun.Engine.Animation;
using Tagrun.Engine.Physics;
using Tagrun.Game;

namespace Tagrun.Assets.Tests;

public sealed class PeopleTests : IDisposable
{
    readonly Stage stage = new();

    public PeopleTests()
    {
        CollisionMatrix.Apply();
        stage.Spawn(new SceneObject("Ground", new BoxCollider { Size = new(200f, 1f, 200f), Centre = new(0f, -0.5f, 0f) }));
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(1.3f, 180f)]
    [InlineData(3f, 45f)]
    [InlineData(5f, -90f)]
    [InlineData(6f, 0f)]
    public void A_planted_foot_stays_where_it_is(float speed, float heading)
    {
        // The figure is moved and animated by hand in equal ticks, so the root's travel and the
        // animation cover the same time.
        const float Tick = 0.01f;
        var figure = People.Armed(Cast.Officer);
        var direction = Quaternion.FromYaw(heading) * Vector3.Forward;
        figure.Animator.Set("walkSpeed", speed);
        figure.Animator.Set("walkX", direction.X);
        figure.Animator.Set("walkZ", direction.Z);
        // A second of animation before measuring lets the walk settle after the parameters change.
        figure.Animator.Advance(1f);

        // The starting point has a height of 1, so the first tick can't count as planted, whatever
        // the foot does.
        var (slid, plantedTicks, before) = (0f, 0, Vector3.One);
        for (var tick = 0; tick < 300; tick++)
        {
            figure.Root.Transform.Position += direction * speed * Tick;
            figure.Animator.Advance(Tick);
            // A point under the ankle at sole level and 0.13 forward, where the foot should rest
            // while it carries the weight.
            var ball = figure[HumanBone.LeftFoot].ToWorldPoint(new(0f, -PersonSkeleton.AnkleHeight, 0.13f));
            // Only ticks that both begin and end within 4 mm of the ground count, so the swing of
            // the foot through the air is left out.
            if (ball.Y < 0.004f && before.Y < 0.004f)
                (slid, plantedTicks) = (slid + Vector3.Distance(ball, before), plantedTicks + 1);
            before = ball;
        }

        // Bounds the share of planted ticks out of 300, which also keeps the division below away
        // from zero.
        Assert.InRange(plantedTicks, 50, 200);
        // Mean sliding speed while planted, at most 12% of the walking speed: at 5 m/s the foot
        // may drift by 0.6 m/s.
        Assert.InRange(slid / (plantedTicks * Tick), 0f, speed * 0.12f);
    }

    [Theory]
    [InlineData(ArmedGraph.RifleType, -50f)]
    [InlineData(ArmedGraph.RifleType, 10f)]
    [InlineData(ArmedGraph.PistolType, 70f)]
    public void The_gun_points_where_the_player_looks_and_the_left_hand_finds_it(int type, float elevation)
    {
        var (figure, gun) =
            (People.Armed(Cast.Hoodlum), GunModels.Held(type == ArmedGraph.RifleType ? Guns.Shotgun : Guns.Pistol));
        var animator = figure.Animator;
        figure.GunMount.Object.Add(gun.Root);
        figure.Root.Transform.SetPose(new(3f, 0f, 4f), Quaternion.FromYaw(70f));
        stage.Spawn(figure.Root);
        // The target is copied from the gun whenever the animator raises Reaching, because the gun
        // moves with the body and a position taken once would go stale.
        animator.Reaching += () => (animator.LeftHand.Position, animator.LeftHand.PositionWeight) = (gun.LeftHand.Position, 1f);
        animator.Set("animType", type);
        // The type is set before the trigger is raised, so that the change of state finds the new
        // value.
        animator.Raise("ChangeState");
        animator.Set("lookY", elevation);
        stage.Run(0.5f);

        // The expected direction joins the root's yaw of 70 with the elevation; the sign flips
        // because a positive pitch turns downwards.
        Assert.InRange(Vector3.Angle(gun.Muzzle.Forward, Quaternion.FromEuler(-elevation, 70f, 0f) * Vector3.Forward), 0f, 3f);
        Assert.InRange(Vector3.Distance(figure[HumanBone.LeftHand].Position, gun.LeftHand.Position), 0f, 0.01f);
    }

    [Fact]
    public void A_ragdoll_comes_to_rest_on_the_ground_in_one_piece_and_stands_up_again_as_a_target()
    {
        var figure = People.Armed(Cast.Sergeant);
        stage.Spawn(figure.Root);
        stage.Run(0.2f);

        LetGo(true);
        stage.Run(4f);
        Assert.All(figure.Parts, part => Assert.InRange(part.Transform.Position.Y, 0f, 0.6f));
        Assert.All(figure.Parts, part => Assert.InRange(part.Velocity.Length(), 0f, 0.2f));
        // The distance from thigh to shin shows that the joints held during the fall.
        Assert.Equal(0.43f, Vector3.Distance(figure[HumanBone.LeftThigh].Position, figure[HumanBone.LeftShin].Position), 0.03f);

        LetGo(false);
        stage.Run(0.5f);
        // The ray runs at head height and sees the HitBox layer alone, so it finds the head only
        // if the animation has put the body back upright in its first place.
        Assert.True(Probe.Ray(new(0f, 1.66f, -5f), Vector3.Forward, 10f, LayerMask.Of(Layers.HitBox), out var hit));
        Assert.Same(figure[HumanBone.Head], hit.Collider.Transform);

        // Switches the body between animation and physics. Limp parts are moved by the simulation,
        // start with a backward push and have solid hit boxes; otherwise the animator drives
        // kinematic parts and the hit boxes are triggers.
        void LetGo(bool limp)
        {
            figure.Animator.Enabled = !limp;
            foreach (var part in figure.Parts)
                (part.IsKinematic, part.Velocity) = (!limp, limp ? new(0f, 0f, -2f) : Vector3.Zero);
            foreach (var box in figure.HitBoxes) box.IsTrigger = !limp;
        }
    }

    [Fact]
    public void An_unseen_pedestrian_with_loose_parts_keeps_standing_and_feels_a_low_car_at_its_true_speed()
    {
        var figure = People.Pedestrian(Townsfolk.Clerk);
        var hips = figure[HumanBone.Hips].Object.Add(new ContactLog());
        stage.Spawn(figure.Root);
        // The parts are made dynamic while the animator stays on, so the standing height below
        // shows that gravity doesn't pull the figure down.
        foreach (var part in figure.Root.FindAllInChildren<Body>())
            (part.IsKinematic, part.Get<Collider>().Enabled) = (false, true);
        stage.Run(3f);
        Assert.InRange(figure[HumanBone.Head].Position.Y, 1.45f, 1.55f);

        // Without gravity the car keeps its height, its box reaching from 0.2 to 0.6. Its front
        // starts at z = -3 and covers 4 m in the half second, enough to run into the figure.
        var car = new Body { Mass = 1300f, UsesGravity = false, Velocity = new(0f, 0f, 8f) };
        stage.Spawn(new SceneObject("Car", car, new BoxCollider { Size = new(2f, 0.4f, 4f) }) { Position = new(0f, 0.4f, -5f),
            Layer = Layers.Car });
        stage.Run(0.5f);
        // The first contact counts, as later ones come after the crash has changed the speeds.
        Assert.Equal(8f, hips.CarSpeeds[0], 0.7f);
    }

    [Fact]
    public void A_pedestrian_falls_gets_up_and_walks_on_as_the_parameters_say()
    {
        var animator = People.Pedestrian(Townsfolk.Jogger).Animator;
        stage.Spawn(animator.Object);

        (string Parameter, float Value, float Seconds, string State)[] story =
        [
            ("stage", AnimationUtil.STAGE_HELLO, 0.1f, "Hello"), ("stage", AnimationUtil.STAGE_DEAD, 2f, "Fallen"),
            ("stage", AnimationUtil.STAGE_IDLE, 0f, "Fallen"), ("awake", 1f, 1f, "Get Up"), ("speed", 0f, 1f, "Idle"),
            ("speed", 1f, 0.1f, "Walk"),
        ];
        // The rows build on each other, since parameters and state carry over. A row of 0 seconds
        // is checked without running the stage, so "Fallen" still holds there.
        foreach (var (parameter, value, seconds, state) in story)
        {
            animator.Set(parameter, value);
            if (seconds > 0f) stage.Run(seconds);
            Assert.Equal(state, animator.StateOf());
        }
    }

    [Fact]
    public void Every_gun_in_hand_is_back_on_its_sights_after_a_shot_or_a_reload()
    {
        foreach (var gun in Guns.All)
        {
            var model = GunModels.InHands(gun);
            stage.Spawn(model.Root);
            // The resting place is read before any state is played and serves as the reference for
            // the states that follow.
            var rest = model.Muzzle.Position;
            foreach (var state in (string[])["Draw", "Fire", "Fire Aim", "Fire Last", "Dry Fire", "Reload Full", "Reload Empty"])
            {
                model.Animator.Play(state);
                stage.Run(0.1f);
                Assert.NotEqual(rest, model.Muzzle.Position);

                // The empty reload's duration is used as the wait for all the states, the short
                // ones included.
                stage.Run(gun.EmptyReloadSeconds);
                Assert.Equal("Idle", model.Animator.StateOf());
                Assert.InRange(Vector3.Distance(rest, model.Muzzle.Position), 0f, 1e-4f);
            }
        }
    }

    /// <summary>
    /// Keeps the relative speed of contacts with objects on the car layer, in the order they
    /// happen.
    /// </summary>
    sealed class ContactLog : Component
    {
        public List<float> CarSpeeds { get; } = [];

        protected override void OnContact(Contact contact)
        {
            if (contact.Other.Layer == Layers.Car) CarSpeeds.Add(contact.RelativeVelocity.Length());
        }
    }
}
