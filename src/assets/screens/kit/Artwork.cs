namespace Tagrun.Assets;

/// <summary>The drawings in the art folder.</summary>
public static class Artwork
{
    public static Picture Logo { get; } = Svg("logo");

    /// <param name="path">Below the art folder, with no extension. Keep the picture: each call makes a new one.</param>
    public static SvgPicture Svg(string path) => new(path, () => Source(path));

    /// <summary>A white drawing in another colour, for where rules swap pictures and leave the tint alone.</summary>
    public static SvgPicture Tinted(string path, Color color) => new($"{path} {color}", () => Source(path)
        .Replace("#fff", color.ToString())
        .Replace("<svg ", $"<svg stroke-opacity=\"{color.A}\" fill-opacity=\"{color.A}\" "));

    static string Source(string path)
    {
        var resources = typeof(Artwork).Assembly;
        var name = resources.GetManifestResourceNames().Single(name => name.Replace('\\', '/') == $"art/{path}.svg");
        using var reader = new StreamReader(resources.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
