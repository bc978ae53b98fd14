/*
 * Builds the command that finds the stops by name and runs the chosen ones in turn, each with a
 * Tour of its own over one shared window. Visit turns an exception from a stop into false, and the
 * count of those decides the exit code.
 */
using System.CommandLine;

namespace Tagrun.Lab;

/// <summary><c>tour DIR [STOP...]</c>: saves pictures of the game, drawn by the real renderer.</summary>
static class TourCommand
{
    public static Command Create()
    {
        var stops = NamedMethodAttribute.FindAll<TourStopAttribute, Tour>();
        string[] known = [.. stops.Select(stop => stop.Key).Order()];

        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("STOP") { Description = "The stops to make; all of them if none is named." };
        var quality = new Option<int>("--quality") { Description = "0, 1 or 2.", DefaultValueFactory = _ => Quality.Medium };
        var command = new Command("tour", "Saves one PNG for each stop.") { folder, names.AcceptOnlyFromAmong(known), quality };
        command.SetAction(given =>
        {
            var directory = given.GetRequiredValue(folder);
            directory.Create();
            using var window = new GameWindow(framesPerSecond: 0);
            // With no names given, the sorted list of known stops is used. Count does the visiting
            // as it goes, so the stops run one after another, in this order.
            var failures = (given.GetValue(names) is { Length: > 0 } chosen ? chosen : known)
                .Count(name => !Visit(stops[name].Single(), new Tour(window, directory, name, given.GetValue(quality))));
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>False if the stop failed, which does not keep the others from being made.</summary>
    static bool Visit(Action<Tour> stop, Tour tour)
    {
        try
        {
            // The using ends before the catch runs, so a failed stop's engine and particle handler
            // are gone before the next begins.
            using (tour) stop(tour);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{tour.Name}: {failure}");
            return false;
        }
    }
}
