/*
 * Drops the local player from a given height with zt_PlayerMovement working in place of the
 * switched-off behaviour, and reads the cost of the fall from health.
 */
namespace Tagrun.Assets.Tests;

/// <summary>The keyboard walker on a real player, in place of the framework's movement.</summary>
public sealed class KeyboardWalkerTests
{
    [Theory]
    [InlineData(12f, 27)]
    [InlineData(10f, 0)]
    public void A_landing_from_high_up_hurts_by_the_height_of_the_fall(float metres, int damage)
    {
        using var ground = new Playground();
        var me = StagedMatch.Me;
        me.components.behaviour.IsActive = false;
        me.Object.Add(new zt_PlayerMovement { controller = me.Get<CharacterController>()! });
        ground.Stage.Step(2);

        ground.Place(new Vector3(0f, metres, 0f));
        ground.Stage.Run(seconds: 3f);
        Assert.Equal(me.components.PlayerDamage.MaxHealth - damage, me.components.PlayerDamage.health);
    }
}
