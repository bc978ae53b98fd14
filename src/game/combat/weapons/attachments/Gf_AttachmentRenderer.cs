/*
 * Enables its views when the attachment is fitted and disables them when it is taken off, both
 * through Show.
 */
namespace Gunforge.Weapons;

/// <summary>The part of an attachment that is seen.</summary>
public sealed class Gf_AttachmentRenderer : Gf_AttachmentBehaviour
{
    public MeshView?[] renderersToActivate = [];

    public override void Selected(Gf_PlayerBehaviour? pb, AttachmentUseCase use) => Show(true);

    public override void Unselected(Gf_PlayerBehaviour? pb, AttachmentUseCase use) => Show(false);

    public void Show(bool isShown)
    {
        foreach (var (i, view) in renderersToActivate.Index())
        {
            // An unassigned entry is only logged, so the views after it still switch.
            if (view is null) Log.Error($"{Object.Name}: Renderer at {i} is not assigned.");
            else view.Enabled = isShown;
        }
    }
}
