/*
 * Makes one template for each look in Townsfolk.All, joining a navigation agent, the Citizen
 * behaviour, a flat shadow and the visible figure.
 */
using Tagrun.Engine.Navigation;

namespace Tagrun.Assets;

/// <summary>The townsfolk as pedestrians, each at a pace of their own, so that those who cross together soon part.</summary>
public static class PedestrianTemplates
{
    // In metres a second.
    const float SlowestPace = 1.15f, PaceStep = 0.11f, RunSpeed = 3.6f;

    const float ShadowDrawMetres = 45f;

    /// <summary>
    /// The place in the list sets the pace: the first walks at 1.15 m/s, the sixth at 1.7. The same
    /// pace goes to the behaviour and to the figure. From index 23 on, walking would be faster than
    /// RunSpeed.
    /// </summary>
    public static readonly Template[] All =
        [.. Townsfolk.All.Select((look, i) => new Template($"Citizen_{i}", () => Build(look, SlowestPace + PaceStep * i)))];

    static SceneObject Build(PersonLook look, float pace)
    {
        var citizen = new Citizen
        {
            walkSpeed = pace, runSpeed = RunSpeed, collisionMask = CityLifeConfig.Vehicles,
            deadSound = Sounds.People.Yelps, lowFrequiencyDeadSound = [Sounds.People.Groan],
        };
        return new SceneObject(look.Name,
            new NavigationAgent { Radius = 0.35f },
            citizen,
            Shadow(),
            People.Pedestrian(look, pace).Root) { Layer = Layers.Pedestrian };
    }

    static SceneObject Shadow() =>
        new("Shadow", new Billboard { LiesFlat = true, Color = Color.Black.WithAlpha(0.45f), DrawDistance = ShadowDrawMetres })
        {
            // Lifted 3 cm, as a picture level with the ground would flicker against it.
            Position = Vector3.Up * 0.03f,
        };
}
