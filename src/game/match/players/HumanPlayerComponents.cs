/*
 * Building it runs every lookup at once and keeps the results, so a part taken off the object
 * later can still be reached here. HumanPlayer builds it on the first read of its components
 * property, which must therefore come before any part leaves.
 */
namespace Zo.Tagrun;

/// <summary>The parts of a person's object, found once: some of them leave it when the person dies.</summary>
public sealed class HumanPlayerComponents(SceneObject root)
{
    public NetworkView CorvaneView { get; } = root.Get<NetworkView>();
    public zt_PlayerCar PlayerCar { get; } = root.Get<zt_PlayerCar>();
    public zt_PlayerDamage PlayerDamage { get; } = root.Get<zt_PlayerDamage>();
    public zt_PlayerAnimator Animator { get; } = Within<zt_PlayerAnimator>(root);
    public zt_DrawName DrawName { get; } = root.Get<zt_DrawName>();
    public zt_PlayerCorvane PlayerCorvane { get; } = root.Get<zt_PlayerCorvane>();
    public PlayerMapProjectable MapProjectable { get; } = root.Get<PlayerMapProjectable>();
    public PlayerPickUpManager PickUp { get; } = root.Get<PlayerPickUpManager>();
    public zt_PlayerSync Sync { get; } = root.Get<zt_PlayerSync>();
    public DamageTrigger DamageTrigger { get; } = Within<DamageTrigger>(root);
    public RagdollController RagdollController { get; } = Within<RagdollController>(root);
    public CharacterController CharacterController { get; } = root.Get<CharacterController>();
    public Gf_PlayerBehaviour behaviour { get; } = root.Get<Gf_PlayerBehaviour>();
    public CharacterMotor characterMotor { get; } = root.Get<CharacterMotor>();

    /// <summary>
    /// Searches the children, inactive ones included, and throws when there is no match, so a
    /// person without a RagdollController fails while this is being built and not at some later
    /// use.
    /// </summary>
    static T Within<T>(SceneObject root) where T : class =>
        root.FindInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{root} has no {typeof(T).Name}.");
}
