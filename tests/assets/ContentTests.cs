/*
 * Loads scenes, creates templates, inspects panels and compares language tables by walking the
 * registries that Content.Register fills. Each test has its own stage, which steps the engine and
 * gathers the errors and warnings logged meanwhile. The scene and template tests take the errors
 * inside their loops, so that a failure carries the name that caused it. The two language tests
 * read the tables directly and run no frames.
 */
using System.Text.RegularExpressions;
using Lingoframe;

namespace Tagrun.Assets.Tests;

/// <summary>Checks that go over all registered content, and so grow with the game by themselves.</summary>
public sealed partial class ContentTests : IDisposable
{
    readonly Stage stage = new();

    public ContentTests() => Content.Register();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Every_scene_loads_runs_and_unloads_with_no_connection()
    {
        foreach (var name in Scenes.Names)
        {
            Scenes.Load(name);
            stage.Run(seconds: 1f);
            Assert.Empty(stage.TakeErrors().Select(error => $"{name}: {error}"));
        }
        Assert.DoesNotContain(stage.Warnings, warning => warning.StartsWith("No text has the id", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_template_is_created_runs_and_is_destroyed_in_a_match()
    {
        new StagedService(stage).Host("Ann", new() { [PropiertiesKeys.SceneNameKey] = SceneNames.Downtown });
        Scenes.Load(SceneNames.Downtown);
        stage.Run(seconds: 6f);

        foreach (var name in Resources.NamesOf<Template>())
        {
            var (template, place) = (Resources.Get<Template>(name), Downtown.Layout.GangSpawns[^1].Car.Position);
            // The template is built once just to look for a NetworkView. One that has it is
            // created by name through the network, the others are copied locally at the same
            // place.
            var copy = template.Build().Find<NetworkView>() is null
                ? template.Copy(place, Quaternion.Identity)
                : NetworkObjects.Create(name, place, Quaternion.Identity)!;
            stage.Run(seconds: 1.5f);
            copy.Destroy();
            // Two steps let the destruction run its course, so that errors raised during the
            // teardown are caught below as well.
            stage.Step(2);

            Assert.False(copy.IsAlive());
            Assert.Empty(stage.TakeErrors().Select(error => $"{name}: {error}"));
        }
    }

    [Fact]
    public void Every_panel_waits_hidden_and_fades_when_it_is_shown()
    {
        var (panels, seen) = (new List<string>(), 0);
        void Inspect(IReadOnlyList<SceneObject> roots)
        {
            foreach (var root in roots)
            {
                foreach (var panel in root.FindAllInChildren<GUIGroup>(includeInactive: true))
                {
                    // Good panels are counted too. Without the minimum of 10 at the end, a search
                    // that found no panels would pass with an empty list of offenders.
                    seen++;
                    // A panel that shows itself, such as a hint, is there from the start but still fades in from nothing.
                    if ((panel.Object.Active && !panel.autoShow) || !panel.fade || panel.fadeDuration <= 0f)
                        panels.Add($"{Scenes.CurrentName} {panel.Object.Name}");
                }
            }
        }

        Scenes.Built += Inspect;
        foreach (var name in Scenes.Names)
        {
            Scenes.Load(name);
            stage.Step();
        }
        // The event belongs to the type and not to this test, so a handler left on it would go on
        // running in later tests.
        Scenes.Built -= Inspect;

        Assert.Empty(panels);
        Assert.InRange(seen, 10, int.MaxValue);
    }

    [Fact]
    public void Every_language_has_the_same_ids_once_each_with_the_same_placeholders()
    {
        // Turns each table into lines of an id and its placeholders, so that one comparison covers
        // both.
        var tables = Languages.Offered.Select(state => LocalizationXmlUtil.LoadFile($"{state.language}/Data")!).Select(table =>
            LocalizationXmlUtil.GetKeys(table).Select(id => $"{id} {Placeholders(LocalizationXmlUtil.GetValue(table, id)!)}").ToList()).ToList();

        Assert.Distinct(tables[0]);
        // Except works one way only, so both directions are joined to find ids missing from a
        // table as well as ids it has in excess.
        Assert.All(tables, table => Assert.Empty(table.Except(tables[0]).Concat(tables[0].Except(table))));
    }

    [Fact]
    public void In_every_language_the_tip_on_getting_in_names_the_key_and_the_words_on_both_buttons()
    {
        foreach (var state in Languages.Offered)
        {
            var table = LocalizationXmlUtil.LoadFile($"{state.language}/Data")!;
            string Text(string id) => LocalizationXmlUtil.GetValue(table, id)!;
            var tip = Text("hint.car");
            Assert.All([KeyBindings.GetIn.Main.ToString(), Text("car.open-door"), Text("car.get-in")],
                words => Assert.Contains(words, tip));
        }
    }

    /// <summary>
    /// Sorted, because word order differs between languages: "{1} of {0:00}" and "{0} / {1}" both
    /// give "{0{1". The pattern stops after one digit, so format suffixes are ignored.
    /// </summary>
    static string Placeholders(string text) => string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order());

    [GeneratedRegex(@"\{\d")]
    private static partial Regex Placeholder();
}
