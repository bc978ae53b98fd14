/*
 * Enabling the component resets the screen to the closed box, and OnLootboxOpen then plays the
 * reveal as a routine over several frames. The routine only displays the rewards it is handed,
 * slot by slot, through LootboxItemUI.Deal. The reset must come first, because the fade measures
 * its progress by the panel's own transparency.
 */
namespace Tagrun.Game;

/// <summary>A reveal that needs no garage: the picture of a box, and then a panel of tiles that fades in.</summary>
public sealed class LootboxOpenUI : Component
{
    const float SuspenseSeconds = 5f, FadeSeconds = 1.2f;

    public required ImageView panel { get; init; }
    public required ImageView background { get; init; }
    public required LootboxItemUI[] lootboxItemUIs { get; init; }
    public required TextView header { get; init; }
    public required PushButton close { get; init; }
    public required SceneObject lootboxImage { get; init; }
    public required SceneObject lootboxEffect { get; init; }

    public static void ZeroAlpha(ImageView image) => image.Color = image.Color.WithAlpha(0f);

    public void OnLootboxOpen(Lootbox.LootboxItemInfo?[] items) => StartRoutine(Reveal(items));

    protected override void OnEnabled()
    {
        ZeroAlpha(background);
        ZeroAlpha(panel);
        header.Object.Active = close.Object.Active = false;
        lootboxImage.Active = lootboxEffect.Active = true;
        // An empty list leaves every slot without a reward, so this hides all the tiles.
        LootboxItemUI.Deal(lootboxItemUIs, []);
        StopRoutines();
    }

    IEnumerable<Wait> Reveal(Lootbox.LootboxItemInfo?[] rewards)
    {
        yield return Wait.Seconds(SuspenseSeconds);
        header.Object.Active = true;
        lootboxImage.Active = lootboxEffect.Active = false;

        // The panel's alpha ends the loop, so a panel that is already opaque would skip the fade.
        // Halfway, at 0.6 of 1.2 seconds, both images stand at 0.5.
        for (var start = Clock.Time; panel.Color.A < 1f;)
        {
            yield return Wait.NextFrame;
            var alpha = Scalar.Fraction(0f, FadeSeconds, Clock.Time - start);
            (panel.Color, background.Color) = (panel.Color.WithAlpha(alpha), background.Color.WithAlpha(alpha));
        }

        close.Object.Active = true;
        LootboxItemUI.Deal(lootboxItemUIs, rewards);
    }
}

/// <summary>Marks the object that shows what a box held.</summary>
public sealed class LootboxWin : Component;
