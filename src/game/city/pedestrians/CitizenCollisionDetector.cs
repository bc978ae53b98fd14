namespace Tagrun.Game;

/// <summary>Sits on a pedestrian's root bone, which is what gets hit, and passes the news up.</summary>
public sealed class CitizenCollisionDetector : Component
{
    Citizen? citizen;

    protected override void OnCreate() => citizen = FindInParents<Citizen>();

    protected override void OnContact(Contact contact) => citizen?.TakeHit(contact);
}
