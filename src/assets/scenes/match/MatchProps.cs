namespace Tagrun.Assets;

/// <summary>The things on a map that take part in the rules: the garage's doors, and the pit under everything.</summary>
public static class MatchProps
{
    const float PitDepth = 40f;

    /// <summary>Well under the sea bed: whoever lies on that is drowning, and has not fallen out of the world.</summary>
    const float PitTop = CityLayout.SeaBedLevel - 4f;

    public static SceneObject Build(CityLayout city) => new("Props", Doors(city), Pit(city));

    static SceneObject Doors(CityLayout city)
    {
        List<zt_SimpleDoor> doors = [.. city.GarageDoors.Select(Door)];
        return new SceneObject("Doors", [new NetworkView(), new zt_DoorManagers { MapDoors = doors }, .. doors]);
    }

    static zt_SimpleDoor Door(Spot hinge)
    {
        var door = new zt_SimpleDoor
        {
            CloseAngle = hinge.Yaw, OpenAngle = hinge.Yaw + Workshop.DoorSwing, OpenSound = Sounds.City.DoorOpen,
        };
        var latch = new InteractiveObject { onInteract = { door.Intercalate } };

        // Within reach of anywhere along the door, from either side.
        var handle = new SceneObject("Handle",
            new SphereCollider { Radius = Workshop.DoorWidth / 2, IsTrigger = true },
            new ButtonThumb { attachedObject = latch, buttonSprite = Icons.Garage, scale = 1.25f })
        {
            Position = new(Workshop.DoorWidth / 2, 1.5f, 0f), Layer = Layers.Interactive,
        };
        Workshop.Door(hinge).With(door, new AudioSource { Group = GlobalAudioSystemConfig.FX_GROUP }, latch, handle);
        return door;
    }

    static SceneObject Pit(CityLayout city)
    {
        var reach = city.Plan.Bounds.Grown(1000f);
        var box = new BoxCollider { Size = new(reach.Width, PitDepth, reach.Depth), IsTrigger = true };
        return new SceneObject("Pit", box, new zt_KillZone { m_Collider = box }, new Destroyer())
        {
            Position = reach.Centre with { Y = PitTop - PitDepth / 2 },
            Layer = Layers.Volume,
        };
    }
}
