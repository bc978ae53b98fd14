/*
 * Describes the player's cars as recipes and turns them into the CarSettings that Content
 * registers for loading by name. Build runs Recipes through Entry in order, and Entry joins a
 * recipe's own figures with its templates from CarTemplates and its garage options from CarTuning.
 * CarTuning in turn reads Recipes when it is first used and keys its options by the recipe
 * objects, so a car has to be in that array before Entry can handle it.
 */
namespace Tagrun.Assets;

/// <summary>The five cars. The starting money buys one of the two cheapest; the others are something to save for.</summary>
public static class CarCatalogue
{
    /// <summary>
    /// Gives no Price, so it stays 0 and Entry puts no lock on it.
    /// </summary>
    public static readonly CarRecipe Saloon = new()
    {
        Id = "saloon", Name = "Warden", Design = CarDesigns.Saloon, BotTeam = Team.Police,
        Handling = CarHandling.Saloon, Voice = Sounds.Engines.Sedan, Engine = "3.5 V6", Horsepower = 290,
        Paint = Color.Hex(0xD8352B), Rim = Rims.Turbine, RimColor = Color.Hex(0xC9CED6), Plate = "TR 101",
    };

    public static readonly CarRecipe Hatchback = new()
    {
        Id = "hatchback", Name = "Pepper", Design = CarDesigns.Hatchback, Price = 3000,
        Handling = CarHandling.Hatchback, Voice = Sounds.Engines.Compact, Engine = "2.0 Turbo", Horsepower = 240,
        Paint = Color.Hex(0xF5B81F), Rim = Rims.Rally, RimColor = Color.Hex(0xF2F4F8), Plate = "ZIP 22",
    };

    public static readonly CarRecipe OffRoader = new()
    {
        Id = "offroader", Name = "Badger", Design = CarDesigns.OffRoader, Price = 4500, Travel = 0.36f,
        Handling = CarHandling.OffRoader, Voice = Sounds.Engines.Truck, Engine = "4.2 V8", Horsepower = 330,
        Paint = Color.Hex(0xC8552B), Rim = Rims.Trail, RimColor = Color.Hex(0x8C949F), Plate = "MUD 4X4",
    };

    public static readonly CarRecipe Muscle = new()
    {
        Id = "muscle", Name = "Rumbler", Design = CarDesigns.Muscle, Price = 8000, BotTeam = Team.Gang,
        Handling = CarHandling.Muscle, Voice = Sounds.Engines.Muscle, Engine = "6.6 V8", Horsepower = 460,
        Paint = Color.Hex(0xF46A1F), Rim = Rims.Star, RimColor = Color.Hex(0xE2E6EC), Plate = "BAD 71",
    };

    public static readonly CarRecipe Sports = new()
    {
        Id = "sports", Name = "Kestrel", Design = CarDesigns.Sports, Price = 14000, Travel = 0.22f,
        Handling = CarHandling.Sports, Voice = Sounds.Engines.Sport, Engine = "5.0 V10", Horsepower = 540,
        Paint = Color.Hex(0xE8262F), Rim = Rims.Blade, RimColor = Color.Hex(0xE0B25A), Plate = "GONE",
    };

    /// <summary>
    /// Has to stay below the recipes: static fields are filled from top to bottom, so one declared
    /// further down would be null here.
    /// </summary>
    public static readonly CarRecipe[] Recipes = [Saloon, Hatchback, OffRoader, Muscle, Sports];

    public static CarSettings Build() => new() { cars = [.. Recipes.Select(Entry)] };

    static CarState Entry(CarRecipe recipe)
    {
        var templates = CarTemplates.Of(recipe);
        var config = CarTuning.Of(recipe);
        // GetTeamMaterial's answer serves as an index into the config's liveries, so the picture
        // shows the skin chosen for that side.
        Picture? Preview(Team side) => config.chasisMaterialConfigs[TuningController.GetTeamMaterial(side, config)].icon;

        // A price above 0 means a money lock: the hatchback's 3000 locks it, the saloon's 0 does
        // not. A car without a bot template gets an empty botName, and the cast drops any fraction
        // of the top speed.
        return new()
        {
            id = recipe.Id,
            carName = recipe.Name,
            config = config,
            icon = Preview(Team.Gang),
            gangPrewiew = Preview(Team.Gang),
            policePrewiew = Preview(Team.Police),
            gameModel = templates.Match,
            templateName = templates.Match.Name,
            garageModel = templates.Garage,
            garageName = templates.Garage.Name,
            botModel = templates.Bot,
            botName = templates.Bot?.Name ?? "",
            botTeam = recipe.BotTeam,
            primaryLock = recipe.Price > 0 ? LockType.MONEY : LockType.NONE,
            cost = recipe.Price,
            engineModel = recipe.Engine,
            power = recipe.Horsepower,
            maxSpeed = (int)recipe.Handling.TopSpeed,
        };
    }
}
