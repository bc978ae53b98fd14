namespace Tagrun.Assets;

/// <summary>The forms in which one gun is seen.</summary>
public sealed class GunTemplates
{
    static readonly Dictionary<GunDesign, GunTemplates> ByDesign = Guns.All.ToDictionary(gun => gun, gun => new GunTemplates(gun));

    GunTemplates(GunDesign gun) =>
        Picture = new ModelPicture($"{gun.Name} picture", () => GunModels.Held(gun).Root) { Yaw = 78f, Pitch = 6f };

    public Picture Picture { get; }

    public static GunTemplates Of(GunDesign gun) => ByDesign[gun];
}
