/*
 * Lets the framework's blank test be called on a string, null included.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tagrun.Game;

public static class StringExtensions
{
    public static bool IsNullOrWhiteSpace([NotNullWhen(false)] this string? value) => string.IsNullOrWhiteSpace(value);
}
