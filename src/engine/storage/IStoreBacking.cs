namespace Tagrun.Engine.Storage;

/// <summary>Where the <see cref="KeyValueStore"/> keeps its values: each an int, a float or a string.</summary>
public interface IStoreBacking
{
    IDictionary<string, object> Values { get; }

    /// <summary>The values have changed and should be kept soon, or without any delay when <paramref name="urgent"/>.</summary>
    void Keep(bool urgent);
}
