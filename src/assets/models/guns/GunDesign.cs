namespace Tagrun.Assets;

/// <summary>The bones of a gun in first person. The view stays put; the action is the slide, bolt or pump.</summary>
enum GunBone { View, Frame, Magazine, Action, LeftHand }

/// <summary>What moves when a gun is fired.</summary>
enum GunAction { Slide, Automatic, Pump, Bolt }

/// <summary>
/// The shape of one gun and the points on it that matter. Its origin is the middle of its grip and it points along +z;
/// measures are in metres.
/// </summary>
public sealed class GunDesign
{
    readonly Lazy<AnimationGraph> viewGraph;

    internal GunDesign(string name, Action<MeshBuilder> model)
    {
        Name = name;
        Mesh = MeshBuilder.Model(name, mesh =>
        {
            using var _ = mesh.Part(GunBone.Frame);
            model(mesh);
        });
        MeshInHands = MeshBuilder.Model($"{name} in hands", mesh => GlovedHands.ModelHolding(mesh, this));
        viewGraph = new(() => new ViewModelClips(this).Graph());
    }

    public string Name { get; }
    public Mesh Mesh { get; }
    public bool IsPistol => Action == GunAction.Slide;

    /// <summary>
    /// The time of a reload with rounds left. The new magazine is in after <see cref="GunTimes.LoadedShare"/> of it.
    /// </summary>
    public float ReloadSeconds { get; internal init; } = 2f;

    public float EmptyReloadSeconds => ReloadSeconds + GunTimes.RackSeconds;

    internal Mesh MeshInHands { get; }
    internal AnimationGraph ViewGraph => viewGraph.Value;
    internal GunHold Hold => IsPistol ? GunHold.Pistol : GunHold.LongGun;
    internal GunAction Action { get; init; } = GunAction.Automatic;
    internal Vector3 Muzzle { get; init; }
    internal Vector3 ShellPort { get; init; }

    /// <summary>Where the eye is when looking along the sights.</summary>
    internal Vector3 Eye { get; init; }

    /// <summary>The middle of what the left hand holds, and of what it takes when reloading.</summary>
    internal Vector3 Support { get; init; }

    internal Vector3 Magazine { get; init; }

    /// <summary>Where the grip rests in first person, seen from the camera.</summary>
    internal Vector3 Rest { get; init; } = new(0.17f, -0.2f, 0.38f);

    /// <summary>How hard a shot kicks; 1 is a rifle.</summary>
    internal float Kick { get; init; } = 1f;
}

/// <summary>
/// The lengths of the first-person clips that all guns share, in seconds, for their rules to keep in step with.
/// </summary>
public static class GunTimes
{
    public const float DrawSeconds = 0.45f, PutawaySeconds = 0.25f, RackSeconds = 0.4f;
    public const float LoadedShare = 0.7f;

    /// <summary>A shot of the shotgun or the scoped rifle, with the work on pump or bolt that follows.</summary>
    public const float CycleSeconds = 0.85f;

    /// <summary>Loading shell by shell: tipping the gun, each shell, and coming back.</summary>
    public const float LoadingStartSeconds = 0.3f, InsertSeconds = 0.5f, LoadingEndSeconds = 0.35f;
}
