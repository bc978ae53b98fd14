namespace Tagrun.Game;

/// <summary>The catalogue of every car in the game.</summary>
public sealed class CarSettings
{
    public const string FILE_NAME = "Cars";
    public const string SETTINGS_FILE = FILE_NAME;
    public const string FOLDER_PATH = "assets";
    public const string SETTINGS_PATH = $"{FOLDER_PATH}/{FILE_NAME}.asset";
    public const int WEIGHT_SPREAD = 30;

    /// <summary>In the garage's order. The first is the car of anybody who has chosen none.</summary>
    public List<CarState> cars = [];

    public static CarSettings? Instance => Resources.Find<CarSettings>(SETTINGS_FILE);

    static List<CarState> Cars => Instance?.cars ?? [];

    public static CarState? FindCarById(string? id) => FindCarById(id, out _);

    public static CarState? FindCarById(string? id, out int index)
    {
        index = string.IsNullOrEmpty(id) ? -1 : Cars.FindIndex(car => car.id == id);
        return index < 0 ? null : Cars[index];
    }

    public static List<CarState> FilterCars(Predicate<CarState> predicate) => Cars.FindAll(predicate);

    /// <summary>The tier whose weight is nearest; the lower one on a tie, and 0 for a car with no tiers.</summary>
    public static int FindCloserCarTear(CarState car, int targetWeight)
    {
        var weights = car.tuningTearsWeights;
        var nearest = 0;
        for (var tier = 1; tier < weights.Count; tier++)
            if (Math.Abs(targetWeight - weights[tier]) < Math.Abs(targetWeight - weights[nearest])) nearest = tier;
        return nearest;
    }

    /// <summary>Each car that has a tier less than <paramref name="maxSpread"/> from the weight, with its nearest tier.</summary>
    public static Dictionary<CarState, int> FindCarsByCloserWeight(int targetWeight, int maxSpread) =>
        WithTierNear(Cars, targetWeight, maxSpread);

    public static Dictionary<CarState, int> FindCarsByCloserWeight(ICollection<string> ids, int targetWeight, int maxSpread) =>
        WithTierNear(FilterCars(car => ids.Contains(car.id)), targetWeight, maxSpread);

    static Dictionary<CarState, int> WithTierNear(List<CarState> cars, int targetWeight, int maxSpread) => cars
        .Where(car => car.tuningTearsWeights.Exists(weight => Math.Abs(targetWeight - weight) < maxSpread))
        .ToDictionary(car => car, car => FindCloserCarTear(car, targetWeight));
}
