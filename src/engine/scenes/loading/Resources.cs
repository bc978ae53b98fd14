namespace Tagrun.Engine;

/// <summary>Content that the rules ask for by name. Each piece is built on first use and then shared.</summary>
public static class Resources
{
    static readonly OrderedDictionary<(Type Kind, string Name), Lazy<object>> entries = [];

    static Resources() => Runtime.Stopped += entries.Clear;

    public static void Register<T>(string name, Func<T> build) where T : class =>
        entries[(typeof(T), name)] = new Lazy<object>(build, LazyThreadSafetyMode.None);

    public static void Register(params IEnumerable<Template> templates)
    {
        foreach (var template in templates) Register(template.Name, () => template);
    }

    public static T? Find<T>(string name) where T : class =>
        entries.TryGetValue((typeof(T), name), out var entry) ? (T)entry.Value : null;

    public static T Get<T>(string name) where T : class =>
        Find<T>(name) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is registered as \"{name}\".");

    /// <summary>The names of all resources of one kind, in the order of registration.</summary>
    public static string[] NamesOf<T>() => [.. entries.Keys.Where(key => key.Kind == typeof(T)).Select(key => key.Name)];
}
