using System.CommandLine;

namespace Tagrun.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions(string Profile)
{
    const int BadUsage = 2;

    /// <summary>Plays with the options given, or answers --help, --version or a mistake. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var profile = new Option<string>("--profile")
        {
            Description = "Whose name, money and settings to play with. Each window needs its own.",
            HelpName = "NAME",
            DefaultValueFactory = _ => "default",
        };
        var command = new RootCommand("Tagrun: Police chase Gang through a living city, by car and on foot.") { profile };
        command.SetAction(given => play(new LaunchOptions(given.GetRequiredValue(profile))));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is not [var mistake, ..]) return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });

        Console.Error.WriteLine($"{mistake.Message} Try --help.");
        return BadUsage;
    }
}
