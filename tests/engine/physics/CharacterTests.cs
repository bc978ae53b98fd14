/*
 * Walks a character controller over small hand-made scenes and checks where it ends up and what it
 * reports touching. The constructor spawns the walker at the origin and steps the stage once, so
 * each test adds its ground or walls afterwards and then drives the walker by calling Move
 * directly. Expected positions follow from the sum of the moves and the geometry in the way.
 */
using static Tagrun.Engine.Physics.Tests.Props;

namespace Tagrun.Engine.Physics.Tests;

public sealed class CharacterTests : IDisposable
{
    readonly Stage stage = new();
    readonly CharacterController walker;

    public CharacterTests()
    {
        walker = stage.Spawn(new CharacterController { Centre = new(0, 0.9f, 0) });
        stage.Step();
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0.15f, 0f, 8f, 0.15f)] // a kerb
    [InlineData(0.33f, 0f, 8f, 0.33f)] // a high step
    [InlineData(-0.25f, 0f, 8f, -0.25f)] // a step down
    [InlineData(2f, 4f, 8f, 2f)] // a ramp
    [InlineData(0.6f, 0f, 1.65f, 0f)] // a low wall
    [InlineData(3f, 1.5f, 1.78f, 0f)] // a steep bank
    public void Walks_over_what_it_can_without_leaving_the_ground(float rise, float run, float endZ, float endY)
    {
        // A run of 0 makes the face at z = 2 vertical. The ramp climbs 2 m in 4 m, about 27
        // degrees, and the bank 3 m in 1.5 m, about 63 degrees.
        stage.Spawn(Strip((-5, 0), (2, 0), (2 + run, rise), (20, rise)));
        for (var frame = 0; frame < 100; frame++)
        {
            // A hundred moves of 0.08 m add up to the 8 m of the passable cases, and the small
            // downward part keeps the walker pressed to the ground.
            walker.Move(new(0, -0.01f, 0.08f));
            Assert.True(walker.IsGrounded, $"In the air at {walker.Transform.Position}.");
        }
        AssertNear(new(0, endY, endZ), walker.Transform.Position, within: 0.05f);
    }

    [Fact]
    public void Slides_along_a_row_of_buildings_and_says_what_it_bumps()
    {
        stage.Spawn(Floor());
        // Blocks 3 m long at 3 m spacing form one unbroken wall from z = -1.5 to 13.5 with its
        // face at x = 1, so a seam that caught the walker would show as lost distance along z.
        for (var i = 0; i < 5; i++) stage.Spawn(Block(new(2, 5, i * 3), new(2, 10, 3), "House"));
        HashSet<string> bumped = [];
        walker.Bumped += bump => bumped.Add(bump.Hit.Collider.Object.Name);
        for (var frame = 0; frame < 100; frame++) walker.Move(new(0.05f, -0.01f, 0.1f));

        AssertNear(new(0.65f, 0, 10), walker.Transform.Position, within: 0.25f);
        Assert.Equal(CharacterSides.Around | CharacterSides.Below, walker.Touching);
        Assert.Equal(["Floor", "House"], bumped);
    }

    [Fact]
    public void Jumps_up_to_a_ceiling_and_never_falls_through_the_ground()
    {
        stage.Spawn(Strip((-5, 0), (5, 0)));
        stage.Spawn(Block(new(0, 3.5f, 0), new(4, 1, 4)));

        // The block's underside is at y = 3 and the feet stop at 1.2, so the 3 m move is cut short
        // by a body 1.8 m tall.
        Assert.Equal(CharacterSides.Above, walker.Move(new(0, 3, 0)));
        AssertNear(new(0, 1.2f, 0), walker.Transform.Position);
        Assert.Equal(CharacterSides.Below, walker.Move(new(0, -8, 0)));
        AssertNear(default, walker.Transform.Position);
    }
}
