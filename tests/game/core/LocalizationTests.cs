/*
 * Checks how the current language is chosen, stored and applied to labels. The constructor
 * registers the offered languages and two small tables, which the text manager reads once a test
 * spawns it. Labels are spawned after the manager and compared by their shown text. The German
 * table lacks the "wait" entry on purpose, to show what a missing text does.
 */
using Lingoframe;

namespace Tagrun.Game.Tests;

public sealed class LocalizationTests : IDisposable
{
    readonly Stage stage = new();

    public LocalizationTests()
    {
        LanguageState[] offered = [new("English", Language.English), new("Deutsch", Language.German)];
        Resources.Register("Settings", () => new LocalizationSettings { LanguageStates = offered });
        Resources.Register("English/Data", () => """<data><text id="play">Play</text><text id="wait">{0} s left</text></data>""");
        Resources.Register("German/Data", () => """<data><text id="play">Spielen</text></data>""");
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Korean is not offered, so English is used and stored. French is a known language without a
    /// table: it stays stored, while the text falls back to English. An unreadable stored name
    /// gives way to the device's language.
    /// </summary>
    [Theory]
    [InlineData("German", null, "Spielen", "German")]
    [InlineData("Korean", null, "Play", "English")]
    [InlineData("German", "English", "Play", "English")]
    [InlineData("German", "French", "Play", "French")]
    [InlineData("German", "garbage", "Spielen", "German")]
    public void The_language_is_the_stored_one_or_the_devices_and_one_with_no_table_reads_as_the_default(
        string device, string? stored, string shown, string storedAfterwards)
    {
        // Both the device's language and the stored one have to be in place before the manager is
        // spawned, as it makes its choice then.
        Application.SystemLanguage = device;
        if (stored is not null) KeyValueStore.SetString("application_current_language", stored);
        stage.Spawn(new TextLocalizationManager());

        Assert.Equal(shown, Label(new TextLocalizableEntity { ID = "play" }).Text);
        Assert.Equal(storedAfterwards, KeyValueStore.GetString("application_current_language"));
    }

    [Fact]
    public void Choosing_a_language_in_the_drop_down_translates_what_is_on_screen()
    {
        stage.Spawn(new AudioLocalizationManager());
        stage.Spawn(new TextLocalizationManager());
        var label = Label(new TextLocalizableEntity { ID = "play" });
        var dropDown = new DropDown { Caption = new TextView(), BuildMenu = _ => new SceneObject("Menu") };
        var chooser = stage.Spawn(new SceneObject("Chooser", new Pane(), dropDown.Caption, dropDown, new LanguageDropDown()));
        Assert.Equal("3 s left", Label(new LocalizedFormatText { formatId = "wait", arg = "3" }).Text);

        // Switching the chooser off and on again must not add the options a second time; the list
        // below still has exactly two.
        chooser.Active = false;
        chooser.Active = true;
        dropDown.Choose(1);

        Assert.Equal(["English", "Deutsch"], dropDown.Options.Select(option => option.Label));
        Assert.Equal(("Spielen", "Spielen"), (label.Text, TextLocalization.Localize("play")));
        // German has no format for this id, so only the argument is left to show.
        Assert.Equal("3", Label(new LocalizedFormatText { formatId = "wait", arg = "3" }).Text);
    }

    [Fact]
    public void A_written_entry_moves_to_the_front_and_an_id_cannot_rewrite_the_query()
    {
        var table = stage.Spawn(new TextLocalizationManager());

        // The id already exists as the second entry, so the write must replace it and move it to
        // the front without leaving a duplicate.
        table.AddValue("wait", "Soon");

        Assert.Equal(["wait", "play"], LocalizationXmlUtil.GetKeys(table.Data));
        Assert.Equal("Soon", table.GetValue("wait"));
        // The quotes in this id would turn a pasted-together query into one that matches
        // everything. Taken literally, no entry has such an id.
        Assert.Null(table.GetValue("x' or '1' = '1"));
    }

    TextView Label(Component translator) => stage.Spawn(new SceneObject("Label", new Pane(), new TextView(), translator)).Get<TextView>();
}
