namespace Gunforge.Weapons;

/// <summary>A blade in a body's hands.</summary>
public sealed class Gf_ThirdPersonMeleeRenderer : HeldModelRenderer;
