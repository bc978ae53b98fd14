namespace Tagrun.Rig;

/// <summary>
/// Keeps the changes of a client's money, each as it happens, so that a long run can tell a reward from any other change.
/// Its state lives inside the client.
/// </summary>
public static class MoneyWatch
{
    static readonly List<int> changes = [];
    static int started, last;

    extension(Client client)
    {
        /// <summary>Starts watching, from the money that the client has now.</summary>
        public void WatchMoney() => client.Inside(Install);

        /// <summary>What is wrong with the money's changes since watching began: nothing if each was a reward.</summary>
        public List<string> UnearnedMoney()
        {
            var (from, seen, now, rewards) = client.Inside(Read);
            List<string> faults = [];
            var strange = seen.Where(change => !rewards.Contains(change)).ToList();
            if (strange.Count > 0) faults.Add($"{client}'s money changed by {string.Join(", ", strange)}, which is no reward.");
            if (now - from != seen.Sum()) faults.Add($"{client}'s money went from {from} to {now}, but its changes add up to {seen.Sum()}.");
            return faults;
        }
    }

    static void Install()
    {
        started = last = Currency.Money;
        changes.Clear();
        Currency.onMoneyChanged += _ =>
        {
            var now = Currency.Money;
            changes.Add(now - last);
            last = now;
        };
    }

    static (int Started, int[] Changes, int Now, int[] Rewards) Read()
    {
        var pay = new RewardManager();
        return (started, [.. changes], Currency.Money, [pay.win, pay.carDestroy, pay.killEnemy, pay.stealCar]);
    }
}
