/*
 * Builds a bit set of overridden hooks by reflection, adding a type's own to its base's and
 * caching the result.
 */
using System.Reflection;

namespace Tagrun.Engine;

/// <summary>Finds out, once for each type of component, which hooks it overrides.</summary>
static class HookScanner
{
    const BindingFlags OwnMethods = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, Hooks> known = new() { [typeof(Component)] = default };

    public static Hooks OverriddenBy(Type type)
    {
        if (known.TryGetValue(type, out var hooks)) return hooks;

        // The recursion ends at Component, seeded with no bits. Overriding OnFrame (1) and OnStart
        // (8) gives 2 + 256 = 258.
        var bits = OverriddenBy(type.BaseType!).Bits;
        foreach (var method in type.GetMethods(OwnMethods))
            if (method.IsVirtual && Enum.TryParse<Hook>(method.Name, out var hook)) bits |= 1 << (int)hook;
        return known[type] = new Hooks(bits);
    }
}
