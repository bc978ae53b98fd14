namespace Tagrun.Game;

/// <summary>Marks where a titled section of settings begins. It has no effect on a running game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SeparatorAttribute(string title = "") : Attribute
{
    public string title { get; } = title;
}
