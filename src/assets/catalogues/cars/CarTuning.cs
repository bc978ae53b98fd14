/*
 * Builds one TuningConfig for each recipe in CarCatalogue.Recipes and keeps them in a shared
 * dictionary that Of reads. Configure fills a config from the recipe and the tables of liveries,
 * door poses and rims, where a choice's index is its place in its table. The pictures in a config
 * are made by callbacks that build a model through Dressed, which looks the finished config up
 * again through Of.
 */
namespace Tagrun.Assets;

/// <summary>What the garage offers for each car.</summary>
public static class CarTuning
{
    /// <summary>
    /// Added to a recipe's Travel to give the range of ride heights: a Travel of 0.36 allows 0.28
    /// to 0.52.
    /// </summary>
    const float LowestRide = -0.08f, HighestRide = 0.16f;

    /// <summary>Each side's first livery is free, and an advert unlocks each of its others.</summary>
    static readonly Livery[] Skins =
        [Liveries.Pursuit, Liveries.Patrol, Liveries.Interceptor, Liveries.Racer, Liveries.Inferno, Liveries.Riot];

    /// <summary>The left door's open pose: on its hinge, up like a scissor blade, and up and out like a wing.</summary>
    static readonly Vector3[] DoorStyles = [new(0, CarModel.DoorSwing, 0), new(62, 10, 0), new(42, 38, -18)];

    /// <summary>
    /// Has to stay below Skins and DoorStyles, which Configure reads while this is being filled.
    /// The keys compare by reference, so an equal-looking copy of a recipe is not found and Of
    /// throws.
    /// </summary>
    static readonly Dictionary<CarRecipe, TuningConfig> configs = CarCatalogue.Recipes.ToDictionary(recipe => recipe, Configure);

    public static TuningConfig Of(CarRecipe recipe) => configs[recipe];

    /// <summary>A model that is dressed in one of its skins without a controller, for pictures.</summary>
    public static CarModel Dressed(CarRecipe recipe, int skinIndex)
    {
        var skin = Of(recipe).chasisMaterialConfigs[skinIndex];
        // Tints a new material, because the one in the config is used again for the next model in
        // this skin.
        var paint = skin.colorable ? MaterialPainter.ApplyTint(skin.material, recipe.Paint, instantiateNew: true) : skin.material;
        var model = new CarModel(recipe.Design, paint, Rims.TemplateOf(recipe.Rim), recipe.Plate);

        var rimPaint = new Material { Color = recipe.RimColor };
        // The first child of a wheel is the rim that CarModel built from the template. The four
        // rims share this one material, which belongs to this model alone.
        foreach (var corner in model.Wheels) corner.Wheel.Transform.Children[0].Get<MeshView>().Material = rimPaint;
        if (skin.team == Team.Police) model.Roof.Object.Add(new LightBarModel().Root);
        return model;
    }

    /// <summary>
    /// The rim templates have radius 1, so wheelsScale is simply the design's wheel radius.
    /// defaultWheel is a place in Rims.Styles, which Rims.Config follows: the rally rim gives 2. Of
    /// the two improvements, the first has no prefab and the second is the light bar.
    /// </summary>
    static TuningConfig Configure(CarRecipe recipe) => new()
    {
        chasisMaterial = true,
        chasisMaterialConfigs = [.. Skins.Select((livery, index) => Skin(recipe, livery, index))],
        chasisColor = true,
        defaultChasisColor = recipe.Paint,
        wheels = true,
        wheelsConfig = Rims.Config,
        wheelsScale = recipe.Design.WheelRadius,
        defaultWheel = Array.IndexOf(Rims.Styles, recipe.Rim),
        wheelColor = true,
        defaultWheelColor = recipe.RimColor,
        glassColor = true,
        defaultGlassColor = CarModel.Glass.Color,
        doors = true,
        doorConfigs = [.. DoorStyles.Select((angles, index) => DoorStyle(recipe, angles, index))],
        clirrens = true,
        clirrensConfig = new() { min = recipe.Travel + LowestRide, max = recipe.Travel + HighestRide },
        defaultFrontClirrens = recipe.Travel,
        defaultReartClirrens = recipe.Travel,
        wheelCamber = true,
        camberConfig = new() { min = -2f, max = 12f },
        carNumber = true,
        defaultNumber = recipe.Plate,
        improvements = true,
        improvementConfigs =
        [
            new() { category = TuningConfig.ID_IMPROVEMENTS },
            new() { category = TuningConfig.ID_IMPROVEMENTS, index = 1, prefab = CarTemplates.LightBar, colorable = false },
        ],
    };

    /// <summary>
    /// A livery is free if it is the first of its team in Skins, so reordering that table changes
    /// which ones need an advert. The icon's callback must not run before configs is assigned,
    /// since Dressed reads it.
    /// </summary>
    static MaterialConfig Skin(CarRecipe recipe, Livery livery, int index) => new()
    {
        category = TuningConfig.ID_CHASIS_MAT,
        index = index,
        name = livery.Name,
        team = livery.Team,
        material = livery.MaterialFor(recipe.Design),
        colorable = livery.Tinted,
        primaryLock = livery == Skins.First(skin => skin.Team == livery.Team) ? LockType.NONE : LockType.AD,
        icon = new ModelPicture($"{recipe.Id} {livery.Name}", () => Dressed(recipe, index).Root) { Yaw = 48f },
    };

    static DoorsConfig DoorStyle(CarRecipe recipe, Vector3 angles, int index) => new()
    {
        category = TuningConfig.ID_DOORS,
        index = index,
        rotate = true,
        rotation = angles,
        icon = new ModelPicture($"{recipe.Id} doors {index}", () => WithDoorsOpen(recipe, angles)) { Yaw = 20f },
    };

    static SceneObject WithDoorsOpen(CarRecipe recipe, Vector3 angles)
    {
        // The place in Skins is also the place in the config's liveries, so Racer has to remain in
        // that table.
        var model = Dressed(recipe, Array.IndexOf(Skins, Liveries.Racer));
        // The combined body that a model starts with has no doors to turn.
        model.Separate();
        model.Openings[0].Object.Transform.LocalEuler = angles;
        // The right door mirrors the left: the turn about x stays and those about y and z change
        // sign, so (42, 38, -18) becomes (42, -38, 18).
        model.Openings[1].Object.Transform.LocalEuler = angles * new Vector3(1, -1, -1);
        return model.Root;
    }
}
