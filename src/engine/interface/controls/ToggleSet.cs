namespace Tagrun.Engine.Interface;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleSet
{
    internal List<ToggleButton> Members { get; } = [];

    internal void SwitchOthersOff(ToggleButton chosen)
    {
        foreach (var member in Members.ToArray())
            if (member != chosen) member.IsOn = false;
    }
}
