global using Tagrun.Assets;
global using Tagrun.Desktop;
global using Tagrun.Engine.Device;
global using Tagrun.Engine.Graphics;
global using Tagrun.Engine;
global using Tagrun.Game;
global using Tagrun.Staging;
