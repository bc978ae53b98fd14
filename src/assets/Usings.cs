global using Tagrun.Engine;
global using Tagrun.Game;
