global using Tagrun.Engine;
global using Tagrun.Game;
global using Tagrun.Online;
global using Tagrun.Rooms.Protocol;
