/*
 * Drops a crate into a swimming trigger and checks that buoyancy holds it at the surface.
 */
using Gunforge;

namespace Tagrun.Assets.Tests;

public sealed class BuoyancyTests
{
    [Fact]
    public void A_crate_that_falls_into_a_pool_floats_at_its_surface()
    {
        using var stage = new Stage();
        var pool = new BoxCollider { Size = new(20f), IsTrigger = true };
        stage.Spawn(
            new SceneObject("Pool", pool, new Gf_SwimmingTrigger { col = pool, enableBouyancyForEnteringRigidbodies = true }));
        var crate =
            stage.Spawn(new SceneObject("Crate", new Body { Mass = 50f }, new BoxCollider()) { Position = new(1f, 12f, 0f) });

        stage.Run(seconds: 20f);

        // The 20 metre cube is centred on the origin, which puts its surface at Y = 10.
        Assert.InRange(crate.Transform.Position.Y, 9.7f, 10.3f);
    }
}
