namespace Gunforge.Weapons;

/// <summary>An attachment that shines, and whose switch the other players see.</summary>
public abstract class SwitchedAttachment : Gf_AttachmentBehaviour
{
    protected AttachmentUseCase myUse { get; private set; } = AttachmentUseCase.Drop;
    protected Gf_PlayerBehaviour? myPlayer { get; private set; }

    /// <summary>The owner has the attachment twice, and only the one that belongs to their view may shine.</summary>
    protected bool Shines => IsOn && (myPlayer is not { isController: true } || myUse == UseInView);

    protected bool IsOn
    {
        get;
        set
        {
            field = value;
            thirdPersonEquivalent?.SyncFromFirstPerson(value);
        }
    }

    static AttachmentUseCase UseInView =>
        Gf_GameSettings.isThirdPersonActive ? AttachmentUseCase.ThirdPerson : AttachmentUseCase.FirstPerson;

    public override bool RequiresSyncing() => true;

    public override void SyncFromFirstPerson(object value) => IsOn = value is true;

    public override void Selected(Gf_PlayerBehaviour? pb, AttachmentUseCase use) =>
        (myPlayer, myUse, Enabled) = (pb ?? myPlayer, use, true);

    public override void Unselected(Gf_PlayerBehaviour? pb, AttachmentUseCase use) => (myUse, Enabled) = (use, false);

    public override void OnCorvaneSerializeView(
        ViewStream stream, MessageInfo info, Gf_PlayerBehaviour pb, GunRuntimeData data, int index)
    {
        if (stream.IsWriting) stream.Write(IsOn);
        else IsOn = stream.Read<bool>();
    }
}
