global using Tagrun.Engine.Device;
global using Tagrun.Engine.Graphics;
global using Tagrun.Engine.Input;
global using Tagrun.Engine.Interface;
