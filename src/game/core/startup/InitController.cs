namespace Tagrun.Game;

/// <summary>
/// The gate of the first scene: loads the player's data, and lets nobody on who has not accepted the privacy policy.
/// </summary>
public sealed class InitController : Component
{
    const float SecondsAfterSignIn = 2f;

    public required SceneObject privacyPolicy { get; set; }

    /// <summary>
    /// Seconds from acceptance, or from the start if accepted before, to <see cref="onLoadingProcessFinished"/>.
    /// </summary>
    public float delay { get; init; }

    public Signal onLoadingProcessFinished { get; } = new();

    /// <summary>Whether the policy had been accepted when the scene began.</summary>
    public bool isPolicyAcepted { get; private set; }

    public void OnAcceptPrivacyPolicy()
    {
        privacyPolicy.Active = false;
        GameData.SetInt(StoredKeys.PrivacyPolicy, 1);
        GameData.Save();
        StartSocial();
    }

    public void StartSocial() => CallLater(delay, InitializeSocial);

    public void InitializeSocial() => onLoadingProcessFinished.Raise();

    protected override void OnCreate()
    {
        GameData.Init();
        isPolicyAcepted = GameData.GetInt(StoredKeys.PrivacyPolicy) == 1;
        if (!isPolicyAcepted) privacyPolicy.Active = true;
    }

    protected override void OnEnabled()
    {
        SocialInstance.onAuthResult += OnAuthResult;
        if (isPolicyAcepted) StartSocial();
    }

    protected override void OnDisabled() => SocialInstance.onAuthResult -= OnAuthResult;

    void OnAuthResult(bool result)
    {
        Log.Info($"Auth result {result}");
        CoroutineUtility.Do(this, onLoadingProcessFinished.Raise, SecondsAfterSignIn);
    }
}
