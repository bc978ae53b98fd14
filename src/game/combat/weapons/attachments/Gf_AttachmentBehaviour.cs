namespace Gunforge.Weapons;

/// <summary>One effect of an attachment on the gun that it is fitted to.</summary>
public abstract class Gf_AttachmentBehaviour : Component
{
    /// <summary>On a view model: the same part of the gun that the owner's body holds.</summary>
    public Gf_AttachmentBehaviour? thirdPersonEquivalent;

    /// <summary>Whether it has a part in the player's stream.</summary>
    public virtual bool RequiresSyncing() => false;

    public virtual void OnCorvaneSerializeView(
        ViewStream stream, MessageInfo info, Gf_PlayerBehaviour pb, GunRuntimeData data, int index) { }

    /// <summary>Whether it is to be given the player's input in every frame.</summary>
    public virtual bool RequiresInteraction() => false;

    public virtual void Interaction(Gf_PlayerBehaviour pb) { }
    public virtual void SyncFromFirstPerson(object value) { }
    public virtual void Selected(Gf_PlayerBehaviour? pb, AttachmentUseCase use) { }
    public virtual void Unselected(Gf_PlayerBehaviour? pb, AttachmentUseCase use) { }
}
