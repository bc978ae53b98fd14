using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The controls that the garage switches: the sides, the three choices, and what a choice shows and hides.</summary>
sealed class GarageMenu
{
    /// <summary>From the top of the screen to what stands under the top bar.</summary>
    public const float UnderTopBar = Theme.Margin + Theme.ControlHeight + Theme.WideGap;

    const float RailButtonWidth = 104, RailButtonHeight = 80;

    readonly ChoiceCard card = new();
    readonly Pane choice;

    public GarageMenu()
    {
        var done = Button("garage.done", null, Icons.Check).Holding(new BackButton())
            .Tall(TuningScreen.StripHeight).Wide(176).Rounded(Theme.PanelRadius).At(Anchor.BottomRight);
        choice = Layer("Choice", card.Root.At(Anchor.TopRight, Theme.Margin, UnderTopBar), done).Hidden();
        UI = new GarageUI
        {
            buyButton = card.Buy,
            choice = choice,
            socialPanel = LobbyOnly,
            next = card.Next,
            previos = card.Previous,
            QuickPlayButton = ButtonOf("lobby.play", null, Icon(Icons.Play, 32), Title("lobby.play")).AsMain(),
            NameButton = ButtonOf("ChangeName", null),
            CarButton = RailButton(CarSelectButton.Header, Icons.Car),
            CharacterButton = RailButton(CharacterSelectSkinButton.Header, Icons.Person),
            GunButton = RailButton(GunSelectButton.Header, Icons.Gun),
        };
        UI.CarButton.Clicked.Bind(UI.OnCarChoice);
        UI.CharacterButton.Clicked.Bind(UI.OnCharacterChoice);
        UI.GunButton.Clicked.Bind(UI.OnGunChoice);
        done.Clicked.Bind(UI.OnEndChoice);
        UI.onChoiceChanged.Bind(Light);

        Root = Layer("GarageMenu", UI, LobbyOnly, choice,
            Tabs(SideTab(Team.Police, Icons.Shield, Palette.Police), SideTab(Team.Gang, Icons.Skull, Palette.Gang))
                .Tinted(Theme.SolidPanel).At(Anchor.TopLeft),
            Column(UI.CarButton, UI.CharacterButton, UI.GunButton).At(Anchor.TopLeft, Theme.Margin, UnderTopBar));
    }

    public Pane Root { get; }
    public GarageUI UI { get; }

    /// <summary>A layer that is hidden during a choice.</summary>
    public Pane LobbyOnly { get; } = Layer("LobbyOnly");

    /// <summary>Joins the screens to what is on show.</summary>
    public void Follow(GarageController garage)
    {
        var guns = CatalogueStrip.Guns(garage);
        choice.Holding(guns.At(Anchor.Bottom));
        card.Follow(garage);
        UI.onChoiceChanged.Bind(pressed => guns.Object.Active = pressed == UI.GunButton);

        // A new car goes straight to the paint shop.
        card.Buy.onBought.Bind(item =>
        {
            GlobalAudioSystem.PlayGuiSound(Sounds.Ui.Unlock);
            if (item is CarState) UI.PickCar(garage.CurrentCar);
        });
    }

    static PushButton RailButton(string textId, Picture icon)
    {
        var button = Tiles.Labelled(textId, icon, iconSize: 32).Sized(RailButtonWidth, RailButtonHeight)
            .Tinted(Theme.Panel).Outlined(Theme.Hairline, 1).Rounded(Theme.WideGap);

        // The one that cannot be pressed is the one in use, and is lit instead of faded.
        button.DisabledOpacity = 1;
        return button;
    }

    void Light(PushButton? pressed)
    {
        foreach (var button in (PushButton[])[UI.CarButton, UI.CharacterButton, UI.GunButton])
            Tiles.Light(button, button == pressed, unlit: Theme.Panel);
    }

    ToggleButton SideTab(Team team, Picture icon, Color color)
    {
        var tab = Tab(team == Team.Police ? "garage.police" : "garage.gang", icon: icon, accent: color);
        var toggle = new TeamChoiceToggle { toggle = tab, ui = UI, team = team };
        tab.Changed.Bind(toggle.OnClick);
        return tab.Holding(toggle);
    }
}
