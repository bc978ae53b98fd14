namespace Tagrun.Game;

/// <summary>What the lights of one signal phase show.</summary>
public enum CrosswalkPhaseState { GREEN, YELLOW, RED }
