namespace Tagrun.Game;

/// <summary>Lets a fast car run a person over. Every copy falls at once; only the victim's own decides on the death.</summary>
public sealed class DamageTrigger : Component
{
    public const int KillDamage = 32000;

    /// <summary>Seconds after which a copy that fell, and whose owner did not die, gets up again.</summary>
    public const float Wait = 4f;

    public const float MinSqrSpeed = 25f;

    /// <summary>The layers of what can hit.</summary>
    public LayerMask mask { get; init; }

    HumanPlayer player => field ??= FindInParents<HumanPlayer>() ?? throw new InvalidOperationException($"{this} has no player.");
    HumanPlayerComponents Parts => player.components;

    public void ActivateRagdoll()
    {
        Parts.RagdollController.Transform.LocalPosition = Vector3.Zero;
        Parts.PlayerCorvane.RemoteObject.Active = false;
        Parts.CharacterController.Enabled = false;
        Parts.behaviour.ActivateRagdoll(activate: true, byDeath: false);
    }

    public void DeactivateRagdoll()
    {
        Parts.RagdollController.Transform.LocalPosition = Vector3.Zero;
        if (player.IsInsideVehicle) return;

        Parts.CharacterController.Enabled = true;
        Parts.behaviour.ActivateRagdoll(activate: false, byDeath: false);
    }

    public void ResetComponents()
    {
        if (!Parts.PlayerDamage.IsDead) DeactivateRagdoll();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!mask.Contains(other.Layer) || other.FindInParents<IDrivenCar>() is not { Player: { } driver } car) return;
        if (driver == player || car.CurrentSqrSpeed <= MinSqrSpeed) return;

        ActivateRagdoll();
        if (player.IsLocal) Parts.PlayerDamage.DoDamage(KillDamage, DamageType.Car, (driver as HumanPlayer)?.Nickname);
        else CallLater(Wait, ResetComponents);
    }
}
