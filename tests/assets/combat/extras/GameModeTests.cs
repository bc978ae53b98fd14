/*
 * Checks the parts around a match one at a time: hud, kill feed, bot loadouts and names,
 * experience, map votes, spawn points, death camera, menu character and loadout menu. Most tests
 * build the part on a bare stage and call it directly; those that need living players use a
 * ShootingRange. Experience and loadouts pass through KeyValueStore, and their key names are
 * asserted too, because renaming a key would lose what players have saved.
 */
using Gunforge.Weapons;
using Tagrun.Engine.Animation;
using static Tagrun.Assets.Tests.ShootingRange;

namespace Tagrun.Assets.Tests;

public sealed class GameModeTests
{
    /// <summary>
    /// 59.2 rounds up to 60 seconds, a full minute; 605 is 10 × 60 + 5; a negative time is held at
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(59.2f, "01 : 00")]
    [InlineData(605f, "10 : 05")]
    [InlineData(-1.5f, "00 : 00")]
    public void The_hud_rounds_the_time_up_and_shows_nil_until_its_own_mode_keeps_score(float secondsLeft, string expected)
    {
        using var stage = new Stage();
        var main = new Arena().Open(stage);
        var hud = new Gf_TeamDeathmatchHUD { timer = new(), teamOneScore = new(), teamTwoScore = new() };

        (main.timer, main.gameModeData) = (secondsLeft, new DominationRuntimeData { teamOneScore = 9 });
        // The data belongs to another mode, so its score of 9 must not show.
        hud.HUDUpdate(main);
        Assert.Equal((expected, "0", "0"), (hud.timer.Text, hud.teamOneScore.Text, hud.teamTwoScore.Text));

        main.gameModeData = new TeamDeathmatchRuntimeData { teamOneScore = 3, teamTwoScore = 12 };
        hud.HUDUpdate(main);
        Assert.Equal(("3", "12"), (hud.teamOneScore.Text, hud.teamTwoScore.Text));
    }

    [Fact]
    public void Kills_are_listed_in_order_at_their_own_size()
    {
        using var stage = new Stage();
        var list = stage.Spawn(new SceneObject("List") { Scale = new(3f) });
        // The list is scaled by 3 and the prefab by 2, so a line with a local scale of one must
        // have had it set when it was added.
        var feed = new Gf_KillFeedManager
        {
            list = list.Transform,
            entryPrefab = new("Line", () => new SceneObject("Line",
                new Gf_KillFeedEntry { killer = new(), cause = new(), victim = new() }) { Scale = new(2f) }),
        };
        var red = new Color(1f, 0f, 0f);

        feed.Append(new("Ann", red, "Knife", "Bob", Color.White));
        feed.Append(new("Bob", Color.White, "Grenade", "Ann", red));

        Assert.Equal([("Ann", red, "Bob", Vector3.One), ("Bob", Color.White, "Ann", Vector3.One)],
            list.FindAllInChildren<Gf_KillFeedEntry>().Select(line =>
                (line.killer.Text, line.killer.Color, line.victim.Text, line.Transform.LocalScale)));
    }

    [Fact]
    public void A_bot_gets_a_name_and_a_weapon_of_each_kind_in_its_slot()
    {
        using var stage = new Stage();
        var game = new Gf_GameInformation { weapons = WeaponCatalogue.Build().weapons };

        // The loadouts are random, so many are drawn to see all the guns. If the four primaries
        // are equally likely, the chance that 50 draws miss one is about 4 × 0.75^50, some two in
        // a million.
        var weapons = Enumerable.Range(0, 50).SelectMany(_ => new Gf_BotRandomLoadoutManager().PickLoadout(game).loadoutWeapons);

        // Pairs of slot and weapon id: primaries go to slot 0 and the sidearm to slot 1.
        Assert.Equal([(0, 1), (0, 2), (0, 3), (0, 4), (1, 0)],
            weapons.Select(one => (one.goesToSlot, one.weaponID)).Distinct().Order());
        Assert.Equal("Rex", new Gf_BotDefaultNameManager { names = ["Rex"] }.PickName());
        Assert.Equal("No bot names to choose from!",
            Assert.Throws<InvalidOperationException>(new Gf_BotDefaultNameManager().PickName).Message);
    }

    [Fact]
    public void Experience_is_kept_for_each_name_and_opens_weapons()
    {
        using var stage = new Stage();
        var (game, knife) = (new Gf_GameInformation(), Armoury.Knife());
        knife.levelToUnlockAt = 2;
        // Without a levelling store the required level is not applied.
        Assert.True(knife.IsWeaponUnlocked(game));

        (game.leveling, Gf_GameSettings.userName) = (new Gf_LevelingLocalStore { pointsPerLevel = 100 }, "Ann");
        // 120 and 80 add up to 200, which at 100 points a level is enough for the knife's level 2.
        game.leveling.AddExperience(120);
        game.leveling.AddExperience(80);
        Assert.Equal((200, true), (KeyValueStore.GetInt("Ann_xp"), knife.IsWeaponUnlocked(game)));

        // The key is made from the current user name, so Bob starts with nothing although Ann's
        // points are still stored.
        Gf_GameSettings.userName = "Bob";
        Assert.False(knife.IsWeaponUnlocked(game));
    }

    [Fact]
    public void A_player_has_one_vote_which_the_room_hears_of()
    {
        using var stage = new Stage();
        var service = new StagedService(stage).Host();
        service.AddPlayer("Bob").Set("vote", 2);
        service.AddPlayer("Cid").Set("vote", 4);
        service.AddPlayer("Dee");

        // The second vote replaces the first, so entry 0 ends with none and entry 2 has this
        // player's vote and Bob's. Cid's 4 lies beyond the four entries and Dee never voted;
        // neither may be counted or cause a failure.
        new Gf_MapVotingEntry { number = 0 }.Vote();
        new Gf_MapVotingEntry { number = 2 }.Vote();
        service.Settle();

        Assert.Equal([0, 0, 2, 0], new Gf_MapVotingBehaviour().Count());
    }

    [Fact]
    public void Only_an_enemy_nearby_blocks_a_spawn_point()
    {
        using var range = new ShootingRange();
        var mode = new Arena();
        var main = mode.Open(range.Stage);
        var check = new Gf_SpawnSystemDistanceCheck { spawnLayersCheckForOtherPlayers = LayerMask.Of(Layers.HitBox) };
        var enemy = range.Target(Team.Gang, metres: 20f).Copy.Transform;
        bool Accepts(Transform point) => check.Accepts(main, point, Network.LocalPlayer);

        // The first point is where Ann stands, 20 metres from the enemy, and her own body doesn't
        // block it. The second is the enemy's own place.
        Assert.Equal((true, false), (Accepts(Hub.Transform), Accepts(enemy)));
        mode.IsHostile = false;
        Assert.True(Accepts(enemy));
    }

    [Fact]
    public void A_camera_in_a_corpse_goes_back_to_its_perch_when_the_corpse_is_cleared_away()
    {
        using var range = new ShootingRange();
        var main = new Arena().Open(range.Stage, cameraAt: Vector3.Up * 7f);
        var body = range.Target(Team.Gang).Copy.components.behaviour.thirdPersonPlayerModel!;
        new Gf_DeathCameraFirstPerson().SetupDeathCamera(body);
        // As a child of the corpse's hand the camera would be destroyed along with the corpse,
        // unless it is moved out in time.
        main.mainCamera.Transform.SetParent(body.weaponsInHandsGo, keepWorldPose: false);

        body.Object.Destroy();
        range.Stage.Step(2);

        Assert.True(main.mainCamera.IsAlive() && main.mainCamera.IsRunning);
        Assert.Equal(Vector3.Up * 7f, main.mainCamera.Transform.Position);
    }

    [Fact]
    public void A_menu_characters_hand_reaches_for_its_goal_only_when_asked()
    {
        using var stage = new Stage();
        Content.Register();
        var anim = stage.Spawn(PlayerBodies.OnFoot(0)).FindInChildren<Animator>(includeInactive: true)!;
        var goal = stage.Spawn(new SceneObject("Goal") { Position = new(-0.2f, 1.3f, 0.3f) }).Transform;
        var helper = stage.Spawn(new Gf_LoadoutIKHelper { anim = anim, leftHandGoal = goal, applyIk = true });
        float Gap() => Vector3.Distance(anim.BoneOf(HumanBone.LeftHand)!.Position, goal.Position);

        stage.Step(2);
        Assert.InRange(Gap(), 0f, 0.02f);
        helper.applyIk = false;
        stage.Step();
        // Left to its animation, the hand is at least 10 centimetres from the goal, so the small
        // gap above can't be the pose's doing.
        Assert.InRange(Gap(), 0.1f, 2f);
    }

    [Fact]
    public void A_kept_loadout_outlasts_its_menu_and_the_default_stands_until_then()
    {
        using var stage = new Stage();
        // Each call spawns a new menu with the same default, so what differs between two calls
        // comes from the store.
        Loadout Fresh() => stage.Spawn(new Gf_LoadoutDefault
        {
            menu = new SceneObject("Menu"),
            defaultLoadout = new() { loadoutWeapons = [new(0, 2, [])], teamTwoPlayerModelID = 1 },
        }).GetCurrentLoadout();

        // Has to run before Keep, while nothing is stored yet.
        Assert.Equal(2, Assert.Single(Fresh().loadoutWeapons).weaponID);

        var menu = stage.Spawn(new Gf_LoadoutDefault { menu = stage.Spawn(new SceneObject("Menu")) });
        menu.Initialize();
        menu.Keep(new Loadout { loadoutWeapons = [new(0, 4, [7, 9]), new(1, 5, [])], teamOnePlayerModelCustomizations = [3] });
        menu.Open();
        Assert.True(menu.isOpen && menu.menu.Active);
        menu.ForceClose();
        Assert.False(menu.isOpen || menu.menu.Active);

        // Overwrites the empty attachment list of the second weapon. Of "8,x," the 8 is kept,
        // while the x and the blank after the last comma are skipped.
        KeyValueStore.SetString("loadout_0_weapon_1_attachments", "8,x,");
        var kept = Fresh();
        Assert.Equal([(0, 4, "7 9"), (1, 5, "8")],
            kept.loadoutWeapons.Select(weapon => (weapon.goesToSlot, weapon.weaponID, string.Join(' ', weapon.attachments))));
        Assert.Equal([3], kept.teamOnePlayerModelCustomizations);
        // The default loadout has 1 here. A kept loadout replaces it as a whole, so the value that
        // Keep was given, 0, wins.
        Assert.Equal(0, kept.teamTwoPlayerModelID);
        Assert.Equal((2, 4), (KeyValueStore.GetInt("loadout_0_amountOfWeapons"), KeyValueStore.GetInt("loadout_0_weapon_0")));
    }
}
