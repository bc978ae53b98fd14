namespace Tagrun.Game;

/// <summary>A pump's nozzle. It hangs with its button on show, glides to a new holder, or lies loose on its hose.</summary>
public sealed class GasPistol : InteractiveObject
{
    const float LifeTimeSpread = 0.25f;

    InteractiveThumb? thumb;
    Action? moveDelegate;
    Vector3 originPistolPos;
    Quaternion originPistolRot;
    float timer;

    /// <summary>About how many seconds it stays after <see cref="Hide"/>.</summary>
    public float lifeTime { get; init; } = 5f;

    public Collider[] ropeColliders { get; init; } = [];
    public bool Moving { get; private set; }

    public void SetPhysicsEnabled(bool enabled)
    {
        Get<Body>().IsKinematic = !enabled;
        SetCollidersEnabled(enabled);
        thumb?.Object.Active = !enabled;
    }

    public void SetCollidersEnabled(bool enabled)
    {
        Get<Collider>().Enabled = enabled;
        foreach (var link in ropeColliders) link.Enabled = enabled;
    }

    /// <summary>Glides from where it is to its parent's origin.</summary>
    public void StartMoving(Action? callback)
    {
        (Moving, timer, moveDelegate) = (true, time, callback);
        (originPistolPos, originPistolRot) = (Transform.LocalPosition, Transform.LocalRotation);
    }

    public void OnMovingFinished()
    {
        Moving = false;
        moveDelegate?.Invoke();
        Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    public void Hide() =>
        CoroutineUtility.Do(this, () => Object.Active = false, lifeTime * (1f + Dice.Range(-LifeTimeSpread, LifeTimeSpread)));

    protected override void OnCreate() => thumb = FindInChildren<InteractiveThumb>();

    protected override void OnEnabled() => SetPhysicsEnabled(false);

    protected override void OnFrame()
    {
        if (!Moving) return;

        if (timer < 0f)
        {
            OnMovingFinished();
            return;
        }
        var away = Scalar.Fraction(0f, time, timer);
        Transform.SetLocalPose(originPistolPos * away, Quaternion.Blend(Quaternion.Identity, originPistolRot, away));
        timer -= Clock.Delta;
    }
}
