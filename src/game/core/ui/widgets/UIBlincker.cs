namespace Tagrun.Game;

/// <summary>Blinks a text or an image by running its colour up and down a gradient.</summary>
public sealed class UIBlincker : Component
{
    const float MinGradientTime = 0f, MaxGradientTime = 1f, Eps = 0.05f;

    float currentGragientTime, targetTime;

    public required Gradient gradient { get; init; }
    public required PaneVisual target { get; init; }

    /// <summary>Lengths of the gradient a second.</summary>
    public float speed { get; init; }

    protected override void OnEnabled() => (currentGragientTime, targetTime) = (MinGradientTime, MaxGradientTime);

    protected override void OnFrame()
    {
        if (currentGragientTime > MaxGradientTime - Eps) targetTime = MinGradientTime;
        else if (currentGragientTime < MinGradientTime + Eps) targetTime = MaxGradientTime;

        currentGragientTime = Scalar.MoveTowards(currentGragientTime, targetTime, speed * Clock.Delta);
        target.Color = gradient.At(currentGragientTime);
    }
}
