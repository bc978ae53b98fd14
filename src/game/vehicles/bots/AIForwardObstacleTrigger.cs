namespace Tagrun.Game;

/// <summary>A bot's bumper: backs the car away from what it touches, until a second after that is clear.</summary>
public sealed class AIForwardObstacleTrigger : Component
{
    const float BackingSeconds = 1f;

    public required VDM_AICarControllerTeam AIController { get; init; }

    /// <summary>What it is backing away from. It minds one thing at a time.</summary>
    public Collider? target { get; private set; }

    public void Forward()
    {
        target = null;
        AIController.IsBackwardMovement = false;
        if (AIController.IsRunning) AIController.carController.GasInput = 0f;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // The bumper stays on the car when a person takes it over.
        if (target is not null || !AIController.IsRunning || !AIController.obstacleLayers.Contains(other.Layer)) return;

        target = other;
        AIController.IsBackwardMovement = true;
        AIController.carController.BrakeInput = 1f;
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (other == target) AIController.IsBackwardMovement = true;
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other == target) Release();
    }

    // What is destroyed or switched off never leaves the trigger.
    protected override void OnPhysicsStep()
    {
        if (target is { IsRunning: false }) Release();
    }

    void Release()
    {
        if (!HasPendingCall(Forward)) CallLater(BackingSeconds, Forward);
    }
}
