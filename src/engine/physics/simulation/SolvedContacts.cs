/*
 * Turns the solver's contact records into Contact values for Encounters. Simulation calls Report
 * for each body after the step, while Encounters still holds the previous step's set that
 * WereTouching reads. A record yields at most one contact, taken at its strongest point.
 */
using Jitter2.Dynamics;

namespace Tagrun.Engine.Physics;

/// <summary>Reads from the solver what a dynamic body has touched in the last step.</summary>
static class SolvedContacts
{
    public static void Report(Body body, Encounters encounters)
    {
        if (body.IsKinematic) return;

        foreach (var arbiter in body.Solver.Rigid!.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            var (first, second) = (ColliderOf(arbiter.Body1, data.Key), ColliderOf(arbiter.Body2, data.Key));
            var strongest = Strongest(data);

            // The solver also keeps contacts that it merely sees coming: one begins when it first pushes.
            if (data.UsageMask == 0 || (strongest.Impulse <= 0 && !encounters.WereTouching(first, second))) continue;

            Vector3 point = arbiter.Body1.Position + strongest.RelativePosition1;
            // The second collider's velocity as seen from the first, from before the step, since
            // solving the impact has already changed the solver's own velocities.
            var relativeVelocity = VelocityBefore(arbiter.Body2, strongest.RelativePosition2)
                - VelocityBefore(arbiter.Body1, strongest.RelativePosition1);
            encounters.NoteContact(new Contact(first, second, point, -strongest.Normal, relativeVelocity));
        }
    }

    /// <summary>
    /// The tag is a SolverBody for a body and the collider itself for scenery.
    /// </summary>
    static Collider ColliderOf(RigidBody rigid, ArbiterKey pair) =>
        rigid.Tag is SolverBody carrier ? carrier.ColliderOf(pair) : (Collider)rigid.Tag!;

    static Vector3 VelocityBefore(RigidBody rigid, Vector3 offset) =>
        (rigid.Tag as SolverBody)?.VelocityBefore(offset) ?? default;

    static ContactData.Contact Strongest(in ContactData data)
    {
        const int SolvedBits = 4;
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        var strongest = default(ContactData.Contact);
        for (var i = 0; i < points.Length; i++)
        {
            // Bits 4 to 7 stand for points 0 to 3, so a mask of 32 admits only point 1. With `>=`,
            // even a point of zero impulse replaces the empty default.
            if ((data.UsageMask >> (SolvedBits + i) & 1) != 0 && points[i].Impulse >= strongest.Impulse) strongest = points[i];
        }
        return strongest;
    }
}
