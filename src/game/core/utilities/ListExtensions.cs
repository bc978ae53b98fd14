namespace Tagrun.Game;

public static class ListExtensions
{
    /// <summary>Any one element, of a list that must not be empty.</summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => Dice.Pick(list);
}
