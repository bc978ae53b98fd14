using Tagrun.Engine.Physics;

namespace Tagrun.Game;

/// <summary>Which <see cref="Layers"/> collide with, or set off, which. Those not named here all meet each other.</summary>
public static class CollisionMatrix
{
    public static void Apply()
    {
        // A ragdoll's limbs lie too close together to collide, and must not trip whoever walks past.
        PhysicsWorld.MeetOnly(Layers.Ragdoll, Layers.Default, Layers.Detail, Layers.Water, Layers.Car, Layers.Traffic);
        PhysicsWorld.MeetOnly(Layers.Pedestrian, Layers.Default, Layers.Detail, Layers.Volume, Layers.Car, Layers.Traffic);
        PhysicsWorld.MeetOnly(Layers.Debris, Layers.Default, Layers.Detail);
        PhysicsWorld.MeetOnly(Layers.Gadget, Layers.Car);
        PhysicsWorld.MeetOnly(Layers.BotFence, Layers.Volume);
        PhysicsWorld.MeetOnly(Layers.PoliceTrigger, Layers.GangTrigger);
        PhysicsWorld.MeetOnly(Layers.GangTrigger, Layers.PoliceTrigger);

        ReadOnlySpan<int> foundByQueriesAlone =
        [
            Layers.HitBox, Layers.Interactive, Layers.InteractionButton, Layers.PedestrianPoint, Layers.TrafficPoint,
            Layers.Interface, Layers.FirstPerson, Layers.Effects, Layers.JunctionPoint,
        ];
        foreach (var layer in foundByQueriesAlone) PhysicsWorld.MeetOnly(layer);
    }
}
