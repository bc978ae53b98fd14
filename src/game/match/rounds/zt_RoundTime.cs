using Tagrun.Driving;

namespace Tagrun.Game;

/// <summary>
/// The round's clock. Every client counts down from the start that the master client has published on the shared clock,
/// ends the round by itself, and some seconds later moves on to the next round or the lobby.
/// </summary>
public sealed class zt_RoundTime : zt_CorvaneHelper
{
    public const string StartTimeKey = "CurrentTimeRoom";
    public const string FinishFormat = "Team {0} wins {1}{2}";
    public const string GameFinishFormat = "\nReturn to lobby \n";
    public const string RoundsFinishFormat = "\nRestart \n";
    public const string Inf = "∞";
    public const float Epsilon = 0.001f;

    /// <summary>Stands for the start between two rounds.</summary>
    const float NoStart = -1000f;

    const float StartPollSeconds = 3f;
    const float GraceSeconds = 7f;
    const float FadeOutSeconds = 2f;
    const float UnlimitedTextSize = 18f;
    const int CountdownSeconds = 10;

    float m_Reference;
    int m_countdown = CountdownSeconds;
    bool isRoomClosed;
    (int Seconds, int Countdown)? shown;

    /// <summary>The counter as the scene found it. The live one may rise just before this client's own time is up.</summary>
    int round;

    /// <summary>The round has ended on this client.</summary>
    public static bool isFinish { get; private set; }

    /// <summary>Seconds since the round's published start.</summary>
    public static float CalculatedTime => (float)Network.Time - Network.Room.Read<float>(StartTimeKey);

    /// <summary>With fewer seconds than this left, nobody may join.</summary>
    public float closeTime { get; init; }

    /// <summary>Skips the fade to black before the next scene.</summary>
    public bool callFade { get; init; }

    public RoundStyle m_RoundStyle { get; private set; }
    public int RoundDuration { get; private set; }

    /// <summary>The seconds that remain.</summary>
    public float CurrentTime { get; private set; }

    /// <summary>The clock stands: the round has no limit, or its start is not known yet.</summary>
    public bool Unlimited { get; private set; } = true;

    /// <summary>The scene is old enough that a time-out cannot come from the last round's start.</summary>
    public bool GetTimeServed => Clock.SinceSceneLoad > GraceSeconds;

    zt_GameController GameController => field ??= Get<zt_GameController>();
    zt_UIManager Hud => field ??= zt_UIManager.Instance ?? throw new InvalidOperationException("A match needs a HUD.");
    bool IsLastRound => round >= zt_GameController.MaxRound;

    static float PublishedStart => Network.Room.Read(StartTimeKey, NoStart);

    public void RoundEnd()
    {
        CurrentTime = 0f;
        SendTime(NoStart);
        CloseRoom();
        Network.Room.SetMasterSpawned(false);
        AdvanceRoundCounter();
        if (isFinish) return;

        isFinish = true;
        foreach (var car in Scenes.FindAll<VDM_CarController>()) car.KillEngine();
        if (GameController.WinTeam == GameData.Team) GameController.rewardManager.OnWinReward();
        GameData.Save();
        CallRepeatedly(firstSeconds: 1f, everySeconds: 1f, countdown);
    }

    protected override void OnCreate()
    {
        // Outside a room the controller is already on its way to the first scene.
        if (!isConnected || Network.Room is not { } room) return;

        isFinish = false;
        round = room.GetRound();
        m_RoundStyle = room.Read<string>(PropiertiesKeys.RoomRoundKey) == "1" ? RoundStyle.Rounds : RoundStyle.OneMacht;
        GetTime();
    }

    protected override void OnDisabled() => isFinish = false;

    protected override void OnPhysicsStep()
    {
        if (Unlimited || !Network.InRoom) return;

        // The master client may have left in the very moment that the round ended.
        if (isFinish) AdvanceRoundCounter();
        else Tick(RoundDuration - ((float)Network.Time - m_Reference));
        TimeLogic();
    }

    static void SendTime(float time) => Network.Room.Send(StartTimeKey, time);

    void GetTime()
    {
        RoundDuration = Network.Room.Read<int>(PropiertiesKeys.TimeRoomKey);
        if (RoundDuration <= 0) (Hud.TimeText.Text, Hud.TimeText.Size) = (Inf, UnlimitedTextSize);
        else Refresh();
    }

    void Refresh()
    {
        if (!IsMaster)
        {
            CheckTimeForNonMaster();
            return;
        }

        m_Reference = (float)Network.Time;
        SendTime(m_Reference);
        Unlimited = false;
    }

    void CheckTimeForNonMaster()
    {
        Unlimited = PublishedStart < 0f;
        if (Unlimited)
        {
            CallLater(StartPollSeconds, LookForStart);
            return;
        }

        m_Reference = PublishedStart;
        Hud.TimeUI.Active = true;
    }

    // Whoever has become master while waiting keeps a start that the others may be counting from already.
    void LookForStart()
    {
        if (PublishedStart < 0f) Refresh();
        else CheckTimeForNonMaster();
    }

    void Tick(float remaining)
    {
        if (remaining > 0f)
        {
            CurrentTime = remaining;
            if (remaining < closeTime && !isRoomClosed) CloseRoom();
        }
        else if (GetTimeServed)
        {
            GameController.TimeGameOver();
            RoundEnd();
        }
        else
        {
            Refresh();
        }
    }

    void CloseRoom()
    {
        SetRoomActive(false);
        isRoomClosed = true;
        if (IsLastRound) Network.Room.SetSealed(1);
    }

    void AdvanceRoundCounter()
    {
        if (IsMaster && Network.Room.GetRound() == round) Network.Room.SendNextRound();
    }

    void TimeLogic()
    {
        var seconds = (int)MathF.Ceiling(CurrentTime);
        var showing = (seconds, isFinish ? m_countdown : -1);
        if (showing == shown) return;

        shown = showing;
        Hud.TimeText.Text = "<size=9>Remaining</size> \n" + zt_CoopUtils.GetTimeFormat(seconds / 60 % 60, seconds % 60);
        if (!isFinish) return;

        Hud.FinalUI.Active = true;
        var next = IsLastRound ? GameFinishFormat : RoundsFinishFormat;
        Hud.FinalText.Text = m_RoundStyle == RoundStyle.Rounds
            ? string.Format(FinishFormat, GameController.WinTeam, next, m_countdown)
            : string.Format(FinishFormat, GameController.WinTeam, "", "");
    }

    void countdown()
    {
        m_countdown--;
        if (m_countdown == 1 && !callFade) StartRoutine(Hud.FadeOut(FadeOutSeconds));
        if (m_countdown > 0) return;

        FinishGame();
        CancelCalls(countdown);
        m_countdown = CountdownSeconds;
    }

    void FinishGame()
    {
        if (!Network.InRoom) zt_CoopUtils.LoadLevel(GameController.ReturnScene);
        else if (m_RoundStyle == RoundStyle.OneMacht) Matchmaking.Leave();
        else MoveOn();
    }

    void MoveOn()
    {
        Network.LocalPlayer.SendDead(false);
        Network.LocalPlayer.SendSpawned(false);
        if (IsMaster) NetworkObjects.DestroyAll();
        else NetworkObjects.DestroyLocalCopies();

        Network.Room.SendRoomScene(GameController.NextLevel);
        SetRoomActive(false);
        GameData.QuickPlay = true;

        // The screen is black, so this is the one moment at which a full collection goes unseen.
        GC.Collect();
        Network.LoadScene(IsLastRound ? GameController.ReturnScene : GameController.NextLevel);
    }
}
