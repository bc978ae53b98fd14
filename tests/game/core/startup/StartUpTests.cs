/*
 * Plays the start of the game from the policy gate to the lobby, and checks the SocialInstance
 * singleton. Launch registers three scenes and opens the gate; its InitController waits for
 * acceptance and its delay, then has the SceneLoader go to the lobby by way of the Preloader
 * scene. The disk field outlives a stage, so a second Launch sees what the first one stored.
 */
using Zo;

namespace Tagrun.Game.Tests;

public sealed class StartUpTests
{
    readonly MemoryBacking disk = new();

    [Fact]
    public void The_gate_waits_for_the_policy_once_and_leads_through_the_loading_screen()
    {
        using (var first = Launch())
        {
            List<string> heard = [];
            List<float> progress = [];
            SceneLoader.onSceneLoadingStateChanged += isLoading => heard.Add($"{isLoading} in {Scenes.CurrentName}");
            SceneLoader.onSceneLoadingProgressChanged += progress.Add;
            // Five seconds are far more than the gate's one-second delay, so it is the unanswered
            // policy that holds it.
            first.Run(5f);
            Assert.NotNull(Scenes.FindNamed("Policy"));

            Scenes.Find<InitController>()!.OnAcceptPrivacyPolicy();
            Assert.Null(Scenes.FindNamed("Policy"));
            Assert.InRange(first.RunUntil(() => Scenes.CurrentName == "Lobby"), 1f, 2f);
            Assert.Equal(["True in Preloader", "False in Lobby"], heard);
            Assert.Equal(progress.Order(), progress);
            Assert.True(progress[^1] > 0.5f);

            // Opened with no load pending, the loading screen must stay put and not go on to the
            // previous target again.
            Scenes.Load("Preloader");
            first.Run(2f);
            Assert.Equal("Preloader", Scenes.CurrentName);
        }

        using var second = Launch();
        // The acceptance was stored during the first launch, so the policy stays away and the gate
        // opens by itself.
        Assert.Null(Scenes.FindNamed("Policy"));
        second.RunUntil(() => Scenes.CurrentName == "Lobby");
    }

    [Fact]
    public void The_games_service_stays_one_and_its_buttons_stay_hidden()
    {
        using var stage = new Stage();
        var first = stage.Spawn(new SocialInstance());
        var (second, buttons) = (new SocialInstance(), new GamesServiceButton());
        // The first instance has to survive this scene change and make the newcomer give way.
        Scenes.Open("Next", new SceneObject("Social", second), new SceneObject("Buttons", buttons));
        stage.Step();

        Assert.Equal((first, false, false), (SocialInstance.Instance, second.IsAlive(), buttons.Object.Active));
    }

    Stage Launch()
    {
        var stage = new Stage(new Host { Store = disk });
        // The order of registration sets the scene numbers: Load(0) opens the gate, and the
        // loader's 1 means the lobby.
        Scenes.Register("Gate", () =>
        {
            var (policy, loader) = (new SceneObject("Policy") { Active = false }, new SceneLoader());
            var gate = new InitController { privacyPolicy = policy, delay = 1f };
            gate.onLoadingProcessFinished.Bind(() => loader.LoadSceneBehaviour(1));
            return [policy, new SceneObject("Gate", gate, loader)];
        });
        Scenes.Register("Lobby", () => []);
        Scenes.Register("Preloader", () => [new SceneObject("Loader", new SceneLoader())]);
        Scenes.Load(0);
        return stage;
    }
}
