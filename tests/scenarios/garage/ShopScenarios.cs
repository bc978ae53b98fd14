/*
 * Goes through the lobby's shop, daily box, rating window and reward videos as a returning player.
 * Starting money is set in the profile's callback, so it is there before the first tap. Results
 * are read from the stored amounts as well as from the screen, and time is moved on by running the
 * party or skipping its calendar.
 */
using Lingoframe;
using Tagrun.Engine.Adverts;

namespace Tagrun.Scenarios;

public sealed class ShopScenarios : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so scenarios never
    /// share a party.
    /// </summary>
    readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void A_player_buys_with_their_last_coin_is_sent_to_earn_more_and_keeps_it_all_across_a_restart()
    {
        var ann = party.Launch("Ann", Profile.Returning("Ann", () =>
        {
            Currency.Money = 600;

            // Whenever it is this network's turn, the next one has to step in.
            AdvertNetwork.Stock<ZoneNetwork>(AdvertSupply.Empty);
        }));
        ann.Tap("shop.title");
        ann.Tap("shop.nitro.buy");
        Assert.Equal((0, 4), ann.Inside(() => (Currency.Money, GameData.Nitro)));

        ann.Tap("shop.ammo.buy");
        ann.WaitFor("Earn it on the streets");
        Assert.Equal(0, ann.Inside(() => GameData.RifleAmmo));

        ann.Tap("shop.watch");
        party.Run(seconds: 2f);
        ann.Tap("advert.skip");
        // Time enough for a whole video to have ended, so a reward that came late in spite of the
        // skip would show.
        party.Run(seconds: 6f);
        Assert.Equal(0, MoneyOf(ann));

        for (var video = 1; video <= 2; video++)
        {
            ann.Tap("shop.watch");
            party.Run(seconds: 5.5f);
            // Each video watched to its end pays 750, which makes the 1500 that the lobby shows
            // after the restart.
            Assert.Equal(750 * video, MoneyOf(ann));
        }

        ann = ann.Restart();
        ann.WaitFor("1500");
        Assert.Equal(4, ann.Inside(() => GameData.Nitro));
    }

    [Fact]
    public void The_daily_box_is_free_and_comes_back_only_after_a_day()
    {
        var ann = party.Launch("Ann", Profile.Returning("Ann"));
        party.RunUntil(() => ann.CanTap("loot.daily"));
        var before = Wealth(ann);

        ann.Tap("loot.daily");
        ann.WaitFor("Your loot");
        // Texts that aren't whole numbers count as 0. The sum holds as long as the loot amounts
        // are the only bare numbers on view.
        var shown = ann.VisibleTexts.Sum(text => int.TryParse(text, out var amount) ? amount : 0);
        ann.Tap("loot.collect");
        Assert.Equal(before + shown, Wealth(ann));

        // The skips add up: 23.9 hours is just short of a day, and 0.2 more makes 24.1.
        foreach (var (hours, isOffered) in new[] { (23.9, false), (0.2, true) })
        {
            party.SkipCalendar(TimeSpan.FromHours(hours));
            ann.Tap("shop.title");
            ann.Tap("Close");
            party.RunUntil(() => ann.CanTap("lobby.play"));
            Assert.Equal(isOffered, ann.CanTap("loot.daily"));
        }
    }

    [Fact]
    public void Two_stars_lead_to_a_mail_and_three_to_the_store()
    {
        var ann = party.Launch("Ann", Profile.Returning("Ann"));
        var links = new List<string>();
        // Links are collected here instead of being opened, so the taps below can be checked by
        // what they asked for.
        ann.Inside(() => { Application.LinkOpener = link => links.Add(link.AbsoluteUri); });

        foreach (var (star, button) in new[] { ("Star 2", "rate.mail"), ("Star 3", "rate.store") })
        {
            ann.Tap("rate.button");
            ann.Tap(star);
            ann.Tap(button);
        }

        Assert.Equal(["mailto:support@tagrun.example?subject=Tagrun%20v1.0.0", "https://store.example/tagrun"], links);
        Assert.True(ann.Inside(() => AppRater.Rated));
    }

    [Fact]
    public void Nothing_in_the_shop_overflows_in_any_language()
    {
        // Enough money that the box can be bought once in each language.
        var ann = party.Launch("Ann", Profile.Returning("Ann", () => Currency.Money = 1_000_000));
        // The order matters: each control has to be within reach after the one before. Collecting
        // the loot at the end leads back to where the next language starts.
        string[] visit =
        [
            "rate.button", "Star 1", "Close", "shop.title", "shop.money", "shop.watch", "advert.skip", "shop.boosts", "shop.box.buy",
        ];
        foreach (var language in new[] { Language.English, Language.German, Language.Russian })
        {
            ann.Inside(() => { LocalizationSettings.UserLanguage = language; });
            foreach (var control in visit)
            {
                ann.Tap(control);
                // The last control opens a box, which gets 6 seconds to show its loot before the
                // texts are measured and the loot is collected.
                party.Run(seconds: control == visit[^1] ? 6f : 0.5f);
                Assert.Empty(ann.Inside(ScreenReader.Overflowing));
            }
            ann.Tap("loot.collect");
        }
        Assert.Empty(ann.Warnings);
    }

    static int MoneyOf(Client client) => client.Inside(() => Currency.Money);

    /// <summary>
    /// Adds money and goods one for one, so it is fit only for comparing before and after. A kind
    /// of loot missing from this sum would fail the daily box scenario whenever the box held it.
    /// </summary>
    static int Wealth(Client client) => client.Inside(() =>
        Currency.Money + GameData.Nitro + GameData.Canisters + GameData.Bomb + GameData.DamageUpgrade + GameData.BombCooldown + GameData.RifleAmmo);
}
