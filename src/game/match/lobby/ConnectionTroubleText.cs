namespace Tagrun.Game;

/// <summary>
/// Tells a waiting player why the last attempt to connect failed. Its text stays hidden while there is no trouble.
/// </summary>
public sealed class ConnectionTroubleText : Component
{
    public required TextView Text { get; init; }

    // Every failure reloads the lobby, so looking once is enough.
    protected override void OnEnabled()
    {
        Text.Object.Active = Network.Trouble is not null;
        if (Network.Trouble is { } cause) Text.Text = TextLocalization.LocalizeFormat(TextIdOf(cause), Network.ServerAddress);
    }

    static string TextIdOf(DisconnectCause cause) => cause switch
    {
        DisconnectCause.Unreachable => "lobby.trouble.unreachable",
        DisconnectCause.PortInUse => "lobby.trouble.port",
        DisconnectCause.WrongProtocol => "lobby.trouble.version",
        DisconnectCause.ServiceFull => "lobby.trouble.full",
        DisconnectCause.ServiceStopped => "lobby.trouble.stopped",
        DisconnectCause.Kicked or DisconnectCause.BrokeTheRules => "lobby.trouble.removed",
        _ => "lobby.trouble.lost",
    };
}
