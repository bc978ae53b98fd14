namespace Tagrun.Game;

/// <summary>One open room on the browsable room list, with a button to join it while it has a seat free.</summary>
public sealed class zt_RoomInfo : Component
{
    public const string Available = "Join", Full = "Full";

    public TextView? RoomNameUI { get; init; }
    public TextView? MapNameUI { get; init; }
    public TextView? MaxPlayerUI { get; init; }
    public TextView? TypeUI { get; init; }
    public TextView? ButtonText { get; init; }
    public PushButton? button { get; init; }
    public ImageView? StatusImg { get; init; }
    public Color AvailableColor { get; init; } = Color.FromBytes(0x3D, 0xDC, 0x84);
    public Color FullColor { get; init; } = Color.FromBytes(0xF0, 0x50, 0x3C);

    public RoomListing? m_Room { get; private set; }

    public void GetInfo(RoomListing room)
    {
        m_Room = room;
        RoomNameUI?.Text = room.Name;
        MapNameUI?.Text = room.Properties.GetValueOrDefault(PropiertiesKeys.SceneNameKey).Or("");
        MaxPlayerUI?.Text = $"{room.PlayerCount} / {room.Capacity}";

        var hasSeat = HasSeat(room);
        ButtonText?.Text = hasSeat ? Available : Full;
        StatusImg?.Color = hasSeat ? AvailableColor : FullColor;
        button?.Interactable = hasSeat;
    }

    /// <summary>Bound to the row's button.</summary>
    public void EnterRoom()
    {
        if (m_Room is not { } room || !HasSeat(room))
        {
            Log.Info("This Room is Full");
            return;
        }

        // A room that was picked by hand keeps the side that the player chose.
        GameData.QuickPlay = false;
        Matchmaking.Join(room.Name);
    }

    static bool HasSeat(RoomListing room) => room.PlayerCount < room.Capacity;
}
