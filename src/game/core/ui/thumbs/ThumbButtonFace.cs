namespace Tagrun.Game;

/// <summary>
/// The tapped part of a button thumb's widget, while there is one. It keeps the opacity that the face was painted with,
/// so that fading the thumb scales that opacity instead of replacing it.
/// </summary>
public sealed class ThumbButtonFace
{
    InteractiveThumbButton? button;
    float originButtonAlpha = 1f;

    public PushButton? Button => button?.button;

    public void Attach(SceneObject widget, Action tapped)
    {
        button = widget.FindInChildren<InteractiveThumbButton>();
        button?.button.Clicked.Subscribe(tapped);
    }

    public void Detach() => button = null;

    /// <summary>Puts a picture on the face, and a colour when one is given.</summary>
    /// <param name="keepsAlpha">Whether the face fades from the opacity it had before rather than from the widget's own.</param>
    public void Paint(Picture? picture, Color? color, bool keepsAlpha = false)
    {
        if (button?.image is not { } image) return;

        image.Picture = picture;
        if (!keepsAlpha) originButtonAlpha = image.Color.A;
        if (color is { } tint) image.Color = tint;
    }

    public void SetAlpha(float alpha) => button?.SetOpacity(originButtonAlpha * alpha);
}
