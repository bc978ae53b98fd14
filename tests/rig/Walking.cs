using Tagrun.Assets;

namespace Tagrun.Rig;

/// <summary>Getting about on foot, with the mouse and the keys as a player does.</summary>
public static class Walking
{
    const float GoodEnoughDegrees = 0.2f;
    const int MostCorrections = 20;

    extension(Client client)
    {
        public bool IsInThirdPerson => client.Inside(() => Gf_GameSettings.isThirdPersonActive);

        /// <summary>Moves the mouse until the middle of the view rests on a point.</summary>
        public void AimAt(Vector3 point)
        {
            for (var correction = 0; correction < MostCorrections; correction++)
            {
                if (client.TurnTowards(point) < GoodEnoughDegrees) return;
                client.Party.Step(2);
            }
            throw new RigException($"{client} cannot aim at {point}: is the mouse captured?");
        }

        /// <summary>Aims at another player's chest, where this client sees it. An armed player fires at an enemy.</summary>
        public void AimAt(Client other) => client.AimAt(client.Seen(other) + Vector3.Up * 1.25f);

        /// <summary>Turns towards a place, with a level gaze.</summary>
        public void Face(Vector3 place) => client.AimAt(place with { Y = client.Position.Y + PlayerTemplate.EyeHeight });

        /// <summary>Runs in a straight line until within some metres of a place. Whatever stands between must be low.</summary>
        public void WalkTo(Vector3 place, float withinMetres = 0.5f, float withinSeconds = 30f) =>
            client.Approach(() => place, elevation: 0f, withinMetres, withinSeconds);

        /// <summary>Runs up to another player, looking over their head so that no gun goes off.</summary>
        public void WalkTo(Client other, float withinMetres = 2f, float withinSeconds = 30f) =>
            client.Approach(() => client.Seen(other), elevation: 20f, withinMetres, withinSeconds);

        Vector3 Seen(Client other) => client.PositionOf(other) ?? throw new RigException($"{client} does not see {other}.");

        void Approach(Func<Vector3> place, float elevation, float withinMetres, float withinSeconds)
        {
            Vector3 Way() => (place() - client.Position).Flat;
            Vector3 Ahead() => client.Position + Vector3.Up * PlayerTemplate.EyeHeight
                + Quaternion.FromEuler(new Vector3(-elevation, Way().Heading, 0f)) * Vector3.Forward * 100f;

            if (Way().Length() <= withinMetres) return;
            client.AimAt(Ahead());
            client.Hold(Key.W);
            var deadline = client.Party.Seconds + withinSeconds;
            while (Way().Length() > withinMetres)
            {
                if (client.Party.Seconds > deadline)
                    throw new RigException($"{client} got to {client.Position}, not to {place()}.");
                client.TurnTowards(Ahead());
                client.Party.Step(2);
            }
            client.Release(Key.W);
            client.Party.Step(2);
        }

        float TurnTowards(Vector3 point) => client.Inside(() => TurnMouseTowards(point));
    }

    /// <summary>One move of the mouse. For use inside a client.</summary>
    /// <returns>How many degrees the view was off.</returns>
    internal static float TurnMouseTowards(Vector3 point)
    {
        var hub = Participants.Me.components.behaviour;
        var (now, wanted) = (hub.camera.Transform.Euler, Quaternion.Facing(point - hub.camera.Transform.Position).Euler);
        var degrees = new Vector2(Scalar.AngleBetween(now.Y, wanted.Y), -Scalar.AngleBetween(now.X, wanted.X));
        var sensitivity = MouseLook.Sensitivity * (hub.weaponManager?.CurrentSensitivity(hub) ?? 1f);
        Mouse.AddMotion(degrees / (FPSInputController.DegreesPerUnit * sensitivity));
        return degrees.Length();
    }
}
