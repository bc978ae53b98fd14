namespace Tagrun.Game;

/// <summary>
/// A trigger volume that passes on its contacts as events. It filters nothing: listeners test the layer themselves.
/// </summary>
public class ColliderTrigger : Component
{
    public delegate void TriggerDelegate(Collider other);

    public event TriggerDelegate? onTriggerEnter;
    public event TriggerDelegate? onTriggerExit;
    public event TriggerDelegate? onTriggerStay;

    public bool logCollisions { get; set; }

    protected override void OnCreate() => Get<Collider>().IsTrigger = true;

    protected override void OnTriggerEntered(Collider other) => Report("entered", other, onTriggerEnter);
    protected override void OnTriggerExited(Collider other) => Report("left", other, onTriggerExit);
    protected override void OnTriggerStayed(Collider other) => Report("stays in", other, onTriggerStay);

    void Report(string what, Collider other, TriggerDelegate? listeners)
    {
        if (logCollisions) Log.Info($"{other.Object.Name} {what} {Object.Name}.");
        listeners?.Invoke(other);
    }
}
