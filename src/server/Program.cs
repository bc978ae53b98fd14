/*
 * Hosts the room service on the address given by --listen and blocks the main thread until SIGINT
 * or SIGTERM arrives. Serve's result becomes the exit code: 0 after a signal, 1 when the address
 * cannot be parsed or listened on.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Tagrun.Rooms.Service;
using Tagrun.Rooms.Transport;

var listen = new Option<string>("--listen")
{
    Description = "The address to serve on. 0.0.0.0 opens the service to other machines.",
    HelpName = "ADDRESS[:PORT]",
    DefaultValueFactory = _ => ServiceAddress.Loopback.ToString(),
};
var command = new RootCommand("The Tagrun room service. Traffic is not encrypted and names are not authenticated.") { listen };
command.SetAction(arguments => Serve(arguments.GetRequiredValue(listen)));
// A null timeout turns off the library's own handling of termination signals, which leaves them to
// the two registrations in Serve.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

static int Serve(string address)
{
    using var stop = new ManualResetEventSlim();
    using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    try
    {
        using var host = new ServiceHost(ServiceAddress.Parse(address), Log);
        Log($"Listening on {host.Address}. Ctrl+C stops the service.");
        stop.Wait();
    }
    catch (Exception failure) when (failure is FormatException or ListenException)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }

    Log("Stopped.");
    return 0;

    void Stop(PosixSignalContext signal)
    {
        // Cancelling the default action keeps the process alive, so that Serve can wake, dispose
        // the host and return 0.
        signal.Cancel = true;
        stop.Set();
    }
}

static void Log(string line) => Console.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}");
