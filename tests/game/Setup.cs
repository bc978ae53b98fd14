global using Tagrun.Game;
global using Tagrun.Engine;
global using Tagrun.Online;
global using Tagrun.Rooms.Protocol;
global using Tagrun.Staging;

// There is one engine in a process, so these tests take turns on it.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
