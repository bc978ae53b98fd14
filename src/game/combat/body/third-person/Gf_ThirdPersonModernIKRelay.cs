namespace Tagrun.Game;

/// <summary>Sits beside a body's animator and tells the body when its hands may be placed.</summary>
public sealed class Gf_ThirdPersonModernIKRelay : Component
{
    public required Gf_ThirdPersonModernPlayerModel pm;

    protected override void OnEnabled() => Get<Animator>().Reaching += pm.OnIKPass;

    protected override void OnDisabled() => Get<Animator>().Reaching -= pm.OnIKPass;
}
