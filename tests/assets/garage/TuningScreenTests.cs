/*
 * Drives the tuning screens of the garage in a StagedLobby and checks the state of the car on the
 * turntable. Comparing serialized states covers the whole setup of a car at once, so a change to
 * some other part shows up too. The tests cover previews, typing the plate, default liveries,
 * parts left behind and a livery from the selector.
 */
namespace Tagrun.Assets.Tests;

public sealed class TuningScreenTests
{
    /// <summary>
    /// IDs of two gang liveries, as found in the skins' ID and in chasisMaterial.
    /// </summary>
    const int Racer = 3, Inferno = 4;

    [Theory]
    [InlineData("tuning.paint", "Hue")]
    [InlineData("tuning.rims", "Option4")]
    [InlineData("tuning.rim-paint", "Shade")]
    [InlineData("tuning.height", "tuning.front.slider")]
    [InlineData("tuning.camber", "tuning.rear.slider")]
    [InlineData("tuning.glass", "Shade")]
    [InlineData("tuning.doors", "Option2")]
    [InlineData("tuning.livery", "Option2")]
    public void A_preview_shows_at_once_and_goes_with_its_category(string category, string control)
    {
        using var lobby = new StagedLobby();
        lobby.Tap("Car", category);
        // The glass alpha is kept apart from the state as a whole, because the state is meant to
        // change with the preview while the alpha must not, not even when the glass is shaded.
        var (before, glass) = (lobby.Car.currentState.Serialize(), lobby.Car.currentState.glassColor.A);

        lobby.Tap(control);
        Assert.NotEqual(before, lobby.Car.currentState.Serialize());
        Assert.Equal(glass, lobby.Car.currentState.glassColor.A);
        // Of the categories listed here, only the livery offers a button to apply it.
        Assert.Equal(category == "tuning.livery", lobby.CanTap("tuning.apply"));

        // Moving to another category without applying has to bring back the state from before the
        // preview.
        lobby.Tap("tuning.plate");
        Assert.Equal(before, lobby.Car.currentState.Serialize());
    }

    [Fact]
    public void Typing_writes_the_plate_and_does_not_step_through_the_cars()
    {
        using var lobby = new StagedLobby();
        lobby.Tap("Car", "tuning.plate", "PlateText");
        // The key is held down as well as typed, since a held D would otherwise step to another
        // car.
        Keys.Press(Key.D);
        Keys.Type("D");
        lobby.Stage.Step(2);
        Keys.Release(Key.D);
        lobby.Stage.Step(2);

        Assert.Equal(("saloon", "TR 101D"), (lobby.Car.carId, lobby.Car.currentState.carNumber));
    }

    [Fact]
    public void Each_sides_first_livery_is_its_default_and_no_other_is()
    {
        using var lobby = new StagedLobby();
        lobby.Tap("Car");

        // The expected list has exactly one entry, so a second default among the gang's skins
        // fails as surely as a missing one.
        Assert.Equal([Racer], lobby.Car.config.chasisMaterialConfigs
            .Where(skin => skin is { team: Team.Gang, IsDefaultConfig: true }).Select(skin => skin.ID));
    }

    [Fact]
    public void Browsing_leaves_no_spare_parts_on_the_cars()
    {
        using var lobby = new StagedLobby();
        // The first round is a warm-up: objects that are made once and kept are then part of the
        // count, and only what a further round adds is a leak.
        Browse();
        var parts = Scenes.FindAll<Transform>(includeInactive: true).Count;
        Browse();

        Assert.Equal(parts, Scenes.FindAll<Transform>(includeInactive: true).Count);
        Assert.Equal(4, lobby.Car.FindAllInChildren<CarWheelRenderer>().Count);

        // Ends on the gang's side again, so that both rounds start and finish in the same place.
        void Browse() => lobby.Tap("garage.police", "Car", "tuning.rims", "Option2", "Next", "garage.gang");
    }

    [Fact]
    public void A_livery_from_the_selector_comes_after_its_advert_and_changes_nothing_else()
    {
        using var lobby = new StagedLobby();
        // A clone, so that the expected state stays apart from the car's own while the livery
        // changes.
        var expected = lobby.Car.savedState.Clone();
        expected.chasisMaterialGang = Inferno;
        lobby.Tap("SelectLivery", "Choice2");
        // Straight after the tap the old livery is still on, because the new one has to wait for
        // the advert.
        Assert.Equal(Racer, lobby.Car.currentState.chasisMaterial);

        lobby.Stage.RunUntil(() => lobby.Car.currentState.chasisMaterial == Inferno);
        Assert.Equal(expected.Serialize(), TuningController.GetTuningState("saloon")!.Serialize());
    }
}
