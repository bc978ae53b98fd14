global using Tagrun.Engine;
global using Tagrun.Rooms.Protocol;
global using Tagrun.Rooms.Transport;
