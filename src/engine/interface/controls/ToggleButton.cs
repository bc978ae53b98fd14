namespace Tagrun.Engine.Interface;

/// <summary>A control that is on or off.</summary>
public sealed class ToggleButton : Control
{
    bool isOn;

    /// <summary>Setting it raises <see cref="Changed"/> at once, if it is a change.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;

            SetQuietly(value);
            if (value) Group?.SwitchOthersOff(this);
            Changed.Raise(value);
        }
    }

    /// <summary>Drawn only while the toggle is on.</summary>
    public ImageView? Mark
    {
        get;
        set
        {
            field = value;
            value?.Enabled = isOn;
        }
    }

    public ToggleSet? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public Signal<bool> Changed { get; } = new();

    /// <summary>For the toggle's own looks: raised when it appears and on every change, quiet ones too.</summary>
    public Signal<bool> Shown { get; } = new();

    /// <summary>Shows a state without telling the listeners.</summary>
    public void SetQuietly(bool value)
    {
        isOn = value;
        Mark?.Enabled = value;
        Shown.Raise(value);
    }

    protected override void OnEnabled() => SetQuietly(isOn);

    // A click never switches off the chosen one of a set.
    protected override void OnClicked() => IsOn = !isOn || Group is not null;
}
