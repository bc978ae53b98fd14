global using Tagrun.Engine;
global using Tagrun.Engine.Audio;
global using Tagrun.Engine.Storage;
global using Tagrun.Online;
global using Tagrun.Rooms.Protocol;
