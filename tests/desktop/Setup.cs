global using Tagrun.Assets;
global using Tagrun.Engine;
global using Tagrun.Engine.Device;
global using Tagrun.Engine.Interface;
global using Tagrun.Game;
global using Tagrun.Staging;

// There is one engine in a process, so these tests take turns on it.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
