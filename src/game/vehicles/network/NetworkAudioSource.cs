namespace Tagrun.Game;

/// <summary>Sounds the horn or the brakes of a car that is driven on another client.</summary>
public sealed class NetworkAudioSource : NetworkedComponent
{
    bool status;

    public required NetworkAudioSourceType Type { get; init; }

    VDM_CarController car => field ??= View.Get<VDM_CarController>();
    AudioSource source => field ??= Get<AudioSource>();
    NetworkConditionManager manager => field ??= View.Get<NetworkConditionManager>();

    protected override void OnCreate() => source.Volume = 1f;

    protected override void OnFrame()
    {
        // A sound that was on when the driver left the room has nobody left to switch it off.
        var isWanted = Network.IsConnected && !View.IsMine && car.remoteControl && Type.type switch
        {
            NetworkAudioType.Horn => manager.HornSound,
            NetworkAudioType.Brake => manager.BrakeSound,
            _ => false,
        };
        if (isWanted == status) return;

        status = isWanted;
        if (isWanted) source.Play();
        else source.Stop();
    }
}
