namespace Tagrun.Engine.Interface;

/// <summary>Fades an object with all below it, and can make them deaf or see-through to fingers.</summary>
public sealed class FadeGroup : Widget
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>When false, the controls below do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, fingers pass through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
