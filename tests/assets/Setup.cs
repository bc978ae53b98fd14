global using Gunforge;
global using Zo.Tagrun;
global using Tagrun.Driving;
global using Tagrun.Game;
global using Tagrun.Engine.Physics;
global using Tagrun.Engine.Device;
global using Tagrun.Engine.Graphics;
global using Tagrun.Engine.Input;
global using Tagrun.Engine.Interface;
global using Tagrun.Engine;
global using Tagrun.Engine.Audio;
global using Tagrun.Engine.Storage;
global using Tagrun.Online;
global using Tagrun.Rooms.Protocol;
global using Tagrun.Staging;

// There is one engine in a process, so these tests take turns on it.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
