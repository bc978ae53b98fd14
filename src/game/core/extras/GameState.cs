namespace Tagrun.Game;

/// <summary>A marker that carries no data.</summary>
public sealed class GameState;
