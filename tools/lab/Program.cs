/*
 * Assembles the lab's commands into one command line and returns the invoked command's exit code,
 * or 1 when a LaunchException stops it.
 */
using System.CommandLine;
using Tagrun.Lab;

var lab = new RootCommand("Tools for Tagrun's developers. Each prints 'name: value' lines and fails when something is wrong.")
{
    TourCommand.Create(),
    BenchCommand.Create(),
    FuzzCommand.Create(),
    SoakCommand.Create(),
    ServiceBench.CreateRelayCommand(),
};

try
{
    // The default handler is off so that a LaunchException can reach the catch below.
    return lab.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
