/*
 * Fits a gun on the ground with the given attachments, without a player, and logs a failure
 * instead of passing it to the caller.
 */
namespace Gunforge.Weapons;

/// <summary>A gun that lies on the ground.</summary>
public sealed class Gf_DropRenderer : Component
{
    public AttachmentSlot[] attachmentSlots = [];

    public void SetAttachments(int[] enabled)
    {
        try
        {
            AttachmentSlot.Choose(attachmentSlots, enabled, pb: null, AttachmentUseCase.Drop);
        }
        catch (Exception error)
        {
            Log.Error($"There was an error with the attachments: {error}");
        }
    }
}
