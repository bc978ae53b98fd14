global using Tagrun.Engine;
global using Tagrun.Engine.Audio;
