namespace Tagrun.Assets;

/// <summary>The drawings in the art folder.</summary>
public static class Artwork
{
    public static Picture Logo { get; } = Svg("logo");

    /// <param name="path">Below the art folder, with no extension. Keep the picture: each call makes a new one.</param>
    public static SvgPicture Svg(string path) => new(path, () =>
    {
        var resources = typeof(Artwork).Assembly;
        var name = resources.GetManifestResourceNames().Single(name => name.Replace('\\', '/') == $"art/{path}.svg");
        using var reader = new StreamReader(resources.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    });
}
