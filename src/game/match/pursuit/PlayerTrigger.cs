namespace Tagrun.Game;

/// <summary>The reach of a participant in a pursuit. A person carries one, and a car one for its driver.</summary>
public abstract class PlayerTrigger : Component
{
    /// <summary>Whose it is. By default the nearest participant above it.</summary>
    public Player? MyPlayer { get; set; }

    /// <summary>It acts on this client. The others' copies are only there to be met.</summary>
    public bool IsLocal { get; set; }

    PursuitController? pursuitController;

    public PursuitController? PursuitController => pursuitController ??= zt_GameController.Instance?.pursuit;

    public bool InteractionCondition(Collider other, string tag) => IsLocal && other.Tag == tag;

    // A car's trigger starts inactive, and is created only after the seat has said whose it is: that must stand.
    protected override void OnCreate()
    {
        if (MyPlayer is not null) return;

        MyPlayer = FindInParents<Player>();
        IsLocal = MyPlayer is HumanPlayer { CorvaneView.Owner.IsLocal: true };
    }
}
