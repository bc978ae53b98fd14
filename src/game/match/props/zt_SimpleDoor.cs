namespace Tagrun.Game;

/// <summary>A door that swings about the vertical, for everybody in the room.</summary>
public sealed class zt_SimpleDoor : Component
{
    public const int Closed = 0, Opened = 1;

    const int OpenedInwards = -1;
    const float SwingSeconds = 2f;

    Routine? swing;

    /// <summary>The door's yaw in the world when it is closed.</summary>
    public float CloseAngle { get; init; }

    /// <summary>The door's yaw in the world when it is open.</summary>
    public float OpenAngle { get; init; }

    public AudioClip? OpenSound { get; init; }
    public int isOpen { get; private set; }

    zt_DoorManagers? Manager => field ??= Scenes.Find<zt_DoorManagers>();
    AudioSource? ASource => field ??= Find<AudioSource>();

    /// <summary>The state may come from another client, and one that means nothing leaves the door as it stands.</summary>
    Quaternion RestingRotation => isOpen is Opened or Closed
        ? Quaternion.FromEuler(Transform.Euler with { Y = isOpen == Opened ? OpenAngle : CloseAngle })
        : Transform.Rotation;

    public void Open() => Change(Opened);

    public void Close() => Change(Closed);

    public void Intercalate() => Change(isOpen is Opened or OpenedInwards ? Closed : Opened);

    public void ApplyState(int state)
    {
        isOpen = state;
        swing?.Stop();
        swing = StartRoutine(Swing(RestingRotation));
    }

    public void ApplyStateInsta(int state)
    {
        isOpen = state;
        swing?.Stop();
        Transform.Rotation = RestingRotation;
    }

    void Change(int state)
    {
        ApplyState(state);
        Manager?.ChangeDoorState(this, state);
    }

    // Each frame starts from where the last one got, so the door slows as it arrives.
    IEnumerable<Wait> Swing(Quaternion to)
    {
        ASource?.Play(OpenSound);
        for (var progress = 0f; progress < 1f;)
        {
            progress += Clock.Delta / SwingSeconds;
            Transform.Rotation = Quaternion.Blend(Transform.Rotation, to, progress);
            yield return Wait.EndOfFrame;
        }
    }
}
