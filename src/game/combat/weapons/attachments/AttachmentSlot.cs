namespace Gunforge.Weapons;

/// <summary>The form of a gun that an attachment is on.</summary>
public enum AttachmentUseCase { FirstPerson, ThirdPerson, Drop }

/// <summary>One thing that can be fitted to a gun, and all that it does there.</summary>
public sealed record Attachment(string name, params Gf_AttachmentBehaviour[] attachmentBehaviours);

/// <summary>A place on a gun, and the attachments that compete for it.</summary>
public sealed record AttachmentSlot(string name, params Attachment[] attachments)
{
    public Transform? uiPosition { get; init; }

    /// <summary>
    /// Fits one attachment to each slot and takes the others off. Slots beyond the choice stay as they were built.
    /// </summary>
    /// <returns>The behaviours of what was fitted, slot by slot.</returns>
    public static List<Gf_AttachmentBehaviour> Choose(
        AttachmentSlot[] slots, int[] choice, Gf_PlayerBehaviour? pb, AttachmentUseCase use)
    {
        List<Gf_AttachmentBehaviour> fitted = [];
        foreach (var (i, chosen) in choice.Index())
        {
            if (i >= slots.Length)
            {
                Log.Warning("Something must have gone wrong with the attachments. Enabled attachments is longer than all slots.");
                continue;
            }

            slots[i].Fit(chosen, pb, use);
            fitted.AddRange(slots[i].PartsOf(chosen));
        }
        return fitted;
    }

    public Gf_AttachmentBehaviour[] PartsOf(int choice) => attachments.ElementAtOrDefault(choice)?.attachmentBehaviours ?? [];

    void Fit(int choice, Gf_PlayerBehaviour? pb, AttachmentUseCase use)
    {
        foreach (var (i, attachment) in attachments.Index())
        foreach (var part in attachment.attachmentBehaviours)
        {
            if (i == choice) part.Selected(pb, use);
            else part.Unselected(pb, use);
        }
    }
}
