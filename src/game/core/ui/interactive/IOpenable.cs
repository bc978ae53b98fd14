namespace Tagrun.Game;

/// <summary>An interactive object that opens and closes in turn.</summary>
public interface IOpenable
{
    /// <summary>True from the moment that it starts to open.</summary>
    bool IsOpened { get; }
}
