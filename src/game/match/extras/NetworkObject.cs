namespace Tagrun.Game;

/// <summary>Keeps its object only for those it is meant for: offline or online, its owner or the others.</summary>
public sealed class NetworkObject : zt_CorvaneHelper
{
    public enum ObjectType
    {
        /// <summary>Offline.</summary>
        LocalOnly,

        /// <summary>Online.</summary>
        NetworkOnly,

        /// <summary>Online, for the owner.</summary>
        NetworkLocal,

        /// <summary>Online, for the others.</summary>
        NetworkOpponent,

        /// <summary>For the others, and offline.</summary>
        NetworkSwap,

        /// <summary>For the owner, and offline.</summary>
        OnlySelf,
    }

    public ObjectType type { get; init; }

    protected override void OnCreate()
    {
        ViewOrNull?.Created += OnCorvaneInstantiate;
        var isOwn = isConnected && ViewOrNull is { IsMine: true };
        var isOthers = isConnected && ViewOrNull is { IsMine: false };
        Object.Active = type switch
        {
            ObjectType.LocalOnly => !isConnected,
            ObjectType.NetworkOnly => isConnected,
            ObjectType.NetworkLocal => isOwn,
            ObjectType.NetworkOpponent => isOthers,
            ObjectType.NetworkSwap => isOthers || !isConnected,
            ObjectType.OnlySelf => isOwn || !isConnected,
            _ => Object.Active,
        };
    }

    void OnCorvaneInstantiate(MessageInfo info)
    {
        var isCreator = info.Sender is { IsLocal: true };
        if (type == ObjectType.NetworkLocal) Object.Active = isCreator;
        else if (type == ObjectType.NetworkOpponent) Object.Active = !isCreator;
    }
}
