/*
 * Turns the raw string of a table entry into a value and back: GetValue passes what it finds
 * through ResolveRaw, and AddValue stores what WriteRaw returns. Texts pass unchanged, while
 * sounds and pictures are stored as the name that finds their resource.
 */
namespace Lingoframe;

/// <summary>A table of texts.</summary>
public sealed class TextLocalizationManager : LocalizationManager<string>
{
    protected override string? ResolveRaw(string? raw) => raw;

    protected override string WriteRaw(string? value) => value ?? "";
}

public sealed record AudioClipData(AudioClip? clip, string path);

/// <summary>A table of sounds, by their resource names.</summary>
public sealed class AudioLocalizationManager : LocalizationManager<AudioClipData>
{
    /// <summary>
    /// Null means that the table has no such entry. An entry whose clip is not found still gives a
    /// record, with the name kept for WriteRaw.
    /// </summary>
    protected override AudioClipData? ResolveRaw(string? raw) => raw is null ? null : new(Resources.Find<AudioClip>(raw), raw);

    protected override string WriteRaw(AudioClipData? value) => value?.path ?? "";
}

public sealed record TextureData(Picture? texture, string path);

/// <summary>A table of pictures, by their resource names.</summary>
public sealed class TextureLocalizationManager : LocalizationManager<TextureData>
{
    protected override TextureData? ResolveRaw(string? raw) => raw is null ? null : new(Resources.Find<Picture>(raw), raw);

    protected override string WriteRaw(TextureData? value) => value?.path ?? "";
}
