namespace Tagrun.Game;

/// <summary>Rattles the picture of a closed box for a while, and then shows it open.</summary>
public sealed class UIShaker : Component
{
    float targetTime;

    public required ImageView lootboxImage { get; init; }
    public Picture? lootboxSprite { get; init; }
    public Picture? lootboxOpenSprite { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public float speed { get; init; }

    public float waitTime { get; init; }
    public bool End { get; private set; }

    protected override void OnEnabled()
    {
        lootboxImage.Picture = lootboxSprite;
        (End, targetTime) = (false, Clock.Time + waitTime);
    }

    protected override void OnFrame()
    {
        if (Clock.Time < targetTime)
        {
            Transform.Euler = new Vector3(0f, 0f, angle > 0f ? Scalar.Bounce(speed * Clock.Time, 2f * angle) - angle : 0f);
            return;
        }

        Transform.LocalRotation = Quaternion.Identity;
        lootboxImage.Picture = lootboxOpenSprite;
        (End, Enabled) = (true, false);
    }
}
