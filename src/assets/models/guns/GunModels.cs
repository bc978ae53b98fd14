using static Tagrun.Assets.Posing;

namespace Tagrun.Assets;

/// <summary>
/// A gun for a third-person hand, the ground or a catalogue picture. Its points all face the way that it shoots.
/// </summary>
/// <param name="LeftHand">The goal for the left wrist of whoever holds it.</param>
public sealed record GunModel(SceneObject Root, MeshView View, Transform Muzzle, Transform ShellPort, Transform LeftHand);

/// <summary>
/// A gun in the player's own hands. It belongs at the origin of the camera, whose near plane must be 3 cm or less.
/// </summary>
/// <param name="AimOffset">The shift that brings the sights in front of the eye.</param>
/// <param name="RunOffset">With <paramref name="RunAngles"/>, the pose of the root while sprinting.</param>
public sealed record GunViewModel(
    SceneObject Root, Animator Animator, MeshView View, Transform Muzzle, Transform ShellPort,
    Vector3 AimOffset, Vector3 RunOffset, Vector3 RunAngles);

/// <summary>Builds the objects that show guns.</summary>
public static class GunModels
{
    const float DrawDistance = 70f;

    static readonly Mesh CartridgeCase = MeshBuilder.Model("Cartridge case", mesh =>
        mesh.Cone(new(0f, 0f, -0.016f), new(0f, 0f, 0.016f), 0.0065f, 0.005f, GunParts.Brass, 6));

    static readonly Mesh ShotgunCase = MeshBuilder.Model("Shotgun case", mesh =>
    {
        mesh.Cylinder(new(0f, 0f, -0.026f), new(0f, 0f, -0.014f), 0.0105f, GunParts.Brass, 6);
        mesh.Cylinder(new(0f, 0f, -0.014f), new(0f, 0f, 0.026f), 0.0095f, Color.Hex(0xC8402F), 6);
    });

    static readonly AnimationGraph Sway = SwayGraph();

    public static GunModel Held(GunDesign gun)
    {
        var view = new MeshView { Mesh = gun.Mesh, DrawDistance = DrawDistance };
        var root = new SceneObject(gun.Name, view);
        var leftHand = Point(root, "Left hand",
            gun.Hold.WristFor(gun.IsPistol ? gun.Support : gun.Support - new Vector3(0f, 0.02f, 0.02f)));
        leftHand.LocalRotation = gun.Hold.SupportTurn;
        return new(root, view, Point(root, "Muzzle", gun.Muzzle), Point(root, "Shell port", gun.ShellPort), leftHand);
    }

    /// <param name="layer">The layer that the camera for weapons draws.</param>
    public static GunViewModel InHands(GunDesign gun, int layer = 0)
    {
        var root = new SceneObject($"{gun.Name} in hands") { Layer = layer };
        var bones = gun.ViewGraph.Skeleton.Build(root);
        var frame = bones[(int)GunBone.Frame].Object;
        var (muzzle, port) = (Point(frame, "Muzzle", gun.Muzzle), Point(frame, "Shell port", gun.ShellPort));
        muzzle.Object.Layer = layer;

        var view = root.Add(new SkinnedMeshView { Mesh = gun.MeshInHands, Bones = bones, CastsShadow = false });
        var (runOffset, runAngles) = gun.IsPistol
            ? (new Vector3(0f, -0.2f, 0.02f), new Vector3(-24f, -4f, 0f))
            : (new Vector3(0.16f, 0f, -0.04f), new Vector3(9f, -30f, 6f));
        return new(root, root.Add(new Animator(gun.ViewGraph, bones)), view, muzzle, port, -(gun.Rest + gun.Eye), runOffset,
            runAngles);
    }

    /// <summary>The object that every first-person gun hangs on. It breathes, walks and runs, at the pace of "speed".</summary>
    public static SceneObject SwayRig()
    {
        var rig = new SceneObject("Weapon sway");
        return rig.With(new Animator(Sway, [rig.Transform]));
    }

    /// <summary>The spent case that a gun throws out, lying along z.</summary>
    public static SceneObject Shell(GunDesign gun) =>
        new("Shell", new MeshView { Mesh = gun.Action == GunAction.Pump ? ShotgunCase : CartridgeCase, CastsShadow = false });

    static Transform Point(SceneObject parent, string name, Vector3 position) =>
        parent.Add(new SceneObject(name) { Position = position }).Transform;

    static AnimationGraph SwayGraph()
    {
        var skeleton = new Skeleton(new Bone("Sway", -1, Vector3.Zero));
        var graph = new AnimationGraph(skeleton);
        var (pace, layer) = (graph.AddParameter("speed", 1f), graph.AddLayer());
        layer.Add("Idle", FigureOfEight(5f, 0.0005f), pace);
        layer.Add("Walk", FigureOfEight(0.66f, 0.007f), pace);
        layer.Add("Run", FigureOfEight(0.56f, 0.02f), pace);
        return graph;

        MotionClip FigureOfEight(float seconds, float width) => MotionClip.Loop(skeleton, seconds, (pose, phase) =>
            pose.Move(0, width * Wave(phase), width * 0.6f * Wave(2f * phase)).Turn(0, roll: 70f * width * Wave(phase)));
    }
}
