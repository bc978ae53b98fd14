using static Tagrun.Lab.GarageStops;

namespace Tagrun.Lab;

/// <summary>The shop, a loot box being opened, the card that stands in for adverts, and the rating dialog.</summary>
static class ShopStops
{
    [TourStop("shop")]
    static void Shop(Tour tour)
    {
        Enter(tour);
        Tap(tour, "shop.title", "shop.nitro.buy");
        tour.Shoot();

        Tap(tour, "shop.money");
        tour.Shoot("money");

        Tap(tour, "Close", "rate.button", "Star 4");
        tour.Shoot("rating");
    }

    [TourStop("loot-box")]
    static void LootBox(Tour tour)
    {
        Enter(tour);
        Tap(tour, "loot.daily");
        tour.Run(seconds: 1.6f);
        tour.Shoot();

        tour.Run(seconds: 3f);
        tour.Shoot("rewards");
    }

    [TourStop("advert")]
    static void Advert(Tour tour)
    {
        Enter(tour);
        Tap(tour, "shop.title", "shop.watch");
        tour.Shoot();
    }
}
