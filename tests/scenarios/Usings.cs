global using Tagrun.Engine;
