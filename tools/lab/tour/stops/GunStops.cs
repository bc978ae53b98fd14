/*
 * Shows the guns twice: together in front of a wall, with the pick-ups off to the side, and one at
 * a time from the owner's eye. For the second, camera and model start from the same point, Eye,
 * and the model is then moved by its own offsets or animated to give the other pictures. Each gun
 * gets a freshly opened scene there.
 */
namespace Tagrun.Lab;

/// <summary>The guns and pick-ups on show, and each gun as its owner sees it.</summary>
static class GunStops
{
    static readonly Vector3 Eye = new(0f, 1.65f, 0f);

    [TourStop("guns")]
    static void Display(Tour tour)
    {
        Vector2[] places = [new(-0.72f, 1.62f), new(-0.72f, 1.3f), new(0.2f, 1.7f), new(0.17f, 1.42f), new(0.1f, 1.14f)];
        var guns = Guns.All.Select(gun => GunModels.Held(gun).Root).ToArray();
        // Zip stops at the shorter list, so a gun beyond the fifth would be shown without a place
        // of its own.
        foreach (var (gun, place) in guns.Zip(places)) gun.Transform.SetPose(new(place, 0f), Quaternion.FromYaw(100f));

        Mesh[] pickUps = [PickUpModels.Canister, PickUpModels.RepairKit, PickUpModels.AmmunitionBox];
        var shown = pickUps.Select((mesh, i) =>
            new SceneObject(mesh.Name, new MeshView { Mesh = mesh })
            {
                Position = new(19f + i, 0.5f, 0f), Euler = new(0f, 25f, 0f),
            });
        var wall = new MeshView
        {
            Mesh = MeshBuilder.Model("Wall", mesh => mesh.Block(new(0f, 0f, 0.3f), new(5f, 3f, 0.1f), Palette.Slate)),
        };
        foreach (var gun in guns) gun.Get<MeshView>().CastsShadow = false;
        tour.Open([.. PeopleStops.Studio(), new SceneObject("Wall", wall), .. guns, .. shown]);

        tour.Look(from: new(0.2f, 1.9f, -2.3f), at: new(0f, 1.45f, 0f), fieldOfView: 27f);
        tour.Shoot();
        tour.Look(from: new(20f, 1.5f, -3.6f), at: new(20f, 0.5f, 0f), fieldOfView: 28f);
        tour.Shoot("pick-ups");
    }

    [TourStop("guns-in-hands")]
    static void InHands(Tour tour)
    {
        foreach (var gun in Guns.All)
        {
            var name = gun.Name.Replace(' ', '-').ToLowerInvariant();
            var model = GunModels.InHands(gun);
            model.Root.Transform.Position = Eye;
            tour.Open([.. PeopleStops.Studio(), model.Root]);
            // The gun is right at the eye, so the near plane comes in to 0.02; otherwise its
            // closest parts could be cut away.
            tour.Look(Eye, Eye + Vector3.Forward, fieldOfView: 55f).Near = 0.02f;
            tour.Shoot(name);

            model.Root.Transform.Position = Eye + model.AimOffset;
            tour.Shoot($"{name}-aimed");

            model.Root.Transform.SetPose(Eye + model.RunOffset, Quaternion.FromEuler(model.RunAngles));
            tour.Shoot($"{name}-running");

            // Undoes the running offset and tilt, which would otherwise carry over into the
            // reload.
            model.Root.Transform.SetPose(Eye, Quaternion.Identity);
            model.Animator.Play("Reload Full");
            // A two-second reload is caught at 1.28 seconds.
            model.Animator.Advance(gun.ReloadSeconds * 0.64f);
            tour.Shoot($"{name}-reloading");
        }
    }
}
