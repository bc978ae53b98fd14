namespace Tagrun.Game;

/// <summary>Empties an image over a cool-down, and switches its object off at the end.</summary>
public sealed class ImageFillTimer : Widget
{
    const float Eps = 0.01f;

    float timer;

    public required ImageView image { get; init; }
    public float BlockSeconds { get; set; }

    /// <summary>Starts another cool-down of the last length, if there was one.</summary>
    public void StartTimer()
    {
        if (BlockSeconds > Eps) StartTimer(BlockSeconds);
    }

    public void StartTimer(float seconds)
    {
        BlockSeconds = seconds;
        Object.Active = true;
        image.Fill = 1f;
    }

    public void StopTimer()
    {
        timer = 0f;
        Object.Active = false;
    }

    protected override void OnEnabled() => timer = 0f;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        image.Fill = 1f - timer / BlockSeconds;
        if (timer > BlockSeconds) StopTimer();
    }
}
