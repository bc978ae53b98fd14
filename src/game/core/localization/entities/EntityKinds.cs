namespace Lingoframe;

/// <summary>Translates the text on its object.</summary>
public sealed class TextLocalizableEntity : LocalizableEntity<string, TextLocalizationManager>
{
    protected override void ApplyValue(string? value)
    {
        if (value is null) Log.Warning($"No text has the id \"{ID}\".");
        Get<TextView>().Text = value;
    }
}

/// <summary>Gives the sound source on its object the clip of the player's language.</summary>
public sealed class AudioLocalizableEntity : LocalizableEntity<AudioClipData, AudioLocalizationManager>
{
    protected override void ApplyValue(AudioClipData? value)
    {
        var source = Get<AudioSource>();
        source.Clip = value?.clip;
        if (source.PlaysWhenEnabled) source.Play();
    }
}

/// <summary>Gives one material of the mesh on its object the picture of the player's language.</summary>
public sealed class TextureLocalizableEntity : LocalizableEntity<TextureData, TextureLocalizationManager>
{
    /// <summary>The one picture that a material has.</summary>
    const string BaseTexture = "_BaseTexture";

    public int materialndex { get; init; }
    public string textureName { get; init; } = BaseTexture;

    /// <summary>Changes every mesh that uses the material, instead of this one alone.</summary>
    public bool useSharedMaterial { get; init; }

    protected override void ApplyValue(TextureData? value)
    {
        var view = Get<MeshView>();
        if (textureName != BaseTexture || view.Materials.ElementAtOrDefault(materialndex) is not { } shared) return;

        var material = useSharedMaterial ? shared : shared.Copy();
        material.Picture = value?.texture;
        view.SetMaterial(materialndex, material);
    }
}
