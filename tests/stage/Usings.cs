global using Tagrun.Engine;
global using Tagrun.Online;
global using Tagrun.Rooms.Protocol;
