namespace Tagrun.Game;

/// <summary>The scenes of the build, in their order.</summary>
public static class SceneNames
{
    public const string StartUp = "StartUp";
    public const string MainMenu = "MainMenu";
    public const string Downtown = "Downtown";
    public const string Harbour = "Harbour";
    public const string Preloader = "Preloader";

    public const int StartUpIndex = 0;
    public const int LobbyIndex = 1;
}
