/*
 * Builds the city's characters and takes pictures of them standing, moving and in use by the game.
 * Posed figures go through Strip or are set up by hand, then Freeze stops their animators and
 * opens a studio scene; the other stops let time run, and may move the camera between groups that
 * stand far apart in one scene. Row lines figures up around a centre. Everybody and Armed make new
 * figures on each call, so stops share no figures.
 */
using Tagrun.Engine.Animation;
using Tagrun.Engine.Physics;

namespace Tagrun.Lab;

/// <summary>Everybody who lives in the city, standing for a group picture and caught in motion.</summary>
static class PeopleStops
{
    const float TowardsCamera = 180f;

    /// <summary>
    /// Paired with Cast.Players by position, and Zip drops any player beyond the fourth, so a
    /// larger cast needs more entries here.
    /// </summary>
    static readonly GunDesign[] Favourites = [Guns.Pistol, Guns.Rifle, Guns.SubmachineGun, Guns.Shotgun];

    [TourStop("people")]
    static void GroupPicture(Tour tour)
    {
        var (cast, townsfolk) = Everybody();
        Row(cast, spacing: 1f, z: -100f, TowardsCamera + 8f, middle: 5.2f);
        Row(townsfolk, spacing: 1.45f, z: -95.5f, TowardsCamera - 10f, middle: 5.3f);
        tour.Open([Daylight.At(42f, yaw: 15f), Downtown.Layout.Scenery.Build(), .. cast, .. townsfolk]);
        tour.Look(from: new(5.2f, 1.05f, -103.9f), at: new(5.2f, 1.15f, -100f), fieldOfView: 40f);
        tour.Run(1f);
        tour.Shoot();
    }

    [TourStop("people-close")]
    static void CloseUps(Tour tour)
    {
        var (cast, townsfolk) = Everybody();
        Row(cast, spacing: 0.95f, z: 0f, TowardsCamera + 12f);
        Row(townsfolk, spacing: 0.85f, z: 0f, TowardsCamera - 12f, middle: 20f);
        tour.Open([.. Studio(), .. cast, .. townsfolk]);

        Picture("cast", new(0f, 1.3f, -4.4f), new(0f, 0.98f, 0f));
        Picture("faces", new(-1f, 1.6f, -2.1f), new(-0.95f, 1.45f, 0f));
        Picture("gang-faces", new(0.9f, 1.6f, -2.1f), new(0.95f, 1.45f, 0f));
        Picture("backs", new(1.5f, 1.6f, 4.4f), new(0f, 0.98f, 0f));
        Picture("townsfolk", new(20f, 1.4f, -5.4f), new(20f, 0.98f, 0f));

        // Swaps in the first detail level for everybody in the scene, so it comes after the other
        // pictures. The camera repeats that of the cast picture to let the two be compared.
        foreach (var view in Scenes.FindAll<SkinnedMeshView>()) view.Mesh = view.DetailLevels[0].Mesh;
        Picture("distant-cast", new(0f, 1.3f, -4.4f), new(0f, 0.98f, 0f));

        void Picture(string name, Vector3 from, Vector3 at)
        {
            tour.Look(from, at, fieldOfView: 30f);
            tour.Run(0.2f);
            tour.Shoot(name);
        }
    }

    [TourStop("people-moving")]
    static void Strips(Tour tour)
    {
        Strip(tour, "walk", 0.54f, () => People.Pedestrian(Townsfolk.Shopper), animator => animator.Set("speed", 1f));
        Strip(tour, "get-up", 1.8f, () => People.Pedestrian(Townsfolk.Docker), animator => animator.Raise("awake"));
        Strip(tour, "run", 0.28f, () => Armed(Cast.Officer, Guns.Rifle), animator => Move(animator, 6f, 0f, 1f));
        Strip(tour, "strafe", 0.56f, () => Armed(Cast.Hoodlum, Guns.Pistol),
            animator => Move(animator, 5f, 1f, 0f), TowardsCamera);
        Strip(tour, "reload", 2f, () => Armed(Cast.Sergeant, Guns.Rifle), animator => animator.Play("Reload Rifle", 1), 140f);

        (string Parameter, float Value)[] stances =
            [("lookY", 55f), ("lookY", -45f), ("aiming", 1f), ("stateBlend", 1f), ("grounded", 0f)];
        // Five armed figures take the five stances, and the unarmed officer comes last to meet the
        // Vehicle value appended below.
        Figure[] figures = [.. stances.Select(_ => Armed(Cast.Bruiser, Guns.Shotgun)), People.Character(Cast.Officer)];
        foreach (var (figure, (parameter, value)) in figures.Zip(stances.Append(("Vehicle", 2f))))
        {
            figure.Animator.Set(parameter, value);
            figure.Animator.Advance(0.35f);
        }
        Freeze(tour, "stances", figures, 110f);
    }

    [TourStop("people-in-play")]
    static void InPlay(Tour tour)
    {
        var fallen = Enumerable.Range(0, Cast.Players.Count).Select(PlayerBodies.OnFoot).ToArray();
        Row([.. fallen.Select(body => body.Object)], spacing: 1.8f, z: 0f, TowardsCamera);
        var tagged = Armed(Cast.Hoodlum, Guns.Rifle).Root;
        tagged.Transform.SetPose(new(20f, 0f, 0f), Quaternion.FromYaw(150f));
        tagged.With(new Bystander(), NameTags.Over(tagged.Transform));

        var car = CarTuning.Dressed(CarCatalogue.Sports, 0);
        var driver = People.Character(Cast.Officer);
        // The root is at the feet, so lowering it by the height of the hips puts them on the seat.
        car.Seat.Object.Add(driver.Root).Transform.LocalPosition = new(0f, -People.SeatedHipsHeight, 0f);
        driver.Animator.Set("Vehicle", 2);
        car.Root.Transform.Position = new(40f, 0f, 0f);

        // The studio floor is only a mesh, so the ragdolls need this collider to land on. It is 1
        // high and centred at -0.5, which puts its top at 0.
        var ground = new SceneObject("Ground", new BoxCollider { Size = new(100f, 1f, 100f), Centre = new(0f, -0.5f, 0f) });
        tour.Open([.. Studio(), ground, NameTags.Sheet(), tagged, car.Root, .. fallen.Select(body => body.Object)]);
        tour.Run(0.2f);
        foreach (var (i, body) in fallen.Index())
        {
            body.CreateRagdoll();
            body.rigidbodies[1].AddImpulse(Quaternion.FromYaw(100f * i) * new Vector3(0f, 0f, 60f));
        }

        tour.Run(3f);
        Picture("ragdolls", new(0f, 4.5f, -5f), Vector3.Zero);
        Picture("name-tag", new(20f, 1.7f, -12f), new(20f, 1.5f, 0f));
        Picture("driver", new(38f, 1.3f, 1.6f), new(39.7f, 0.9f, 0f));

        void Picture(string name, Vector3 from, Vector3 at)
        {
            tour.Look(from, at);
            tour.Run(0.1f);
            tour.Shoot(name);
        }
    }

    /// <summary>
    /// Gives the name tag fixed answers to show: a gang player on foot with 0.7 of full health and
    /// no car.
    /// </summary>
    sealed class Bystander : Component, INameTagBearer
    {
        public Team team => Team.Gang;
        public bool IsBot => false;
        public bool IsInsideVehicle => false;
        public float? CarHealthShare => null;
        public float? HealthShare => 0.7f;
    }

    /// <summary>A sun over the camera's shoulder and a pale floor.</summary>
    public static SceneObject[] Studio() =>
    [
        Daylight.At(38f, yaw: 35f),
        new("Floor", new MeshView
        {
            Mesh = MeshBuilder.Model("Floor", mesh => mesh.Block(Vector3.Down, new(600f, 1f, 600f), Palette.Pavement)),
            IsStatic = true,
        }),
    ];

    static (SceneObject[] Cast, SceneObject[] Townsfolk) Everybody() =>
    (
        [.. Cast.Players.Zip(Favourites, (look, gun) => People.Showroom(look, gun).Root)],
        [.. Townsfolk.All.Select(look => People.Pedestrian(look).Root)]
    );

    static Figure Armed(PersonLook look, GunDesign gun)
    {
        var figure = People.Armed(look);
        figure.GunMount.Object.Add(GunModels.Held(gun).Root);
        figure.Animator.Set("animType", gun.IsPistol ? ArmedGraph.PistolType : ArmedGraph.RifleType);
        figure.Animator.Raise("ChangeState");
        // A second of animation carries the figure through the change to its weapon pose, so
        // callers start from a settled stance.
        figure.Animator.Advance(1f);
        return figure;
    }

    static void Move(Animator animator, float speed, float x, float z)
    {
        animator.Set("walkSpeed", speed);
        animator.Set("walkX", x);
        animator.Set("walkZ", z);
    }

    static void Strip(Tour tour, string name, float seconds, Func<Figure> build, Action<Animator> start, float yaw = 100f)
    {
        const int Frames = 6;
        var figures = new Figure[Frames];
        for (var i = 0; i < Frames; i++)
        {
            var animator = (figures[i] = build()).Animator;
            start(animator);
            // Applies what start has set without letting time pass, so that StateOf reads the
            // state it leads to.
            animator.Advance(0f);
            // Walking and running get a second to reach full stride; a reload or get-up is shown
            // from its first moment.
            if (animator.StateOf().EndsWith("Move") || animator.StateOf() == "Walk") animator.Advance(1f);
            // Six figures over 0.54 seconds stand at 0, 0.09, 0.18 and so on to 0.45; the end
            // itself is left out, as in a loop it would repeat the start.
            animator.Advance(seconds * i / Frames);
        }
        Freeze(tour, name, figures, yaw);
    }

    static void Freeze(Tour tour, string name, Figure[] figures, float yaw)
    {
        var roots = Array.ConvertAll(figures, figure => figure.Root);
        // Stopped before the scene opens, or the poses could move on as it runs.
        foreach (var figure in figures) figure.Animator.Enabled = false;
        Row(roots, spacing: 1.2f, z: 0f, yaw);
        tour.Open([.. Studio(), .. roots]);
        tour.Look(from: new(0f, 1.8f, -12f), at: new(0f, 0.95f, 0f), fieldOfView: 20f);
        tour.Shoot(name);
    }

    /// <summary>
    /// Subtracting half of the last index centres the row on middle: four people 1 apart around 5.2
    /// stand at 3.7, 4.7, 5.7 and 6.7. An empty row does nothing.
    /// </summary>
    static void Row(SceneObject[] people, float spacing, float z, float yaw, float middle = 0f)
    {
        foreach (var (i, person) in people.Index())
            person.Transform.SetPose(new(middle + (i - (people.Length - 1) / 2f) * spacing, 0f, z), Quaternion.FromYaw(yaw));
    }
}
