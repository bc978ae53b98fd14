namespace Lingoframe;

/// <summary>The languages that a device may be set to. Tables and the stored choice go by these names.</summary>
public enum Language { English, French, German, Italian, Polish, Portuguese, Russian, Spanish, Turkish, Ukrainian }

/// <summary>An offered language, with the label and picture that the player chooses it by.</summary>
public sealed record LanguageState(string name, Language language, Picture? icon = null);
