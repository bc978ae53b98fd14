namespace Tagrun.Game;

/// <summary>
/// A button that belongs to a point in the world. It has a widget on the <see cref="InteractiveCanvas"/> while the player's
/// scanner finds its sphere; give it a <see cref="SphereCollider"/> to be found from further away.
/// </summary>
public abstract class InteractiveThumb : Component
{
    const float DefaultRadius = 0.1f;

    InteractiveCanvas? canvas;

    public Template? widgetTemplate { get; init; }
    public bool ignoreCanvasAlpha { get; init; }
    public InteractiveObject? attachedObject { get; init; }
    public InteractiveObject[] attachedObjects { get; init; } = [];
    public float scale { get; init; } = 1f;

    /// <summary>An invisible thumb keeps its widget, switched off.</summary>
    public bool IsVisible { get; private set; } = true;

    public Transform selfTransform => Transform;
    public SceneObject? thumbObject { get; private set; }
    public float colliderRadius { get; private set; }

    public void Show()
    {
        canvas = InteractiveCanvas.Instance;
        if (canvas is null || canvas.IsThumbShown(this)) return;

        thumbObject = canvas.ShowInteractive(this, widgetTemplate);
        thumbObject.Transform.LocalScale = new Vector3(scale, scale, 0f);
        OnThumbCreated(thumbObject);
        RefreshThumb();
        if (!ignoreCanvasAlpha) SetAlpha(canvas.interactiveUIAlpha);
        OnVisibleStateChanged(IsVisible);
    }

    public void Hide()
    {
        if (canvas?.DestroyInteractive(this) != true) return;

        OnThumbDestroyed();
        thumbObject = null;
    }

    public void SetVisible(bool visible)
    {
        IsVisible = visible;
        OnVisibleStateChanged(visible);
    }

    /// <summary>What a tap does.</summary>
    public virtual void OnInteract()
    {
        attachedObject?.Interact(isOnline: false);
        foreach (var target in attachedObjects) target.Interact(isOnline: false);
    }

    /// <summary>Scales the opacity that the widget was made with.</summary>
    public virtual void SetAlpha(float alpha) { }

    protected virtual void OnVisibleStateChanged(bool visible) => thumbObject?.Active = visible;

    protected abstract void OnThumbCreated(SceneObject widget);

    protected abstract void OnThumbDestroyed();

    /// <summary>Gives a new widget its picture and colours.</summary>
    protected virtual void RefreshThumb() { }

    protected override void OnCreate()
    {
        attachedObject?.AttachThumb(this);
        foreach (var target in attachedObjects) target.AttachThumb(this);

        var sphere = Find<SphereCollider>() ?? Object.Add(new SphereCollider { Radius = DefaultRadius, IsTrigger = true });
        (sphere.IsTrigger, colliderRadius) = (true, sphere.Radius);
    }
}
