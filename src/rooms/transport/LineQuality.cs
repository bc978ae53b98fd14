namespace Tagrun.Rooms.Transport;

/// <summary>How well a <see cref="MemoryLine"/> carries, each way.</summary>
/// <param name="DelaySeconds">The least that a message takes.</param>
/// <param name="JitterSeconds">The most that chance adds to that.</param>
/// <param name="Loss">The share of packets lost. A reliable message is sent again, and holds up those behind it.</param>
/// <param name="DisconnectsPerSecond">How often a connection breaks, on average.</param>
public sealed record LineQuality(
    double DelaySeconds = 0, double JitterSeconds = 0, double Loss = 0, double DisconnectsPerSecond = 0)
{
    public static LineQuality Perfect { get; } = new();
    public static LineQuality Broadband { get; } = new(DelaySeconds: 0.02, JitterSeconds: 0.005);
    public static LineQuality Bad { get; } = new(DelaySeconds: 0.08, JitterSeconds: 0.06, Loss: 0.05);
}
