using Tagrun.Engine.Navigation;

namespace Tagrun.Assets;

/// <summary>The templates of one catalogue car: for a player in a match, for a bot, and for the garage.</summary>
public sealed class CarTemplates
{
    /// <summary>The add-on that every police car wears.</summary>
    public static readonly Template LightBar = new("LightBar", CarLamps.LightBar);

    static readonly Dictionary<CarRecipe, CarTemplates> byRecipe =
        CarCatalogue.Recipes.ToDictionary(recipe => recipe, recipe => new CarTemplates(recipe));

    CarTemplates(CarRecipe recipe)
    {
        Match = new($"Car_{recipe.Id}", () => ForMatch(recipe).Root);
        Garage = new($"GarageCar_{recipe.Id}", () => ForGarage(recipe).Root);
        if (recipe.BotTeam != Team.Default) Bot = new($"BotCar_{recipe.Id}", () => ForBot(recipe).Root);
    }

    public static IEnumerable<Template> All =>
        byRecipe.Values.SelectMany(car => new[] { car.Match, car.Garage, car.Bot, LightBar }).OfType<Template>().Distinct();

    public Template Match { get; }
    public Template Garage { get; }
    public Template? Bot { get; }

    public static CarTemplates Of(CarRecipe recipe) => byRecipe[recipe];

    static CarChassis ForMatch(CarRecipe recipe)
    {
        var car = new CarChassis(recipe);
        car.Root.With(new NetworkView(), car.CameraConfig, MapMarkers.Car(), InPedestriansWay(recipe.Design));
        CarLife.AddTo(car);
        CarRules.AddTo(car, new CarFittings(car));
        return car;
    }

    /// <summary>People who walked into a standing car would be knocked down by it.</summary>
    static NavigationObstacle InPedestriansWay(CarDesign design) => new()
    {
        AgentType = CityNavigation.WalkingAgents, Carves = true, Radius = 0.3f,
        Center = new(0f, 0f, (design.FrontZ + design.RearZ) / 2f), Size = new(design.HalfWidth * 2f, 0f, design.FrontZ - design.RearZ),
    };

    static CarChassis ForBot(CarRecipe recipe)
    {
        var car = ForMatch(recipe);
        BotDrivers.AddTo(car);
        return car;
    }

    /// <summary>It stands on its springs, so that a change of ride height shows, but cannot roll off its place.</summary>
    static CarChassis ForGarage(CarRecipe recipe)
    {
        var car = new CarChassis(recipe);
        car.Body.Locks = BodyLocks.MoveX | BodyLocks.MoveZ | BodyLocks.TurnY;
        car.Model.Separate();
        return car;
    }
}
