namespace Tagrun.Assets;

/// <summary>The meshes of one design, each made once and shared by every copy of the car.</summary>
sealed class CarMeshes
{
    const float StreetFromMetres = 34f, FarFromMetres = 85f;

    /// <summary>A little beyond the distance at which the body brings its own.</summary>
    public const float WheelDrawMetres = FarFromMetres + 4f;

    static readonly Dictionary<CarDesign, CarMeshes> all = new(ReferenceEqualityComparer.Instance);

    readonly CarDesign design;
    readonly Lazy<CarBody>[] bodies;
    readonly Dictionary<string, Mesh> made = [];

    CarMeshes(CarDesign design)
    {
        this.design = design;
        bodies = [.. Enum.GetValues<CarDetail>().Select(detail => new Lazy<CarBody>(() => new CarBody(design, detail)))];
    }

    // Parked cars are modelled into the scenery, which a window may model on several threads at once.
    public static CarMeshes Of(CarDesign design)
    {
        lock (all) return all.TryGetValue(design, out var meshes) ? meshes : all[design] = new(design);
    }

    /// <summary>
    /// A view of one piece of a player's car that grows plainer with distance. The name must tell pieces apart.
    /// </summary>
    public MeshView View(string name, Func<CarBody, MeshData> piece) => new()
    {
        Mesh = Get(name, CarDetail.Full, piece),
        DetailLevels =
            [new(StreetFromMetres, Get(name, CarDetail.Street, piece)), new(FarFromMetres, Get(name, CarDetail.Far, piece))],
    };

    /// <summary>A view of a traffic car's whole body, lamps included.</summary>
    public MeshView TrafficView() => new()
    {
        Mesh = TrafficBody(CarDetail.Street),
        DetailLevels = [new(TrafficModel.FarFromMetres, TrafficBody(CarDetail.Far))],
    };

    public Mesh TrafficBody(CarDetail detail) => Get("traffic", detail, body => body.Closed(withLamps: true));

    public Mesh PlateText(string text) => Cached($"plate {text}", () => CarTrimMeshes.PlateText(design, text));

    Mesh Get(string name, CarDetail detail, Func<CarBody, MeshData> piece) =>
        Cached($"{name} {detail}", () => new Mesh($"{design.Name} {name} {detail}", () => piece(bodies[(int)detail].Value)));

    Mesh Cached(string key, Func<Mesh> make)
    {
        lock (made) return made.TryGetValue(key, out var mesh) ? mesh : made[key] = make();
    }
}
