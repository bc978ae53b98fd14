namespace Zo.Tagrun;

/// <summary>The part of a police beam that acts: it stalls the first car that it touches.</summary>
public sealed class Beam : Component
{
    /// <summary>Only cars of <see cref="damageableTeam"/> are stalled.</summary>
    public bool teamDamage { get; init; }

    public Team damageableTeam { get; init; }

    /// <summary>It is another player's, and only shows.</summary>
    public bool IsRemote { get; set; }

    protected override void OnEnabled()
    {
        if (IsRemote) Enabled = false;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsRemote || (teamDamage && other.Tag != damageableTeam.Tag())) return;
        if (other.FindInParents<VehicleManager>() is not { } seat) return;

        seat.Car.corvaneView.Call(StringConstants.RPC.StopCar, CallTarget.All);
        Enabled = false;
    }
}
