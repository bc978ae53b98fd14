namespace Tagrun.Game;

/// <summary>How a player sees their own body.</summary>
public enum Perspective { FirstPerson = 0, ThirdPerson = 1 }
