namespace Tagrun.Online;

/// <summary>The listeners that are enabled, in the order of enabling.</summary>
static class Listeners
{
    /// <summary>Replaced on every change, so that a callback may enable and disable listeners.</summary>
    static NetworkListener[] running = [];

    public static void Update(NetworkListener listener) =>
        running = listener.IsRunning ? [.. running, listener] : [.. running.Where(other => other != listener)];

    public static void Tell(Action<NetworkListener> callback)
    {
        foreach (var listener in running)
        {
            try
            {
                if (listener.IsRunning) callback(listener);
            }
            catch (Exception failure)
            {
                Log.Error($"A network callback of {listener} failed.", failure);
            }
        }
    }
}
