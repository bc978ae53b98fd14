namespace Tagrun.Game;

/// <summary>The usual colours of debug lines.</summary>
static class DebugColors
{
    public static readonly Color Red = new(1f, 0f, 0f), Yellow = new(1f, 0.92f, 0.016f), Green = new(0f, 1f, 0f);
}
