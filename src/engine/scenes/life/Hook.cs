namespace Tagrun.Engine;

/// <summary>The hooks of <see cref="Component"/>, by their method names. Those with a <see cref="HookList"/> come first.</summary>
enum Hook
{
    OnPhysicsStep,
    OnFrame,
    OnLateFrame,
    OnFocusChanged,
    OnApplicationPaused,
    OnQuitting,
    OnCreate,
    OnEnabled,
    OnStart,
    OnDisabled,
    OnDestroyed,
    OnTriggerEntered,
    OnTriggerStayed,
    OnTriggerExited,
    OnContact,
}

/// <summary>The hooks that one type of component overrides.</summary>
readonly record struct Hooks(int Bits)
{
    public bool Has(Hook hook) => (Bits & (1 << (int)hook)) != 0;
}
