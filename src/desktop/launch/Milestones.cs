using Tagrun.Game;
using Tagrun.Online;
using Zo.Tagrun;

namespace Tagrun.Desktop;

/// <summary>
/// The moments of a match that the program's log tells: where a player reading the terminal, or a test that watches it,
/// sees how far the local player has come.
/// </summary>
static class Milestones
{
    /// <summary>The lobby's main window opens at this moment, after a connection or a match.</summary>
    public const string InLobby = "In the lobby.";

    public const string GotIn = "Got into a car.";

    static bool wasInLobby;

    public static string Spawned(Team side) => $"Spawned as {side}.";

    public static string GotOut(float metres) => $"Got out, {metres:0} m from where the car was entered.";

    /// <summary>Looks once a frame at what the network does not announce to anybody outside a scene.</summary>
    public static void Check()
    {
        var isInLobby = Network.State == ClientState.InLobby;
        if (isInLobby && !wasInLobby) Log.Info(InLobby);
        wasInLobby = isInLobby;
    }

    /// <summary>Listens for the rest of the run; the engine forgets its listeners when it stops.</summary>
    public static void Watch()
    {
        (Car Car, Vector3 Start)? driven = null;
        EventManager.onLocalPlayerSpawn += player => Log.Info(Spawned(player.team));
        EventManager.onLocalEnterCar += car =>
        {
            driven = (car, car.transform.Position);
            Log.Info(GotIn);
        };
        EventManager.onLocalExitCar += _ =>
        {
            if (driven is not { } entered) return;

            Log.Info(GotOut(Vector3.Distance(entered.Start, entered.Car.transform.Position)));
            driven = null;
        };
    }
}
