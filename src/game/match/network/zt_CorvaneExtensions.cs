namespace Tagrun.Game;

/// <summary>
/// Typed reading and writing of the room and player properties. All of it accepts a missing room or player. The named
/// readers take a value of the wrong type for an absent one, as any peer can write any room property.
/// </summary>
public static class zt_CorvaneExtensions
{
    public static void Send(this PropertyHolder? holder, string key, Value value) => holder?.Set(key, value);

    /// <exception cref="InvalidCastException">The stored value has another type.</exception>
    public static T Get<T>(this PropertyHolder? holder, string key, T defaultValue) =>
        holder is not null && holder.Properties.TryGetValue(key, out var value) ? value.As<T>() : defaultValue;

    /// <summary>Like <see cref="Get"/>, but a value of another type also gives the default.</summary>
    public static T? Read<T>(this PropertyHolder? holder, string key, T? defaultValue = default) =>
        holder is not null && holder.Properties.TryGetValue(key, out var value) ? value.Or(defaultValue) : defaultValue;

    extension(Room? room)
    {
        public int GetRound() => room.Read<int>(PropiertiesKeys.RoundsCount);
        public void SendNextRound() => room.Send(PropiertiesKeys.RoundsCount, room.GetRound() + 1);
        public void SetSealed(int isSealed) => room.Send(PropiertiesKeys.Sealed, isSealed);
        public bool IsMasterSpawned() => room.Read<string>(PropiertiesKeys.MasterHasSpawned) == bool.TrueString;
        public void SetMasterSpawned(bool spawned) => room.Send(PropiertiesKeys.MasterHasSpawned, spawned.ToString());
        public string? RoomScene() => room.Read<string>(PropiertiesKeys.SceneNameKey);
        public void SendRoomScene(string name) => room.Send(PropiertiesKeys.SceneNameKey, name);

        public (int Police, int Gang) GetScores() =>
            (room.Read<int>(PropiertiesKeys.PoliceScores), room.Read<int>(PropiertiesKeys.GangScores));

        /// <summary>The service does the adding, so two points scored at the same moment both count.</summary>
        public void AddScore(Team team)
        {
            if (team == Team.Police) room?.Increment(PropiertiesKeys.PoliceScores);
            else if (team == Team.Gang) room?.Increment(PropiertiesKeys.GangScores);
        }

        public void ClearScore() =>
            room?.Set(new PropertyTable { [PropiertiesKeys.PoliceScores] = 0, [PropiertiesKeys.GangScores] = 0 });
    }

    extension(RoomPlayer? player)
    {
        public void SendReady(bool ready) => player.Send(PropiertiesKeys.Ready, ready.ToString());
        public bool GetReady() => player.Read<string>(PropiertiesKeys.Ready) == bool.TrueString;
        public void SendDead(bool dead) => player.Send(PropiertiesKeys.Dead, dead);
        public bool GetDead() => player.Read<bool>(PropiertiesKeys.Dead);
        public void SendSpawned(bool spawned) => player.Send(PropiertiesKeys.IsSpawned, spawned);
        public bool IsSpawned() => player.Read<bool>(PropiertiesKeys.IsSpawned);
        public void SendStartMatch(bool start) => player.Send(PropiertiesKeys.MatchStart, start);
        public bool IsStartMatch() => player.Read<bool>(PropiertiesKeys.MatchStart);
        public void SendLives(int lives) => player.Send(PropiertiesKeys.Lives, lives);
        public int GetLives() => player.Read<int>(PropiertiesKeys.Lives);
        public void SendModelNumber(int model) => player.Send(PropiertiesKeys.ModelNumber, model);

        public void SendPlayerStartSettings(bool dead, bool ready) => player?.Set(new PropertyTable(player.Properties)
        {
            [PropiertiesKeys.Dead] = dead,
            [PropiertiesKeys.Ready] = ready.ToString(),
            [PropiertiesKeys.MatchStart] = true,
        });
    }

    extension(IEnumerable<RoomPlayer> players)
    {
        /// <summary>Only a player who has said "False" is not ready, and the master client always is.</summary>
        public bool AllPlayersReady() =>
            players.All(player => player.IsMaster || player.Read<string>(PropiertiesKeys.Ready) != bool.FalseString);

        public RoomPlayer? GetMasterClient() => players.FirstOrDefault(player => player.IsMaster);
        public RoomPlayer? GetById(string id) => players.FirstOrDefault(player => player.UserId == id);
    }

    public static string? RoomScene(this RoomListing room) =>
        room.Properties.GetValueOrDefault(PropiertiesKeys.SceneNameKey).Or<string?>(null);

    public static int GetViewID(this SceneObject target) => target.Get<NetworkView>().Id;
}
