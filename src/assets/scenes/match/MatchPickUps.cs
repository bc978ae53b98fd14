namespace Tagrun.Assets;

/// <summary>Deals a map's pick-up places out among fuel, repairs and ammunition.</summary>
public static class MatchPickUps
{
    static readonly (PickUpObjectType Type, int Amount, float RefillSeconds)[] Supplies =
    [
        (PickUpObjectType.Canister, 1, 30f), (PickUpObjectType.RepairKit, 80, 45f), (PickUpObjectType.Ammo, 2, 25f),
    ];

    public static SceneObject Build(CityLayout city)
    {
        List<PickUpItemsGroup> groups = [.. Supplies.Select((supply, turn) =>
        {
            var places = city.PickUps.Where((_, number) => number % Supplies.Length == turn).ToArray();
            return new PickUpItemsGroup
            {
                pickUpObjects = [.. places.Select(place => PickUpTemplates.Placed(supply.Type, supply.Amount, place))],
                isOnline = true, respawn = true, respawnTime = supply.RefillSeconds,

                // One place stays free, so that a refill need not be where the last item was taken.
                maxAmount = Math.Max(1, places.Length - 1),
            };
        })];
        return new SceneObject("Pick-ups",
            [new NetworkView(), new zt_PickUpManager { Spawneables = groups },
                .. groups.SelectMany(group => group.pickUpObjects)]);
    }
}
