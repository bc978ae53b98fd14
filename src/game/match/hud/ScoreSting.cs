/*
 * Compares the room's scores with the last ones seen whenever room properties change, and plays
 * the clip if the local side's number rose; OnStart takes the first reading, so earlier points
 * stay silent.
 */
namespace Tagrun.Game;

/// <summary>Plays a sound when the local player's side has scored.</summary>
public sealed class ScoreSting : NetworkListener
{
    (int Police, int Gang) known;

    public required AudioClip Clip { get; init; }

    public override void OnRoomPropertiesChanged(PropertyTable changes)
    {
        var scores = Network.Room.GetScores();
        var hasScored = TeamRegistry.GetTeam(Network.LocalPlayer) switch
        {
            Team.Police => scores.Police > known.Police,
            Team.Gang => scores.Gang > known.Gang,
            _ => false,
        };
        // Stored whether or not a sound follows, so a later unrelated property change does not
        // announce the same point again.
        known = scores;
        if (hasScored) GlobalAudioSystem.PlayGuiSound(Clip);
    }

    protected override void OnStart() => known = Network.Room.GetScores();
}
