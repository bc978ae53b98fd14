global using Tagrun.Rooms.Protocol;
global using Tagrun.Rooms.Service;
global using Tagrun.Rooms.Transport;
