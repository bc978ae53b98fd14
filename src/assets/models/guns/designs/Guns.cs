/*
 * Defines the five guns, each as a GunDesign that joins a modelling method to the points and
 * timings that hands, clips and effects work from. The methods give side views in centimetres
 * through the GunParts helpers, while the design's points and direct calls such as Cylinder and
 * Disc are in metres. GunDesign opens the Frame bone round the whole method, and nested Part
 * scopes move pieces to Action or Magazine. Muzzle must match the end of the barrel, and the
 * height of Eye the line of the sights, so model and points change together.
 */
using static Tagrun.Assets.GunParts;

namespace Tagrun.Assets;

/// <summary>The five guns.</summary>
public static class Guns
{
    /// <summary>
    /// Action does more than pick the moving part: Slide makes IsPistol true, which selects the
    /// pistol hold, the left hand closed over the right and the pistol's running pose. Aiming
    /// shifts the gun by -(Rest + Eye), here (-0.15, 0.052, -0.1), which brings the 9.3 cm sight
    /// line level with the camera.
    /// </summary>
    public static readonly GunDesign Pistol = new("Pistol", ModelPistol)
    {
        Action = GunAction.Slide, ReloadSeconds = 1.4f, Kick = 1.1f, Rest = new(0.15f, -0.145f, 0.44f),
        Muzzle = new(0f, 0.066f, 0.17f), ShellPort = new(0.016f, 0.075f, 0.05f), Eye = new(0f, 0.093f, -0.34f),
        Support = GunHold.Pistol.Support, Magazine = new(0f, -0.07f, -0.015f),
    };

    public static readonly GunDesign SubmachineGun = new("Submachine gun", ModelSubmachineGun)
    {
        ReloadSeconds = 1.8f, Kick = 0.6f, Rest = new(0.165f, -0.18f, 0.42f),
        Muzzle = new(0f, 0.072f, 0.39f), ShellPort = new(0.022f, 0.082f, 0.1f), Eye = new(0f, 0.126f, -0.3f),
        Support = new(0f, 0.055f, 0.235f), Magazine = new(0f, -0.05f, 0.135f),
    };

    /// <summary>
    /// What is not set here comes from GunDesign: automatic action, a reload of 2 seconds, a kick
    /// of 1 and the default Rest.
    /// </summary>
    public static readonly GunDesign Rifle = new("Rifle", ModelRifle)
    {
        Muzzle = new(0f, 0.075f, 0.6f), ShellPort = new(0.022f, 0.08f, 0.1f), Eye = new(0f, 0.142f, -0.2f),
        Support = new(0f, 0.066f, 0.28f), Magazine = new(0f, -0.04f, 0.135f),
    };

    /// <summary>
    /// Pump also makes GunModels.Shell throw out the shotgun case. Nothing in ModelShotgun is on
    /// the Magazine bone, so Magazine is here a place for the left hand and not the middle of a
    /// modelled part.
    /// </summary>
    public static readonly GunDesign Shotgun = new("Shotgun", ModelShotgun)
    {
        Action = GunAction.Pump, Kick = 2.4f, Rest = new(0.17f, -0.175f, 0.41f),
        Muzzle = new(0f, 0.08f, 0.66f), ShellPort = new(0.022f, 0.075f, 0.12f), Eye = new(0f, 0.118f, -0.27f),
        Support = new(0f, 0.048f, 0.3f), Magazine = new(0f, 0.01f, 0.13f),
    };

    public static readonly GunDesign ScopedRifle = new("Scoped rifle", ModelScopedRifle)
    {
        Action = GunAction.Bolt, ReloadSeconds = 2.3f, Kick = 2.2f, Rest = new(0.18f, -0.2f, 0.43f),
        Muzzle = new(0f, 0.078f, 0.8f), ShellPort = new(0.02f, 0.088f, 0.09f), Eye = new(0f, 0.135f, -0.14f),
        Support = new(0f, 0.052f, 0.28f), Magazine = new(0f, -0.005f, 0.125f),
    };

    /// <summary>
    /// Must stay below the five fields, because static fields are filled in the order they are
    /// written and an earlier list would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<GunDesign> All = [Pistol, SubmachineGun, Rifle, Shotgun, ScopedRifle];

    static void ModelPistol(MeshBuilder mesh)
    {
        mesh.PistolGrip(Polymer);
        mesh.Slab(2.9f, Polymer, -4.6f, 4.2f, -2f, 3.6f, 9f, 3.6f, 15.4f, 3.9f, 15.4f, 5.4f, -4f, 5.4f);
        mesh.Slab(3.4f, Walnut, -1.4f, 1.6f, -3.3f, -5f, 0.3f, -5.4f, 2.2f, 1.6f);
        mesh.Barrel(0.85f, Blued, 6f, 16.8f, 6.6f);
        mesh.Bar(0.8f, Blued, -4.9f, 5.6f, -3.9f, 7.2f);
        // The sights are inside this scope, so they travel with the slide. It has to close before
        // the magazine's scope opens.
        using (mesh.Part(GunBone.Action))
        {
            mesh.Slab(3f, BrightSteel, -4f, 5.2f, 16f, 5.2f, 16.2f, 7.4f, 15.4f, 8.3f, -3.4f, 8.3f);
            mesh.Ribs(4, 0.9f, 3.1f, Steel, -2.6f, 5.7f, 7.7f);
            // Shifted by 0.65, the bar reaches x 1.55 against the slide's 1.5 and rises 0.05 above
            // it, so the dark opening shows on the top and the right but not on the left.
            mesh.Bar(1.8f, Blued, 3.6f, 7f, 7.4f, 8.35f, x: 0.65f);
            mesh.IronSights(-3f, 14.2f, 8.3f, 9.3f);
        }

        // This scope lasts to the end of the method, so a frame piece added below it would move
        // with the magazine.
        using var _ = mesh.Part(GunBone.Magazine);
        // Narrower than the 3.1 cm grip, it is largely hidden in there until a reload draws it
        // out; the wider plate below closes the grip.
        mesh.Slab(2.2f, Steel, -1.2f, 3f, -3.6f, -6f, 0.2f, -6.4f, 2.4f, 3f);
        mesh.Slab(3.3f, Blued, -4.4f, -5.9f, -4.6f, -7.2f, 1.3f, -7.9f, 1.2f, -6.5f);
    }

    static void ModelSubmachineGun(MeshBuilder mesh)
    {
        mesh.PistolGrip(Polymer);
        mesh.Slab(4.4f, Steel, -7f, 4.2f, 17f, 4.2f, 17f, 10.2f, -4.5f, 10.2f, -7f, 8.6f);
        mesh.Slab(3.6f, Polymer, 9.5f, 4.5f, 10.2f, 0.6f, 15.6f, 1.2f, 16.5f, 4.5f);
        mesh.Slab(4.9f, Polymer, 17f, 3.2f, 28f, 3.4f, 30.5f, 5.2f, 30.5f, 9.8f, 17f, 10f);
        // The vents are dark bars, not holes. At 5 cm wide they stand 0.05 cm proud of each side
        // of the 4.9 cm fore-end, which keeps them visible.
        mesh.Ribs(4, 2.6f, 5f, Bore, 19f, 7.6f, 8.8f);
        mesh.Controls(4.4f);
        mesh.Ribs(8, 2f, 2.2f, Blued, 0f, 10.2f, 10.8f);
        mesh.Barrel(1.7f, Blued, 30.5f, 39f, 7.2f);
        mesh.IronSights(-3.6f, 28f, 10.2f, 12.6f);
        foreach (var x in (ReadOnlySpan<float>)[-1.7f, 1.7f]) mesh.Bar(0.6f, Blued, -21f, 6f, -7f, 7.2f, x);
        mesh.Slab(4.2f, Polymer, -22.5f, 8f, -23f, -1.5f, -21f, -1.5f, -19.5f, 8f);
        // One bar runs right through the 4.4 cm receiver and shows 1 cm on either side. Without
        // braces the scope covers just this statement.
        using (mesh.Part(GunBone.Action)) mesh.Bar(6.4f, BrightSteel, 11f, 8.2f, 12.2f, 9.2f);

        using var _ = mesh.Part(GunBone.Magazine);
        mesh.Slab(2.4f, Blued, 11f, 3f, 11.4f, -6f, 13.4f, -14.5f, 16.8f, -13.6f, 15f, -5.6f, 14.8f, 3f);
    }

    static void ModelRifle(MeshBuilder mesh)
    {
        mesh.PistolGrip(Tan);
        mesh.Slab(4.2f, Steel, -6f, 4.2f, 8.5f, 4f, 9f, 0.4f, 17f, 1.2f, 18f, 5f, 18f, 10f, -4.5f, 10f, -6f, 8.6f);
        mesh.Slab(4.9f, Tan, 18f, 4.2f, 39f, 4.4f, 42f, 6f, 42f, 9.9f, 18f, 9.9f);
        mesh.Ribs(5, 4f, 5f, Polymer, 21f, 7.4f, 8.6f);
        mesh.Ribs(10, 4.4f, 2.2f, Blued, -2.5f, 9.9f, 10.6f);
        mesh.Pipe(0.95f, Blued, 42f, 55f, 7.5f);
        // Starts 0.5 cm inside the pipe before it, so no gap shows at the joint. Barrel, unlike
        // Pipe, adds the dark disc of the bore.
        mesh.Barrel(1.45f, Steel, 54.5f, 60f, 7.5f);
        mesh.Pipe(1.5f, Blued, -14f, -6f, 7f);
        mesh.Slab(4f, Tan, -11f, 9f, -24f, 9f, -25f, -3f, -22f, -3f, -16.5f, 3.6f, -11f, 4.8f);
        // The shift of 0.1 leaves the left face buried in the receiver, at 2.05 against 2.1, and
        // brings the right one out to 2.25, so the port is seen on the right alone.
        mesh.Bar(4.3f, Bore, 6.5f, 6.8f, 12.5f, 8.8f, x: 0.1f);
        mesh.Controls(4.2f);
        ReflexSight(mesh, new(0f, 0.142f, 0.07f));
        using (mesh.Part(GunBone.Action)) mesh.Bar(6.2f, BrightSteel, 12.6f, 7.6f, 13.8f, 8.6f);

        using var _ = mesh.Part(GunBone.Magazine);
        mesh.Slab(2.7f, Polymer, 9.8f, 3f, 10f, -5f, 12.6f, -13f, 18.6f, -10.8f, 16.4f, -4f, 16.2f, 3f);
    }

    static void ModelShotgun(MeshBuilder mesh)
    {
        mesh.PistolGrip(Walnut);
        mesh.Slab(4.2f, Steel, -5f, 4f, 18f, 3.2f, 18f, 9.8f, 0f, 9.8f, -5f, 7.6f);
        mesh.Slab(4f, Walnut, -5f, 7.6f, -11f, 5f, -25f, 3.6f, -26f, -7.4f, -21f, -5.6f, -10f, 1.2f, -5f, 4f);
        mesh.Slab(4.3f, Polymer, -25f, 3.8f, -27f, 3.6f, -28f, -8f, -26f, -7.6f);
        mesh.Barrel(1.45f, Blued, 18f, 66f, 8f);
        mesh.Pipe(1.3f, Steel, 18f, 58f, 5f);
        mesh.Bar(3.2f, Blued, 53f, 3.6f, 55f, 9.6f);
        mesh.Bar(0.8f, Steel, 18f, 9.3f, 64f, 9.9f);
        mesh.IronSights(1f, 62.5f, 9.8f, 11.8f);
        // Spare shells on the left of the receiver, in metres. A pitch of 0.022 against a diameter
        // of 0.019 leaves 3 mm between them, and their inner sides sink 1.5 mm into the steel.
        // They belong to the frame, and their red is that of the ejected case in GunModels.
        for (var i = 0; i < 4; i++)
        {
            var foot = new Vector3(-0.029f, 0.038f, 0.05f + 0.022f * i);
            mesh.Cylinder(foot, foot with { Y = 0.078f }, 0.0095f, Color.Hex(0xC8402F), 6);
            mesh.Cylinder(foot with { Y = 0.078f }, foot with { Y = 0.09f }, 0.01f, Brass, 6);
        }

        using var _ = mesh.Part(GunBone.Action);
        mesh.Slab(5f, Walnut, 24f, 2.6f, 40f, 2.6f, 41.5f, 4.4f, 41f, 7.4f, 23.5f, 7.4f);
        mesh.Ribs(5, 2.6f, 5.1f, Walnut.Shaded(0.6f), 26.5f, 3.4f, 6.6f);
    }

    static void ModelScopedRifle(MeshBuilder mesh)
    {
        mesh.PistolGrip(Olive);
        mesh.Slab(4.7f, Olive, -6f, 3.8f, 9f, 3.6f, 9.5f, 1.8f, 20f, 2.2f, 42f, 3.8f, 44f, 7.4f, -6f, 7.4f);
        mesh.Slab(4.2f, Olive, -6f, 7.2f, -11f, 7f, -12f, 9f, -26f, 9f, -27f, -3.5f, -21f, -3.5f, -15f, 2f, -6f, 3.8f);
        mesh.Slab(4.5f, Polymer, -26f, 9.2f, -28f, 9f, -29f, -3.8f, -27f, -3.8f);
        mesh.Ribs(3, 4f, 4.8f, Polymer, 31f, 5.2f, 6.2f);
        mesh.Pipe(1.8f, Steel, -3f, 19f, 7.8f);
        mesh.Pipe(1.3f, Blued, 19f, 74f, 7.8f, frontRadius: 0.95f);
        mesh.Barrel(1.7f, Steel, 73f, 80f, 7.8f);
        mesh.Pipe(1.55f, Blued, 1f, 19f, 13.5f);
        mesh.Pipe(2.2f, Polymer, -5f, 1.5f, 13.5f, frontRadius: 1.9f);
        mesh.Pipe(1.55f, Blued, 19f, 23f, 13.5f, frontRadius: 2.7f);
        mesh.Pipe(2.7f, Polymer, 23f, 28f, 13.5f);
        // Ribs makes a piece half its pitch long, so a pitch of 11 gives two mounts, at z 2.5 to 8
        // and 13.5 to 19. They reach up into the scope's tube, whose underside is at 11.95.
        mesh.Ribs(2, 11f, 2.2f, Steel, 2.5f, 9f, 12.6f);
        mesh.Cylinder(new(0f, 0.135f, 0.1f), new(0f, 0.165f, 0.1f), 0.012f, Steel, 8);
        mesh.Cylinder(new(0f, 0.135f, 0.1f), new(-0.029f, 0.135f, 0.1f), 0.011f, Steel, 8);
        var lens = Coat.Glossy(Color.Hex(0x2E7FA3), 1f);
        // Both lenses lie 0.5 mm beyond the ends of the scope at -5 and 28 cm, as discs level with
        // those ends would be lost in them.
        mesh.Disc(new(0f, 0.135f, -0.0505f), Vector3.Back, 0.018f, lens, 8);
        mesh.Disc(new(0f, 0.135f, 0.2805f), Vector3.UnitZ, 0.023f, lens, 8);
        using (mesh.Part(GunBone.Action))
        {
            // Thinner than the receiver pipe, the bolt is hidden inside it from -3 onwards and
            // shows its last 2.5 cm behind.
            mesh.Pipe(1.1f, BrightSteel, -5.5f, 6f, 8.2f);
            mesh.Cylinder(new(0f, 0.082f, -0.01f), new(0.05f, 0.066f, -0.015f), 0.004f, BrightSteel, 5);
            mesh.Sphere(new(0.052f, 0.065f, -0.015f), 0.011f, Polymer, 6, 4);
        }

        using var _ = mesh.Part(GunBone.Magazine);
        mesh.Slab(2.8f, Blued, 9.6f, 4f, 9.8f, -2.6f, 16.6f, -1.6f, 16.8f, 4f);
    }

    /// <summary>An open frame round a glowing dot.</summary>
    static void ReflexSight(MeshBuilder mesh, Vector3 dot)
    {
        // The base spans 0.020 to 0.038 below the dot, so on the rifle it sinks 2 mm into the rail
        // and meets the lower edge of the frame.
        mesh.BevelBox(dot + new Vector3(0f, -0.029f, -0.012f), new(0.032f, 0.018f, 0.06f), 0.003f, Polymer);
        var frame = Outline.Chamfered(new(0.044f, 0.042f), 0.008f).Crosswise(dot);
        // The remainder leads the last corner back to the first and closes the frame.
        for (var i = 0; i < frame.Length; i++) mesh.Beam(frame[i], frame[(i + 1) % frame.Length], new(0.006f), Polymer);
        mesh.Disc(dot, Vector3.Back, 0.0019f, Coat.Glowing(Color.Hex(0xFF4A3A)), 6);
    }
}
