namespace Tagrun.Rig;

/// <summary>
/// Keeps the changes of a client's money, each as it happens, so that a soak can tell a reward from any other change.
/// Its state lives inside the client.
/// </summary>
static class MoneyWatch
{
    static readonly List<int> changes = [];
    static int last;

    public static int Started { get; private set; }

    public static void Install()
    {
        Started = last = Currency.Money;
        changes.Clear();
        Currency.onMoneyChanged += _ =>
        {
            var now = Currency.Money;
            changes.Add(now - last);
            last = now;
        };
    }

    /// <summary>The money at the start, every change since and the money now.</summary>
    public static (int Started, int[] Changes, int Now) Read() => (Started, [.. changes], Currency.Money);
}
