namespace Tagrun.Engine.Interface;

/// <summary>Something to press. It lights up under the pointer, darkens while held, and fades while it cannot be used.</summary>
public abstract class Control : Widget, IPointerListener
{
    const float HoverHighlight = 0.12f, PressHighlight = -0.2f;

    int fingersOver, fingersDown;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>The image that shows hover and press.</summary>
    public ImageView? Face { get; set; }

    public float DisabledOpacity { get; set; } = 0.45f;

    /// <summary>The first finger has come down.</summary>
    public Signal Pressed { get; } = new();

    /// <summary>The last finger has gone. Follows every <see cref="Pressed"/>.</summary>
    public Signal Released { get; } = new();

    /// <summary>The player, and not code, has clicked: the place for a sound.</summary>
    public Signal Used { get; } = new();

    public bool IsPressed => fingersDown > 0;

    /// <summary>Whether the control and every fade group above it are interactable.</summary>
    public bool IsUsable
    {
        get
        {
            for (var level = Transform; level is not null; level = level.Parent)
                if (level.Find<FadeGroup>() is { IsRunning: true, Interactable: false }) return false;
            return Interactable;
        }
    }

    void IPointerListener.OnPointerEnter(Pointer pointer) => Count(ref fingersOver, 1);

    void IPointerListener.OnPointerExit(Pointer pointer) => Count(ref fingersOver, -1);

    void IPointerListener.OnPointerDown(Pointer pointer)
    {
        if (!IsUsable) return;

        Count(ref fingersDown, 1);
        if (fingersDown == 1) Pressed.Raise();
        OnPressed(pointer);
    }

    void IPointerListener.OnPointerUp(Pointer pointer)
    {
        if (!IsPressed) return;

        Count(ref fingersDown, -1);
        if (!IsPressed) Released.Raise();
    }

    void IPointerListener.OnClick(Pointer pointer)
    {
        if (!IsUsable) return;

        Used.Raise();
        OnClicked();
    }

    protected virtual void OnPressed(Pointer pointer) { }

    protected virtual void OnClicked() { }

    void Count(ref int fingers, int change)
    {
        fingers = Math.Max(0, fingers + change);
        ShowState();
    }

    void ShowState() => Face?.Highlight = !Interactable ? 0 : IsPressed ? PressHighlight : fingersOver > 0 ? HoverHighlight : 0;
}
