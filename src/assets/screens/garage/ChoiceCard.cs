/*
 * Shows the name, figures and price of whichever of car, character or gun is being chosen. The
 * constructor builds the fixed frame, and Follow later adds one page per choice and binds them to
 * a garage. Two kinds of event meet there: a choice being opened or closed, and an item being
 * shown. Both go through the same table of heading writers, so the heading is right whichever
 * comes first.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The card beside the item on show: its name between the arrows, its figures, and its price if locked.</summary>
sealed class ChoiceCard
{
    const float Width = 320;

    readonly TextView name = Readout().InSize(26).Bold(), kind = Readout().Small().Quiet();
    readonly Pane pages = Column();

    public ChoiceCard()
    {
        var buy = ButtonOf("garage.buy", null, Label("garage.buy").Bold(), Spacer(), PriceTag(out var price)).AsMain().Tall(56);
        Buy = new BuyButton { priceText = price, guiGroup = buy.AsPanel() };
        buy.Holding(Buy).Clicked.Bind(Buy.OnClick);

        // Previous and Next can be used here because property initialisers run before the
        // constructor's body.
        var heading = Row(Previous, Column(name, kind).Spaced(0).Growing(), Next);
        Root = Column(Panel("Card", heading, pages).Tinted(Theme.SolidPanel).Padded(Theme.WideGap, Theme.WideGap), buy)
            .Wide(Width);
    }

    public Pane Root { get; }
    public BuyButton Buy { get; }

    public PushButton Previous { get; } =
        IconButton("Previous", Icons.ChevronLeft, null).WithKey(KeyBindings.Left, showsBadge: false);

    public PushButton Next { get; } = IconButton("Next", Icons.ChevronRight, null).WithKey(KeyBindings.Right, showsBadge: false);

    public void Follow(GarageController garage)
    {
        var (ui, carStats) = (garage.ui, StatSheets.Car());
        Pane car = Column(CatalogueStrip.Cars(garage), carStats.Object).Spaced(Theme.WideGap), gun = StatSheets.Gun(garage);
        var about = Readout().Small().Quiet().Wrapping();
        var character = Column(CatalogueStrip.Characters(garage), about).Spaced(Theme.WideGap);
        pages.Holding(car, character, gun);

        // The garage shows all three things at once; the heading belongs to the one that is being chosen.
        var headings = new Dictionary<PushButton, Action>();
        // Shared by the handlers below: the choice handler sets it and Describe reads it. Null
        // means that no choice is open.
        PushButton? open = null;
        ui.onChoiceChanged.Bind(pressed =>
        {
            open = pressed;
            (car.Object.Active, character.Object.Active, gun.Object.Active) =
                (open == ui.CarButton, open == ui.CharacterButton, open == ui.GunButton);
            // A choice whose item has not been shown yet has no writer, and the heading then stays
            // as it was.
            if (open is not null) headings.GetValueOrDefault(open)?.Invoke();
        });

        garage.onCarShown.Bind((entry, model) =>
        {
            Describe(ui.CarButton, () =>
                Head(entry.carName, TextLocalization.LocalizeFormat("garage.engine", entry.engineModel, entry.power)));

            // A car for sale is measured against the player's own.
            carStats.Car = model;
            if (entry.Locked) carStats.OnStatsChanged();
            else carStats.Refresh();
        });
        garage.onCharacterShown.Bind(model => Describe(ui.CharacterButton, () =>
        {
            Head(TextLocalization.Localize(model.Name),
                TextLocalization.Localize(model.Team == Team.Police ? "garage.police" : "garage.gang"));
            about.Text = TextLocalization.Localize($"garage.about.{model.Name}");
        }));
        garage.onGunShown.Bind(weapon =>
            Describe(ui.GunButton, () => Head(weapon.Name, TextLocalization.Localize($"garage.kind.{weapon.Name}"))));

        // Stores the writer under its choice, replacing the last one, and runs it at once only if
        // that choice is open. If a car is shown while guns are open, the heading keeps the gun's
        // name, and the car's is written when the car button is pressed.
        void Describe(PushButton choice, Action write)
        {
            headings[choice] = write;
            if (choice == open) write();
        }
    }

    void Head(string title, string subtitle) => (name.Text, kind.Text) = (title, subtitle);
}
