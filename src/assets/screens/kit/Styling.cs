namespace Tagrun.Assets;

/// <summary>Varies the look of a widget within the theme.</summary>
public static class Styling
{
    extension(TextView text)
    {
        public TextView Small() => text.InSize(Theme.SmallText);
        public TextView Large() => text.InSize(Theme.LargeText).Bold();
        public TextView Quiet() => text.Tinted(Palette.QuietText);
        public TextView Bold() => text.Changed(() => text.Weight = TextWeight.Bold);

        /// <summary>For banners and dials; running text keeps to the theme's three sizes.</summary>
        public TextView InSize(float size) => text.Changed(() => text.Size = size);

        /// <summary>Reads colour and size markup. Never for what a player typed.</summary>
        public TextView Rich() => text.Changed(() => text.IsRich = true);

        public TextView Wrapping() => text.Changed(() => text.Wraps = true);

        /// <summary>For text straight over the city.</summary>
        public TextView Shadowed() => text.Changed(() => text.HasShadow = true);
    }

    extension<T>(T widget) where T : SceneItem
    {
        /// <summary>Colours a text, an icon, or the face of a panel or control.</summary>
        public T Tinted(Color color) => widget.Changed(() => widget.Get<PaneVisual>().Color = color);

        public T Rounded(float radius) => widget.Changed(() => widget.Get<ImageView>().CornerRadius = radius);

        public T Outlined(Color color, float width = 2) =>
            widget.Changed(() => (widget.Get<ImageView>().BorderColor, widget.Get<ImageView>().BorderWidth) = (color, width));

        /// <summary>Hides what the children draw outside the widget.</summary>
        public T Masked(float radius = 0) => widget.Holding(new ClipMask { CornerRadius = radius });

        /// <summary>Makes the widget a panel that starts hidden and fades in whenever it is shown or switched on.</summary>
        public GUIGroup AsPanel() => widget.AsPanel(new GUIGroup { autoShow = true, fadeDuration = 0.14f });

        public TPanel AsPanel<TPanel>(TPanel panel) where TPanel : GUIGroup
        {
            widget.Hidden().Holding(new FadeGroup(), panel);
            return panel;
        }
    }

    static T Changed<T>(this T widget, Action change)
    {
        change();
        return widget;
    }
}
