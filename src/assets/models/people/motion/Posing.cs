using static Tagrun.Assets.PersonSkeleton;

namespace Tagrun.Assets;

/// <summary>The words in which people are posed. Places are in the space of the model; angles are in degrees.</summary>
static class Posing
{
    const float BallAhead = 0.13f, HeelBehind = 0.05f;

    /// <summary>A sine wave with one period over a phase of 0 to 1.</summary>
    public static float Wave(float phase) => float.SinPi(2f * phase);

    /// <summary>Rises from 0 to 1 and falls back between two phases, and is 0 outside them.</summary>
    public static float Bump(float phase, float from, float to) => 0.5f - 0.5f * float.CosPi(2f * Ramp(phase, from, to));

    /// <summary>Eases from 0 to 1 between two phases.</summary>
    public static float Rise(float phase, float from, float to) => 0.5f - 0.5f * float.CosPi(Ramp(phase, from, to));

    public static float Ramp(float phase, float from, float to) => Math.Clamp((phase - from) / (to - from), 0f, 1f);

    /// <summary>Where the ankle is above a sole that rolls over its ball (positive pitch) or its heel.</summary>
    public static Vector3 AnkleOver(Vector3 sole, float yaw, float pitch)
    {
        var pivot = new Vector3(0f, 0f, pitch > 0f ? BallAhead : -HeelBehind);
        var ankle = pivot + Vector3.Transform(new Vector3(0f, AnkleHeight, 0f) - pivot, Quaternion.FromEuler(pitch, 0f, 0f));
        return sole + Vector3.Transform(ankle, Quaternion.FromEuler(0f, yaw, 0f));
    }

    extension(Pose pose)
    {
        public Pose Bend(HumanBone bone, float pitch = 0f, float yaw = 0f, float roll = 0f) =>
            pose.Turn((int)bone, pitch, yaw, roll);

        /// <summary>Turns a bone to angles in the space of the model, whatever its parents do.</summary>
        public Pose Face(HumanBone bone, float pitch = 0f, float yaw = 0f, float roll = 0f)
        {
            pose.Orient((int)bone, Quaternion.FromEuler(pitch, yaw, roll));
            return pose;
        }

        public Pose HipsAt(float x, float y, float z)
        {
            pose.Positions[(int)HumanBone.Hips] = new(x, y, z);
            return pose;
        }

        /// <summary>Sets a foot down, or holds it in the air, with the knee over the toes.</summary>
        public Pose Foot(float side, Vector3 sole, float yaw = 0f, float pitch = 0f)
        {
            var leg = LegOf(side);
            var ankle = AnkleOver(sole, yaw, pitch);
            var hinge = Vector3.Transform(Vector3.UnitX, Quaternion.FromEuler(0f, yaw, 0f));
            leg.Reach(pose, ankle, Vector3.Cross(ankle - pose.InModel(leg.Upper).Position, hinge));
            pose.Orient(leg.End, Quaternion.FromEuler(pitch, yaw, 0f));
            return pose;
        }

        /// <summary>Swings a free arm forwards, lifts it out to the side and bends its elbow.</summary>
        public Pose Arm(float side, float forward, float outward, float elbow, float inwardTwist = 0f)
        {
            var arm = ArmOf(side);
            pose.Rotations[arm.Upper] =
                Quaternion.FromEuler(-forward, 0f, side * outward) * Quaternion.FromEuler(0f, -side * inwardTwist, 0f);
            pose.Rotations[arm.Lower] = Quaternion.FromEuler(-elbow, 0f, 0f);
            return pose;
        }

        /// <summary>Puts a wrist somewhere. Without a rotation the hand stays in line with the forearm.</summary>
        public Pose Hand(float side, Vector3 wrist, Vector3 elbowTowards, Quaternion? rotation = null)
        {
            var arm = ArmOf(side);
            arm.Reach(pose, wrist, elbowTowards);
            if (rotation is { } given) pose.Orient(arm.End, given);
            return pose;
        }
    }
}
