/*
 * Wires up the lamps of a car and builds the police light bar. For each function AddTo makes a
 * control lamp that carries its glares and a light for the road, then tells each pane of glass
 * which lamps make it glow and how strongly. Head and running lamps share the front glass, and
 * both also light the brake glass, so the lamps must exist before the glass is connected.
 * Indicators have glass of their own and are built separately.
 */
namespace Tagrun.Assets;

/// <summary>Connects a car's lamps to its controls, and gives them their glare and their pools of light.</summary>
public static class CarLamps
{
    const float GlareMetres = 160f;
    const float FlashSeconds = 0.16f;

    /// <summary>The light bar with its siren.</summary>
    public static SceneObject LightBar()
    {
        var bar = new LightBarModel();
        return bar.Root.With(new PoliceBlinker
        {
            clip = Sounds.Cars.Siren, volume = 0.7f, maxDistance = 160f,
            blinkers = [new BlinkerFlare { red = [bar.Red], blue = [bar.Blue], period = FlashSeconds }],
        });
    }

    public static void AddTo(CarModel model)
    {
        // The nose point is at the front end, but the tail point lies 0.9 m behind the car, so
        // that the light falls on the road and not on the bodywork.
        var (nose, tail) = (new Vector3(0f, 0.7f, model.Design.FrontZ), new Vector3(0f, 0.6f, model.Design.RearZ - 0.9f));
        var head = Lamp(VDM_LightType.HeadLight, model.HeadLamps, glare: 1.1f, pool: 3f, Beam(model.HeadLamps, nose, 36f));
        // The same glass as the head lamps, but with no halo, half the range and a weaker light.
        var running = Lamp(VDM_LightType.RunningLight, model.HeadLamps, glare: 0f, pool: 1.2f, Beam(model.HeadLamps, nose, 18f));
        var brake = Lamp(VDM_LightType.BrakeLight, model.BrakeLamps, glare: 0.75f, pool: 1f, Pool(model.BrakeLamps, tail, 4.5f));
        var reverse = Lamp(VDM_LightType.ReverseLight, model.ReverseLamps, 0.45f, pool: 1f, Pool(model.ReverseLamps, tail, 6f));

        // The tail lights are the brake lights' glass, dimly lit.
        head.Object.With(Glares(model.BrakeLamps, 0.45f));
        Glass(model.HeadLamps, (head, 0.7f), (running, 0.4f));
        // Braking has by far the largest share, so it stands out from glass that the head or
        // running lamps already light.
        Glass(model.BrakeLamps, (brake, 0.8f), (head, 0.25f), (running, 0.1f));
        Glass(model.ReverseLamps, (reverse, 1f));
        foreach (var side in (CarLampModel[])[model.LeftIndicators, model.RightIndicators])
        {
            // No other lamp uses this glass, so the lamp drives the renderer itself at full
            // colour, without a share.
            var indicator = new VDM_Light
            {
                lightType = VDM_LightType.Indicator, useDirectionalFlares = true, maxLightIntencity = 0.6f,
                emitRenderers = [new EmissiveRenderer { renderer = side.View, color = UpTo(side.Light) }],
            };
            side.Object.With([indicator, .. Glares(side, 0.6f), Pool(side, Vector3.Up * 0.6f, 4.5f)]);
        }
    }

    /// <param name="glare">Metres across each bulb's halo; 0 for none.</param>
    /// <param name="pool">The intensity of the light on the road.</param>
    static VDM_Light Lamp(VDM_LightType type, CarLampModel model, float glare, float pool, SceneObject light)
    {
        var lamp = new VDM_Light
        {
            lightType = type, maxLightIntencity = pool, useDirectionalFlares = true,
            isOnline = type is VDM_LightType.BrakeLight or VDM_LightType.ReverseLight,
        };
        // Every lamp gets a child object of its own, since two lamps can belong to one model. Only
        // after this does lamp.Object exist for AddTo to hang the tail glares on.
        model.Object.Add(new SceneObject(type.ToString(), [lamp, light, .. glare > 0f ? Glares(model, glare) : []]));
        return lamp;
    }

    /// <summary>
    /// The query is lazy and makes new objects each time it is run through, so a caller should use
    /// it once. Positions are relative to whatever object the glares are added to.
    /// </summary>
    static IEnumerable<SceneObject> Glares(CarLampModel model, float size) => model.Bulbs.Select(bulb =>
        new SceneObject("Bulb", new Flare { Color = model.Light, Size = size },
            new DirectionalLensFlare { maxDistance = GlareMetres })
        {
            // Decided bulb by bulb, as one indicator model may have bulbs at both ends: a positive
            // Z faces forward, zero or less is turned to the rear.
            Position = bulb, Euler = new(0f, bulb.Z > 0f ? 0f : 180f, 0f),
        });

    /// <summary>
    /// One spot in the middle of the car stands for the pair of lamps. Tilted down by 6 degrees
    /// from 0.7 m up, its axis meets the road nearly 7 m ahead.
    /// </summary>
    static SceneObject Beam(CarLampModel model, Vector3 position, float range) =>
        new("Beam", new Light { Kind = LightKind.Spot, Color = model.Light, Range = range, ConeAngle = 62f })
        {
            Position = position, Euler = new(6f, 0f, 0f),
        };

    static SceneObject Pool(CarLampModel model, Vector3 position, float range) =>
        new("Pool", new Light { Color = model.Light, Range = range }) { Position = position };

    static void Glass(CarLampModel model, params (VDM_Light Lamp, float Share)[] lamps) => model.Object.Add(new VDM_LightEmission
    {
        lightConfigs =
            [.. lamps.Select(each => new VDM_LightEmission.LightConfig(each.Lamp, UpTo(model.Light.Shaded(each.Share))))],
    });

    /// <summary>
    /// Black at zero means that a lamp which is off adds no glow to its glass.
    /// </summary>
    static Gradient UpTo(Color light) => new((0f, Color.Black), (1f, light));
}
