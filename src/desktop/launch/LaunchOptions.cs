/*
 * Turns the command line into one record and hands it to the play callback, whose result becomes
 * the exit code. Run parses first and stops at a mistake, so play gets only options that passed
 * every check. An address left out is null in the record.
 */
using System.CommandLine;
using Tagrun.Rooms.Transport;

namespace Tagrun.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions(string Profile, ServiceAddress? Listen, ServiceAddress? Connect)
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
        var listen = Address("--listen", "ADDRESS[:PORT]", "Lets other machines play here. 0.0.0.0 admits all networks.");
        var connect = Address("--connect", "HOST[:PORT]", "Plays on another machine's room service.");
        var command = new RootCommand("Tagrun: Police chase Gang through a living city, by car and on foot.")
        {
            profile, listen, connect,
        };
        // Neither address has a default, so a result exists here only if the player typed that
        // option.
        command.Validators.Add(given =>
        {
            if (given.GetResult(listen) is not null && given.GetResult(connect) is not null)
                given.AddError("Choose either --listen or --connect.");
        });
        command.SetAction(given =>
            play(new LaunchOptions(given.GetRequiredValue(profile), given.GetValue(listen), given.GetValue(connect))));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Invoke runs play, or answers --help or --version without it. With the default handler
        // off, exceptions from play reach the caller of Run.
        if (parsed.Errors is not [var mistake, ..]) return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });

        Console.Error.WriteLine($"{mistake.Message} Try --help.");
        return BadUsage;
    }

    static Option<ServiceAddress> Address(string name, string form, string description) => new(name)
    {
        Description = description,
        HelpName = form,
        CustomParser = given =>
        {
            // A malformed address becomes a parse error, reported like any other mistake; the null
            // returned with it never reaches play.
            try
            {
                return ServiceAddress.Parse(given.Tokens[0].Value);
            }
            catch (FormatException mistake)
            {
                given.AddError(mistake.Message);
                return null;
            }
        },
    };
}
