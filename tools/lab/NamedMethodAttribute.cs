using System.Reflection;

namespace Tagrun.Lab;

/// <summary>Lets a static method of the lab be asked for by name, so that adding one touches no other file.</summary>
[AttributeUsage(AttributeTargets.Method)]
abstract class NamedMethodAttribute(string name) : Attribute
{
    public string Name => name;

    public static ILookup<string, Action<TArgument>> FindAll<TAttribute, TArgument>() where TAttribute : NamedMethodAttribute =>
        typeof(TAttribute).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(TAttribute)))
            .ToLookup(method => method.GetCustomAttribute<TAttribute>()!.Name,
                method => method.CreateDelegate<Action<TArgument>>());
}

/// <summary>Marks a <c>static void Stop(Tour tour)</c> that takes one or more pictures.</summary>
sealed class TourStopAttribute(string name) : NamedMethodAttribute(name);

/// <summary>Marks a <c>static void Measure(Figures figures)</c>. Several may share a name, and then run together.</summary>
sealed class BenchmarkAttribute(string name) : NamedMethodAttribute(name);
