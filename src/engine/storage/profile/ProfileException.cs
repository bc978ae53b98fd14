namespace Tagrun.Engine.Storage;

/// <summary>A profile cannot be opened. The message is one line that tells the player what to do about it.</summary>
public sealed class ProfileException(string message) : Exception(message);
