namespace Tagrun.Game;

/// <summary>
/// Keeps copies of templates for re-use. A copy is free whenever it is inactive, however it came to be so;
/// those that are handed back wait under the pool's own object, which outlives the scene.
/// </summary>
public sealed class PrefabPool : Component
{
    static readonly Dictionary<Template, List<SceneObject>> entrys = [];

    static PrefabPool() => Runtime.Stopped += entrys.Clear;

    public static PrefabPool? Instance { get => field.IsAlive() ? field : null; private set; }

    static Transform Shelf => (Instance ?? Create()).Transform;

    public static PrefabPool Create() =>
        Scenes.Spawn(new SceneObject(nameof(PrefabPool), Instance = new PrefabPool())).Get<PrefabPool>();

    public static SceneObject Instantiate(Template template) => Instantiate(template, Vector3.Zero, Quaternion.Identity, null);

    /// <summary>An active copy at a world pose. One that is re-used is put in place before its components are enabled.</summary>
    public static SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? root)
    {
        if (Instance is null) Create();

        var copy = GetObject(template) ?? MakeCopy(template);
        copy.Transform.SetParent(root);
        copy.Transform.SetPose(position, rotation);
        copy.Active = true;
        return copy;
    }

    /// <summary>The first free copy of a template, if there is one.</summary>
    public static SceneObject? GetObject(Template template) =>
        entrys.GetValueOrDefault(template)?.Find(static copy => !copy.Active && copy.IsAlive());

    /// <summary>Hands back a copy of this template. Any other object is destroyed.</summary>
    public static void Destroy(Template template, SceneObject? copy) =>
        Retire(copy, isPooled: copy is not null && entrys.TryGetValue(template, out var copies) && copies.Contains(copy));

    /// <summary>Hands back a copy of any template. An object that the pool did not make is destroyed.</summary>
    public static void Destroy(SceneObject? copy) => Retire(copy, isPooled: copy is not null && IsListed(copy));

    protected override void OnCreate()
    {
        if (Instance is { } first && first != this)
        {
            Destroy(Object);
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
    }

    static SceneObject MakeCopy(Template template)
    {
        if (!entrys.TryGetValue(template, out var copies)) entrys[template] = copies = [];

        // Copies that went down with their scene would otherwise be walked past, and kept in memory, for the rest of the run.
        copies.RemoveAll(static copy => !copy.IsAlive());

        var made = template.Copy();
        copies.Add(made);
        return made;
    }

    static bool IsListed(SceneObject copy)
    {
        foreach (var copies in entrys.Values)
            if (copies.Contains(copy)) return true;
        return false;
    }

    static void Retire(SceneObject? copy, bool isPooled)
    {
        var shelf = Shelf;
        if (!copy.IsAlive()) return;

        if (!isPooled)
        {
            copy.Destroy();
            return;
        }

        copy.Active = false;
        copy.Transform.SetParent(shelf);
    }
}
