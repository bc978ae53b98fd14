/*
 * Fills the one configuration object that gives the audio system its clips by role, its mixer
 * groups, its template for single sounds and its music. Some roles share a clip with other
 * screens: the mission clips are the same win and lose sounds that the result panel plays.
 */
namespace Tagrun.Assets;

/// <summary>The balance of the mix, and the sounds that the rules play by role.</summary>
public static class AudioConfig
{
    /// <summary>
    /// Every call makes a new set of mixer groups, so a volume changed on one result does not reach
    /// another.
    /// </summary>
    public static GlobalAudioSystemConfig Build()
    {
        // Made before the configuration because the other six groups take it as their parent.
        // Groups without a Volume here keep the default of MixerGroup; among those that set one,
        // music is the quietest at 0.35 and weapons the loudest at 0.9.
        var master = new MixerGroup("Master");
        return new GlobalAudioSystemConfig
        {
            buttonClip = Sounds.Ui.Click,
            toggleClip = Sounds.Ui.Toggle,
            refuelClip = Sounds.Boosts.Refuel,
            repairClip = Sounds.Boosts.Repair,
            spendMoneyClip = Sounds.Ui.Purchase,
            canisterClip = Sounds.Boosts.Canister,
            missionCompleteClip = Sounds.Match.Win,
            missionFailClip = Sounds.Match.Lose,
            checkpointPassedClip = Sounds.Match.Checkpoint,
            lapPassedClip = Sounds.Match.Score,
            countdownClip = Sounds.Match.Countdown,
            raceStartClip = Sounds.Match.Go,

            MASTER = master,
            GUI = new MixerGroup("Interface", master),
            CAR_SOUND = new MixerGroup("Cars", master) { Volume = 0.8f },
            AMBIENT = new MixerGroup("Ambience", master) { Volume = 0.8f },
            BACKGROUND_MUSIC = new MixerGroup("Music", master) { Volume = 0.35f },
            WEAPON = new MixerGroup("Weapons", master) { Volume = 0.9f },
            FX = new MixerGroup("Effects", master),

            // At full volume as far back as the chase camera hangs.
            oneShotPrefab = new Template("Sound", () =>
                new SceneObject("Sound", new AudioSource { MinDistance = 8f, MaxDistance = 90f })),

            musicVolume = 0.6f,
            musicClips = [Sounds.Music.Getaway, Sounds.Music.SideStreets],
        };
    }
}
