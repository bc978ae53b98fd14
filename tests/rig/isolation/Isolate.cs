using System.Reflection;
using System.Runtime.Loader;

namespace Tagrun.Rig;

/// <summary>A private copy of the game's assemblies, and with them of all its static state.</summary>
sealed class Isolate(string name, bool canUnload) : AssemblyLoadContext(name, canUnload)
{
    /// <summary>The room service holds no static state, and must be one and the same for all clients.</summary>
    public static bool IsCopied(AssemblyName assembly) =>
        assembly.Name is { } name && name.StartsWith("Tagrun.", StringComparison.Ordinal) && name != "Tagrun.Rooms";

    protected override Assembly? Load(AssemblyName assembly) =>
        IsCopied(assembly) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{assembly.Name}.dll")) : null;
}
