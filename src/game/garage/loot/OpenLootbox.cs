/*
 * Open starts a timed routine that shows the box, plays its opening, hides it and finally deals
 * the rewards onto the tiles. The four waits add up to 5 seconds, so the tiles appear that long
 * after the call. Disabling the component cuts the routine short wherever it stands, and Close
 * hides only the holder of the tiles.
 */
using Tagrun.Engine.Animation;

namespace Tagrun.Game;

/// <summary>The reveal in the garage: a box appears, bursts open, and gives way to one tile for each reward.</summary>
public sealed class OpenLootbox : Component
{
    public const string OpeningParameter = "Buy";

    const float CameraSeconds = 0.75f, SuspenseSeconds = 1.75f, OpeningSeconds = 2f, PauseSeconds = 0.5f;

    /// <summary>Its object is the box.</summary>
    public required Animator animator { get; init; }

    public SceneObject[] effects { get; init; } = [];

    /// <summary>Holds the tiles.</summary>
    public required SceneObject itemObject { get; init; }

    public required LootboxItemUI[] items { get; init; }
    public required PushButton closeButton { get; init; }

    public void Open(Lootbox.LootboxItemInfo?[] rewards) => StartRoutine(Reveal(rewards));

    public void Close() => itemObject.Active = false;

    public void ActivateEffect(bool active)
    {
        foreach (var effect in effects) effect.Active = active;
    }

    public void HideBox()
    {
        ActivateEffect(false);
        // Lowered again so that the next reveal shows a closed box through its suspense instead of
        // bursting at once.
        animator.Set(OpeningParameter, false);
        animator.Object.Active = false;
    }

    public void ShowElements(Lootbox.LootboxItemInfo?[] rewards)
    {
        // Tiles are filled while their holder is still hidden, so the last box's rewards don't
        // flash up.
        LootboxItemUI.Deal(items, rewards);
        itemObject.Active = true;
    }

    protected override void OnDisabled() => StopRoutines();

    IEnumerable<Wait> Reveal(Lootbox.LootboxItemInfo?[] rewards)
    {
        yield return Wait.Seconds(CameraSeconds);
        animator.Object.Active = true;

        yield return Wait.Seconds(SuspenseSeconds);
        ActivateEffect(true);
        animator.Set(OpeningParameter, true);

        yield return Wait.Seconds(OpeningSeconds);
        HideBox();

        yield return Wait.Seconds(PauseSeconds);
        ShowElements(rewards);
        // Comes last, so the button isn't brought up by this routine before there are tiles to
        // close.
        closeButton.Object.Active = true;
    }
}
