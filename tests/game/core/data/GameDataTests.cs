/*
 * Checks how GameData and Currency hold values in memory and on disk. Launch opens a stage over
 * the shared disk dictionary, so disposing one stage and launching another acts as a restart, and
 * a test can plant or inspect the raw record under "Save". GameData and Currency are static, so
 * the tests launch a stage before using them.
 */
namespace Tagrun.Game.Tests;

public sealed class GameDataTests
{
    readonly Dictionary<string, object> disk = [];

    Stage Launch() => new(new Host { Store = new MemoryBacking(disk) });

    [Fact]
    public void Named_values_survive_a_restart_and_plain_ones_wait_for_a_save()
    {
        using (Launch())
        {
            Assert.Equal((Team.Default, Team.Gang, true), (GameData.Team, GameData.LastTeamChoosen, GameData.QuickPlay));
            Assert.Equal((-1, 1, 0, null), (GameData.ChosenGun, GameData.Canisters, GameData.DamageUpgrade, GameData.PlayerName));

            // Setting PlayerName next writes out what is pending, which is how this plain value
            // reaches the disk.
            GameData.SetLong("saved along", long.MaxValue);
            GameData.PlayerName = "Zoë \"Z\"";
            GameData.LastTeamChoosen = Team.Police;
            GameData.SetInt("unsaved", 1);
            // Nitro survives the restart although "unsaved", set just before it, does not, so
            // storing Nitro leaves other pending values unwritten. LastTeamChoosen was also set
            // after the name, and reads as Gang again.
            GameData.Nitro = 7;
            // A repeated Init must not reload the record over values that are still only in
            // memory.
            GameData.Init();
            Assert.True(GameData.HasKey("unsaved"));
        }

        using var second = Launch();
        Assert.Equal(("Zoë \"Z\"", 7, long.MaxValue), (GameData.PlayerName, GameData.Nitro, GameData.GetLong("saved along")));
        Assert.Equal((Team.Gang, false), (GameData.LastTeamChoosen, GameData.HasKey("unsaved")));
    }

    [Fact]
    public void The_stored_form_stays_exactly_as_it_is()
    {
        using var stage = Launch();
        GameData.SetInt("A", 1);
        GameData.SetInt("B", 2);
        GameData.SetInt("A", 3);
        GameData.SetFloat("A", 0.5f);
        GameData.SetString("none", null);
        GameData.SetArray("list", [Color.Red]);
        GameData.Save();

        // Values sit in one list per type, so "A" can be an integer and a float at once. Setting
        // "A" again changes its entry in place and keeps the order. An array is stored as a string
        // holding JSON of its own.
        Assert.Equal(
            """{"integers":[{"key":"A","value":3},{"key":"B","value":2}],"floats":[{"key":"A","value":0.5}],"strings":["""
            + """{"key":"none","value":null},"""
            + """{"key":"list","value":"{\"array\":[{\"r\":1,\"g\":0,\"b\":0,\"a\":1}]}"}],"longs":[]}""",
            disk["Save"]);
        Assert.Equal([Color.Red], GameData.GetArray<Color>("list", []));
        // A stored null counts as a value and wins over the default.
        Assert.Null(GameData.GetString("none", "default"));
        // The first and last results agree, so text from the null character on does not count
        // towards the hash.
        Assert.Equal(["1099313834", "371857150", "1099313834"], new[] { "abc", "", "abc\0def" }.Select(StoredKeys.Hashed));
    }

    [Fact]
    public void Odd_stored_values_do_no_harm()
    {
        // A null entry, a repeated key and absent lists must not make the record unreadable.
        // QuickPlay is true without a record, so reading false here shows that a stored 2 is used
        // but does not count as true.
        disk["Save"] = """
            {"integers":[{"key":"PlayerTeam","value":2},null,{"key":"QuickStart","value":2},{"key":"PlayerTeam","value":257}],
             "strings":[{"key":"broken","value":"[1"},{"key":"null","value":"{\"array\":null}"},
                        {"key":"empty","value":"{\"array\":[]}"}]}
            """;
        using var stage = Launch();

        Assert.Equal((Team.Police, false), (GameData.Team, GameData.QuickPlay));
        // Broken JSON, a null array and a missing key give the fallback, but a stored empty array
        // is a real value and stays empty.
        Assert.All(["broken", "null", "absent"], key => Assert.Equal([9], GameData.GetArray(key, [9])));
        Assert.Empty(GameData.GetArray("empty", [9]));
    }

    [Fact]
    public void An_unreadable_record_starts_empty_and_its_text_is_never_lost()
    {
        // A null list or a null key spoils the record, unlike the absent list and null entry
        // tolerated above.
        string[] broken = ["""{"integers":[{"key":"a","val""", """{"integers":null}""", """{"integers":[{"key":null}]}"""];
        foreach (var text in broken)
        {
            disk["Save"] = text;
            using var stage = Launch();
            Currency.AddMoney(1);

            // The disk carries over between rounds, so 5001 each time, not 5002, shows that the
            // balance restarts at 5000 with the lost record.
            Assert.Equal(5001, Currency.Money);
            Assert.Single(stage.Warnings);
        }
        // Each round overwrites "Save", so the earlier texts can only be found if they were set
        // aside under keys that differ from one another.
        Assert.All(broken, text => Assert.Contains(text, disk.Values));
    }

    /// <summary>
    /// Text that cannot be read as money, or null, gives 0 and not the 5000 that a new record
    /// starts with.
    /// </summary>
    [Theory]
    [InlineData("iBMAAA==", 5000)]
    [InlineData("AQAAAP8=", 1)]
    [InlineData("nP///w==", 0)]
    [InlineData("AQA=", 0)]
    [InlineData("not money", 0)]
    [InlineData(null, 0)]
    public void Stored_money_reads_as(string? stored, int money)
    {
        using var stage = Launch();
        GameData.SetString("IngameCurrency", stored);
        Assert.Equal(money, Currency.Money);
    }

    [Fact]
    public void Money_never_wraps_and_only_adding_and_reducing_are_announced()
    {
        List<(int Amount, int Left)> heard = [];
        using (Launch())
        {
            // Reading the balance inside the handler shows that it is updated before the event is
            // raised.
            Currency.onMoneyChanged += amount => heard.Add((amount, Currency.Money));
            Currency.Money = 100;
            // The event carries the 200 asked for, although only 100 could be taken and the
            // balance stops at 0.
            Currency.ReduceMoney(200);
            Currency.AddMoney(50);
            Currency.AddMoney(int.MaxValue);
        }

        using var second = Launch();
        Assert.Equal([(200, 0), (50, 50), (int.MaxValue, int.MaxValue)], heard);
        Assert.Equal(int.MaxValue, Currency.Money);
    }
}
