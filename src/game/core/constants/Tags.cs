/*
 * Keeps each tag's spelling in one place for the code that compares tags; Untagged borrows the
 * engine's own value, so the two cannot differ.
 */
namespace Tagrun.Game;

/// <summary>The tags that the rules look for.</summary>
public static class Tags
{
    public const string Untagged = SceneObject.Untagged;
    public const string Police = "Police";
    public const string Gang = "Gang";
    public const string Player = "Player";
    public const string Vehicle = "Vehicle";
    public const string GameController = "GameController";
    public const string NonDamage = "NonDamage";
    public const string Dirt = "Dirt";
}
