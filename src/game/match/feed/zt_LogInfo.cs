namespace Tagrun.Game;

/// <summary>One message of the match feed. The colour is the sender's; a local message is not sent to the others.</summary>
public sealed record zt_LogInfo(string m_Sender, string m_Message, Color m_Color, bool isLocalMessage)
{
    public const string ServerSender = "[Server]";

    public static readonly Color Plain = Color.White.WithAlpha(0.9f);
    public static readonly Color Green = new(0f, 1f, 0f, 1f), Red = new(1f, 0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.9215686f, 0.0156863f, 1f);

    public zt_LogInfo() : this("None", "", Plain, false) { }
    public zt_LogInfo(string message, bool local) : this(ServerSender, message, Plain, local) { }
    public zt_LogInfo(string message, Color color, bool local) : this(ServerSender, message, color, local) { }
    public zt_LogInfo(string sender, string message, bool local) : this(sender, message, Plain, local) { }
}
