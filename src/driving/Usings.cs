global using Tagrun.Engine;
global using Tagrun.Engine.Audio;
global using Tagrun.Engine.Graphics;
global using Tagrun.Engine.Input;
global using Tagrun.Engine.Physics;
