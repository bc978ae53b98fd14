namespace Gunforge;

/// <summary>A part of a character that can be chosen, such as the hat, and the choices for it.</summary>
public sealed record CustomizationSlot(string name, params PlayerModelCustomization[] customizations)
{
    public Transform? uiPosition { get; init; }
}

/// <summary>One choice for a part of a character.</summary>
public sealed record PlayerModelCustomization(string name, params Gf_PlayerModelCustomizationBehaviour[] customizationBehaviours);

/// <summary>One effect of such a choice.</summary>
public abstract class Gf_PlayerModelCustomizationBehaviour : Component
{
    public abstract void Selected(Gf_PlayerBehaviour pb);
    public abstract void Unselected(Gf_PlayerBehaviour pb);
}

/// <summary>Shows some meshes while its choice is the chosen one.</summary>
public sealed class Gf_PlayerModelCustomizationRenderer : Gf_PlayerModelCustomizationBehaviour
{
    public MeshView[] renderers = [];

    public override void Selected(Gf_PlayerBehaviour pb) => Array.ForEach(renderers, view => view.Enabled = true);

    public override void Unselected(Gf_PlayerBehaviour pb) => Array.ForEach(renderers, view => view.Enabled = false);
}
