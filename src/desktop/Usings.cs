global using Tagrun.Engine.Input;
global using Tagrun.Engine.Interface;
global using Tagrun.Engine;
global using Tagrun.Engine.Audio;
global using Tagrun.Engine.Storage;
global using Tagrun.Engine.Graphics;
global using Tagrun.Engine.Device;
global using Tagrun.Assets;
