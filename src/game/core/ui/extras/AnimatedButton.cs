/*
 * Steps an index through the pictures in a routine that runs only while the component is enabled.
 * The index outlives a disable, so the sequence goes on from where it stopped.
 */
namespace Tagrun.Game;

/// <summary>Shows pictures in turn, like a flip-book.</summary>
public sealed class AnimatedButton : Component
{
    int index;

    /// <summary>Seconds for each picture.</summary>
    public float timePeriod { get; init; }

    public required Picture[] sprites { get; init; }
    public required ImageView image { get; init; }

    protected override void OnEnabled() => StartRoutine(Flip());

    protected override void OnStart() => image.Picture = sprites[index];

    protected override void OnDisabled() => StopRoutines();

    IEnumerable<Wait> Flip()
    {
        while (true)
        {
            yield return Wait.Seconds(timePeriod);
            // Wraps round after the last picture: with three, index 2 becomes (2 + 1) % 3 = 0.
            index = (index + 1) % sprites.Length;
            image.Picture = sprites[index];
        }
    }
}
