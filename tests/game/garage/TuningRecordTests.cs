/*
 * Pins the stored text of a tuning state, with its key spelling, key order and round trip, and
 * checks that tinting a masked material colours a new copy under the name its shader uses.
 */
namespace Tagrun.Game.Tests;

public sealed class TuningRecordTests
{
    [Fact]
    public void The_stored_form_keeps_its_spelling_and_its_order()
    {
        // A camber of 0 lies a quarter of the way from -1 to 3, which agrees with the 0.25
        // expected below.
        var state = new TuningConfig { camberConfig = new() { min = -1, max = 3 },
            clirrensConfig = new() { min = 0, max = 0.4f } }.DefaultState;

        // The comparison is on exact text, so a renamed or moved key fails. ReplaceLineEndings
        // joins the lines, because the breaks belong to this literal and not to the stored form.
        Assert.Equal("""
            {"chasisColor":{"r":1,"g":1,"b":1,"a":1},"chasisMaterial":0,"wheel":0,"wheelColor":{"r":1,"g":1,"b":1,"a":1},
            "frontClirrens":0.5,"rearClirrens":0.5,"frontCamber":0.25,"rearCamber":0.25,"glassColor":{"r":0,"g":0,"b":0,"a":0},
            "door":0,"carNumber":"PLAYER","improvement":0,"chasisMaterialPolice":-1,"chasisMaterialGang":-1}
            """.ReplaceLineEndings(""), state.Serialize());
        Assert.Equivalent(state, TuningState.FromJson(state.Serialize()));
    }

    [Theory]
    [InlineData("Paint/FourChannel", "_AlphaColor")]
    [InlineData("Zo/Masked", "_MaskColor")]
    public void A_masked_material_is_tinted_by_name_and_its_original_left_alone(string shader, string colorName)
    {
        var original = new Material { ShaderName = shader };

        var tinted = MaterialPainter.ApplyTint(original, Color.Red, instantiateNew: true);

        Assert.Equal((Color.Red, Color.White, null),
            (tinted.ColorNamed(colorName), tinted.Color, original.ColorNamed(colorName)));
    }
}
