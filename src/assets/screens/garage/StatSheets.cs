/*
 * Builds the bar sheets for the garage's card. The car's sheet is handed over as a CarStatsUI,
 * which the caller feeds with a car and refreshes. The gun's sheet needs no such care: its rows
 * bind themselves to the garage's onGunShown and scale against the guns in the garage's list.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The figures of a car and of a gun, as bars.</summary>
static class StatSheets
{
    const float BarHeight = 6;

    /// <summary>The scales end a little beyond the best car in each figure.</summary>
    public static CarStatsUI Car()
    {
        var sheet = Column().Named("CarStats");
        var rating = Readout().Bold().Tinted(Palette.Money);
        // CarStat adds its row to the sheet as a side effect, so the order of these initialisers
        // is the order of the rows. The rating row is added afterwards and comes last.
        var stats = new CarStatsUI
        {
            maxSpeed = CarStat(sheet, "garage.speed"),
            maxSpeedTreshold = 180f,
            acceleration = CarStat(sheet, "garage.acceleration"),
            accelerationTreshold = 3.8f,
            handling = CarStat(sheet, "garage.handling"),
            handlingTreshold = 4500f,
            braking = CarStat(sheet, "garage.braking"),
            brakingTreshold = 12.5f,
            diffPositiveColor = Palette.Good,
            diffNegativeColor = Palette.Gang,
            sliderTextGradient = new Gradient((0.5f, Palette.QuietText), (0.75f, Palette.Text), (0.95f, Palette.Money)),
            ratingText = rating,
        };
        sheet.Holding(stats, Row(Caption("garage.rating"), Spacer(), Icon(Icons.StarFilled, 18).Tinted(Palette.Money), rating));
        return stats;
    }

    /// <summary>Each bar is full for the gun that is best at it.</summary>
    public static Pane Gun(GarageController garage) =>
        Column(
            GunStat(garage, "garage.damage", gun => gun.GetStats().damage * PelletsOf(gun)),
            GunStat(garage, "garage.fire-rate", gun => gun.GetStats().fireRate),
            GunStat(garage, "garage.range", gun => gun.GetStats().reach),
            GunStat(garage, "garage.magazine", gun => (gun as Gf_ModernGun)?.bulletsPerMag ?? 0));

    /// <summary>
    /// A shotgun's damage is counted per shot: 8 pellets of 10 make 80, while any other gun counts
    /// once.
    /// </summary>
    static int PelletsOf(Gf_WeaponBase gun) =>
        gun is Gf_ModernGun { fireTypeMode: FireTypeMode.Pellets } shotgun ? shotgun.amountOfPellets : 1;

    /// <summary>
    /// Two gauges share one bar, one for the figure and one for the difference. Gauge always sets
    /// FillImage, so it is not null here.
    /// </summary>
    static CarStatsUI.SliderConfig CarStat(Pane sheet, string textId)
    {
        TextView mark = Readout().Small().Bold(), gain = Readout().Small();
        var (difference, figure) = (Gauge(Palette.Good), Gauge(Palette.Text));
        var bar = Shape(Theme.Control, ImageView.Round).Tall(BarHeight).Holding(difference, figure);
        sheet.Holding(Line(bar, textId, gain, mark));
        return new(figure, mark, difference, difference.FillImage!, gain);
    }

    static Pane GunStat(GarageController garage, string textId, Func<Gf_WeaponBase, float> figureOf)
    {
        // The best figure is taken once, when the sheet is built, and Max throws if there are no
        // guns. With a best of 120, a gun of 30 fills a quarter of the bar and reads "30".
        var (best, figure) = (garage.weapons.weapons.Max(figureOf), Readout().Small().Bold());
        var bar = Bar(out var fill, Palette.Text, 0, BarHeight).Tinted(Theme.Control);
        garage.onGunShown.Bind(gun => (fill.Fill, figure.Text) = (figureOf(gun) / best, $"{figureOf(gun):0}"));
        return Line(bar, textId, figure);
    }

    static Pane Line(ImageView bar, string textId, params TextView[] figures) =>
        Column(Row([Caption(textId), Spacer(), .. figures]), bar).Spaced(2);

    /// <summary>A slider that only shows.</summary>
    static SliderBar Gauge(Color color)
    {
        // The slider cannot be dragged, and its disabled opacity of 1 keeps it from looking faded
        // for that.
        var track = Bar(out var fill, color).Tinted(Color.Clear).Filling();
        return track.Object.Add(new SliderBar { FillImage = fill, Max = 10, Interactable = false, DisabledOpacity = 1 });
    }
}
