namespace Tagrun.Game;

/// <summary>Names that several parts of the game must spell alike.</summary>
public static partial class StringConstants
{
    /// <summary>The remote calls that are sent in one place and handled in another.</summary>
    public static class RPC
    {
        // The match
        public const string GameOver = "GameOver";
        public const string RpcSyncMessage = "RpcSyncMessage";
        public const string InstantiateCar = "InstantiateCar";
        public const string RpcDoDamage = "RpcDoDamage";
        public const string CreateObject = "CreateObject";
        public const string DestroyObject = "DestroyObject";
        public const string Chat = "Chat";

        // Seats
        public const string InAndOutEvent = "InAndOutEvent";
        public const string NetworkCarEvent = "NetworkCarEvent";

        // A car's health
        public const string SyncHealth = "SyncHealth";
        public const string OnCarDamage = "OnCarDamage";
        public const string SetVehicleHealth = "SetVehicleHealth";
        public const string OnDamageUpgrade = "OnDamageUpgrade";
        public const string SetTimeRemote = "SetTimeRemote";

        // A car's condition
        public const string Lights = "Lights";
        public const string LeftBlinker = "LeftBlinker";
        public const string RightBlinker = "RightBlinker";
        public const string EmergencyLights = "EmergencyLights";
        public const string HornSounds = "HornSounds";
        public const string PoliceBlinker = "PoliceBlinker";
        public const string Brake = "Brake";
        public const string ChangeCarPartState = "ChangeCarPartState";
        public const string Exhaust = "Exhaust";

        // Gadgets
        public const string BeamRemote = "BeamRemote";
        public const string SpawnBombRemote = "SpawnBombRemote";
        public const string StopCar = "StopCar";

        // Combat
        public const string ApplyDamageNetwork = "ApplyDamageNetwork";
        public const string ApplyBlindNetwork = "ApplyBlindNetwork";
        public const string PickedUp = "PickedUp";
    }

    /// <summary>Names inside room events that the protocol reserves.</summary>
    public static class EventData
    {
        public const string PlayerName = "PName";
        public const string Ready = "Ready";
        public const string Team = "Team";
    }

    /// <summary>The parts of the world in which a service can run. Their order gives their indexes.</summary>
    public static class CorvaneRegions
    {
        public const string None = "NONE";

        public static readonly IReadOnlyList<(string Token, string Name)> All =
        [
            ("asia", "ASIA"), ("au", "AUSTRALIA"), ("eu", "EUROPE"), ("jp", "JAPAN"), ("us", "us"), ("cae", "CANADA"),
            ("sa", "SOUTH AMERICA"), ("usw", "USA WEST"), ("in", "INDIA"), ("kr", "SOUTH KOREA"), ("ru", "RUSSIA"),
            ("rue", "RUSSIA EAST"),
        ];
    }
}
