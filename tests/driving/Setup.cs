global using Tagrun.Engine;
global using Tagrun.Engine.Graphics;
global using Tagrun.Engine.Input;
global using Tagrun.Engine.Physics;
global using Tagrun.Staging;

// There is one engine in a process, so these tests take turns on it.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
