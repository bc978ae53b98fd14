/*
 * A tap on the widget's face leads to OnInteract, which makes the attached objects interact and
 * then raises onClick. Show attaches the face, paints it through RefreshThumb and only then may
 * fade it, because fading relies on the opacity noted while painting.
 */
namespace Tagrun.Game;

/// <summary>A button that cannot be tapped again while its object is still busy.</summary>
public class ButtonThumb : DependedInteractiveThumb
{
    readonly ThumbButtonFace face = new();

    public Picture? buttonSprite { get; init; }
    public bool useCustomColor { get; init; }

    /// <summary>Starts from full opacity, whatever the widget was made with.</summary>
    public bool useCustomAlpha { get; init; }

    public Color customColor { get; init; } = Color.White;
    public Signal onClick { get; } = new();

    public override void OnInteract()
    {
        base.OnInteract();
        onClick.Raise();
    }

    public override void SetAlpha(float alpha) => face.SetAlpha(alpha);

    /// <summary>
    /// Only attachedObject drives the lock; the entries of attachedObjects are interacted with but
    /// not listened to.
    /// </summary>
    protected override void OnEnabled() => attachedObject?.onInteractionStateChanged += LockWhileBusy;

    protected override void OnDisabled() => attachedObject?.onInteractionStateChanged -= LockWhileBusy;

    protected override void OnThumbCreated(SceneObject widget) => face.Attach(widget, OnInteract);

    protected override void OnThumbDestroyed() => face.Detach();

    /// <summary>
    /// With useCustomAlpha the widget's own opacity is not read, so fading scales from 1.
    /// </summary>
    protected override void RefreshThumb() =>
        face.Paint(buttonSprite, useCustomColor ? customColor : null, keepsAlpha: useCustomAlpha);

    void LockWhileBusy(bool isOnInteraction, bool isOnline) => face.Button?.Interactable = !isOnInteraction;
}
