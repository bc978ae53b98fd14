using static Tagrun.Engine.Animation.HumanBone;

namespace Tagrun.Assets;

/// <summary>The eleven bodies, capsules and joints of a person. The same capsules are a player's hit boxes.</summary>
static class RagdollRig
{
    /// <summary>A capsule that runs from one height to another on its bone, in metres, and its mass in kilograms.</summary>
    readonly record struct Part(HumanBone Bone, HumanBone? Parent, float Bottom, float Top, float Radius, float Mass);

    static readonly Part[] Parts =
    [
        new(Hips, null, -0.14f, 0.22f, 0.15f, 16f),
        new(Chest, Hips, -0.1f, 0.27f, 0.16f, 18f),
        new(Head, Chest, 0f, 0.29f, 0.115f, 6f),
        new(LeftUpperArm, Chest, -0.3f, 0.03f, 0.06f, 3f), new(LeftForearm, LeftUpperArm, -0.38f, 0f, 0.05f, 2.5f),
        new(RightUpperArm, Chest, -0.3f, 0.03f, 0.06f, 3f), new(RightForearm, RightUpperArm, -0.38f, 0f, 0.05f, 2.5f),
        new(LeftThigh, Hips, -0.45f, 0f, 0.085f, 8f), new(LeftShin, LeftThigh, -0.46f, 0f, 0.065f, 5f),
        new(RightThigh, Hips, -0.45f, 0f, 0.085f, 8f), new(RightShin, RightThigh, -0.46f, 0f, 0.065f, 5f),
    ];

    /// <summary>Fits kinematic parts to bones at rest and returns them, the hips first.</summary>
    public static (Body[] Bodies, Collider[] Colliders) Fit(Transform[] bones)
    {
        var (bodies, colliders) = (new Body[Parts.Length], new Collider[Parts.Length]);
        foreach (var (i, part) in Parts.Index())
        {
            var bone = bones[(int)part.Bone].Object;
            bodies[i] = bone.Add(new Body { Mass = part.Mass, IsKinematic = true, AngularDrag = 3f, Friction = 0.8f });
            colliders[i] = bone.Add(new CapsuleCollider
            {
                Radius = part.Radius, Height = part.Top - part.Bottom, Centre = new(0f, (part.Bottom + part.Top) / 2f, 0f),
            });
            if (part.Parent is { } parent) bone.Add(JointOf(part.Bone)).ConnectedBody = bones[(int)parent].Get<Body>();
        }
        return (bodies, colliders);
    }

    static Joint JointOf(HumanBone bone) => bone switch
    {
        Chest => new ConeJoint { Anchor = new(0f, -0.14f, 0f), SwingDegrees = 32f, TwistDegrees = 45f },
        Head => new ConeJoint { SwingDegrees = 38f, TwistDegrees = 50f },
        LeftUpperArm or RightUpperArm => new ConeJoint { SwingDegrees = 115f, TwistDegrees = 70f },
        LeftThigh or RightThigh => new ConeJoint { SwingDegrees = 62f, TwistDegrees = 25f },
        LeftForearm or RightForearm => new HingeJoint { MinDegrees = -135f, MaxDegrees = 0f },
        _ => new HingeJoint { MinDegrees = 0f, MaxDegrees = 125f },
    };
}
