namespace Tagrun.Game;

/// <summary>Guards a button against a double tap by switching it off for a second after each click.</summary>
public sealed class ButtonClickPropection : Component
{
    const float GuardSeconds = 1f;

    PushButton button = null!;
    bool protectionPending;

    protected override void OnCreate()
    {
        button = Get<PushButton>();
        button.Clicked.Subscribe(Protect);
    }

    protected override void OnEnabled()
    {
        if (protectionPending) EndProtection();
    }

    protected override void OnDisabled() => StopRoutines();

    void Protect()
    {
        (button.Interactable, protectionPending) = (false, true);

        // The click may have hidden the button already; enabling it again ends the protection then.
        if (IsRunning) CoroutineUtility.Do(this, EndProtection, GuardSeconds);
    }

    void EndProtection() => (button.Interactable, protectionPending) = (true, false);
}
