namespace Gunforge;

/// <summary>A character's body, and the voices that go with it.</summary>
public sealed record Gf_PlayerModelInformation(Template prefab, params Gf_VoiceInformation[] voices);
