
namespace Tagrun.Rig;

/// <summary>What a scenario asks about a player in a match, and how it sets the stage for them.</summary>
public static class Participants
{
    /// <summary>The local player's object. For use inside a client.</summary>
    public static HumanPlayer Me => zt_GameController.Instance!.m_Player!.Get<HumanPlayer>();

    /// <summary>Whether the local player has a living object. For use inside a client.</summary>
    public static bool IsAlive =>
        zt_GameController.Instance?.m_Player is { } player && player.IsAlive() && !player.Get<zt_PlayerDamage>().IsDead;

    /// <summary>This client's copy of a player, by nickname. For use inside a client.</summary>
    public static HumanPlayer? CopyOf(string name) => Scenes.FindAll<HumanPlayer>().Find(player => player.Nickname == name);

    extension(Client client)
    {
        public Team Side => client.Inside(() => TeamRegistry.GetTeam(Network.LocalPlayer));
        public int Lives => client.Inside(() => Network.LocalPlayer.GetLives());
        public int Health => client.Inside(() => Me.components.PlayerDamage.health);
        public bool IsMaster => client.Inside(() => Network.IsMaster);
        public Vector3 Position => client.Inside(() => Me.Transform.Position);
        public float Yaw => client.Inside(() => Me.Transform.Euler.Y);
        public float SecondsLeft => client.Inside(() => zt_GameController.Instance!.roundTime.CurrentTime);
        public bool IsSpectating => client.Inside(() => zt_GameController.Instance!.GhostCamera.Active);

        /// <summary>Whether the screen warns of police within reach.</summary>
        public bool IsWarned => client.Inside(() => zt_GameController.Instance!.pursuit.dangerLable.IsActiveInScene);

        /// <summary>In a round, with a living player object.</summary>
        public bool IsPlaying => client.Inside(() => IsAlive);

        /// <summary>Where this client sees another player, if it does.</summary>
        public Vector3? PositionOf(Client other)
        {
            var name = other.Name;
            return client.Inside(() => CopyOf(name)?.Transform.Position);
        }

        public void WaitForSpawn(float withinSeconds = 30f) =>
            client.Party.RunUntil(() => client.IsPlaying, withinSeconds, $"{client} has spawned");

        /// <summary>Puts the player's feet somewhere. The others' copies glide there, in about two seconds.</summary>
        public void PlaceAt(Vector3 position) => client.Inside(() => { Me.Transform.Position = position; });

        /// <summary>Puts the player some metres in front of another, and waits until that one sees them there.</summary>
        public void PlaceBefore(Client other, float metres = 2f) => client.PlaceNear(other, Vector3.Forward * metres);

        /// <summary>Like PlaceBefore, but to the other's left, where their gun does not go off by itself.</summary>
        public void PlaceBeside(Client other, float metres = 2f) => client.PlaceNear(other, Vector3.Left * metres);

        void PlaceNear(Client other, Vector3 offset)
        {
            client.PlaceAt(other.Position + Quaternion.FromYaw(other.Yaw) * offset);
            client.Party.RunUntil(() => other.PositionOf(client) is { } seen && Vector3.Distance(seen, client.Position) < 0.5f);
        }

        /// <summary>Takes the player's whole health, as a bust does.</summary>
        public void Die() => client.Inside(() => Me.Busted());

        /// <summary>Has the master client remove the bot together with its car.</summary>
        public void DismissBot() => client.Inside(() =>
        {
            foreach (var view in Scenes.FindAll<NetworkView>())
                if (view.CreationData is [_, _, var owner] && owner.Or(0) == CarState.NoOwner)
                    NetworkObjects.Destroy(view.Object);
        });
    }
}
