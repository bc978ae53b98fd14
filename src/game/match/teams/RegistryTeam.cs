namespace Tagrun.Game;

/// <summary>A side as the "team" property and the "GameOver" call carry it. The rules speak of <see cref="Team"/>.</summary>
public enum RegistryTeam : byte
{
    Default = Team.Default,
    Police = Team.Police,
    Gang = Team.Gang,
}
