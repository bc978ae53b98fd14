// The whole game as a process of its own, on UDP and the wall clock, with no window: NAME HOST:PORT.
// It taps Play, prints "room: ..." and "players: ..." as they change, and runs until its input ends.

using System.Diagnostics;
using Tagrun.Assets;
using Tagrun.Engine;
using Tagrun.Engine.Input;
using Tagrun.Engine.Interface;
using Tagrun.Game;
using Tagrun.Online;
using Tagrun.Rooms.Transport;

const int FrameMilliseconds = 15;

Runtime.Start(new Host { Seed = Environment.ProcessId, WriteLog = (level, text) => Console.WriteLine($"{level}: {text}") });
Network.Settings = new ServiceSettings(new UdpConnector(ServiceAddress.Parse(args[1])));
Content.Register();
GameData.Init();
GameData.PlayerName = args[0];
Scenes.Load(SceneNames.MainMenu);

var inputEnded = Task.Run(Console.In.ReadToEnd);
var (hasTapped, hasRoom, players) = (false, false, 0);
for (var clock = Stopwatch.StartNew(); !inputEnded.IsCompleted; Thread.Sleep(FrameMilliseconds))
{
    FrameLoop.Run((float)(clock.Elapsed.TotalSeconds - Clock.ExactRealTime));
    if (!hasTapped && ScreenReader.PointOf("lobby.play") is { } play)
    {
        hasTapped = true;
        Fingers.Tap(play);
    }

    // A room lets others in once its master client has spawned.
    if (!hasRoom && Network.Room is { IsOpen: true } room)
    {
        hasRoom = true;
        Console.WriteLine($"room: {room.Name} in {Scenes.CurrentName}");
    }

    if (Network.Players.Count == players) continue;

    players = Network.Players.Count;
    Console.WriteLine($"players: {string.Join(", ", Network.Players.Select(player => player.Nickname))}");
}

Runtime.Stop();
