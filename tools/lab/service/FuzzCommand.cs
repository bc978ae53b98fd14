using System.CommandLine;

namespace Tagrun.Lab;

/// <summary>
/// <c>fuzz --seed N --seconds S</c>: attacks the service and then live clients with broken and hostile messages, half of
/// the time each, and fails if any does harm.
/// </summary>
static class FuzzCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Chooses the messages.", DefaultValueFactory = _ => 1 };
        var seconds = new Option<double>("--seconds") { Description = "How long to go on.", DefaultValueFactory = _ => 10 };
        var command = new Command("fuzz", "Throws broken and hostile messages at the room service, then at live clients in a match.")
        {
            seed, seconds,
        };
        command.SetAction(given =>
        {
            var figures = new Figures();
            ServiceFuzz.Run(given.GetValue(seed), given.GetValue(seconds) / 2, figures);
            ClientFuzz.Run(given.GetValue(seed), given.GetValue(seconds) / 2, figures);
            return figures.AreWithinBudget ? 0 : 1;
        });
        return command;
    }
}
