namespace Tagrun.Engine.Interface;

public sealed record DropDownOption(string Label, Picture? Picture = null);

/// <summary>A control that shows one of several options and unfolds a menu of them all.</summary>
public sealed class DropDown : Control
{
    readonly List<DropDownOption> options = [];
    SceneObject? menu;
    int value;

    public required TextView Caption { get; init; }
    public ImageView? CaptionImage { get; init; }

    /// <summary>Builds the open menu, whose rows call <see cref="Choose"/>.</summary>
    public required Func<DropDown, SceneObject> BuildMenu { get; init; }

    public IReadOnlyList<DropDownOption> Options => options;

    /// <summary>The index of the chosen option. Setting it raises <see cref="Changed"/> at once, if it is a change.</summary>
    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetQuietly(value);
            if (this.value != before) Changed.Raise(this.value);
        }
    }

    public Signal<int> Changed { get; } = new();

    /// <summary>Replaces the options, and tells no listener.</summary>
    public void SetOptions(params IEnumerable<DropDownOption> newOptions)
    {
        options.Clear();
        options.AddRange(newOptions);
        SetQuietly(value);
    }

    /// <summary>Shows an option without telling the listeners.</summary>
    public void SetQuietly(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(0, options.Count - 1));
        var option = options.ElementAtOrDefault(value);
        Caption.Text = option?.Label;
        CaptionImage?.Picture = option?.Picture;
        CaptionImage?.Object.Active = option?.Picture is not null;
    }

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void Close()
    {
        menu?.Active = false;
        menu?.Destroy();
        menu = null;
    }

    protected override void OnClicked() => menu ??= Object.Add(BuildMenu(this));

    protected override void OnDisabled() => Close();
}
