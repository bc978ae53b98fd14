using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tagrun.Rig;

/// <summary>
/// Carries values and lambdas into one copy of the game's assemblies. Values of shared types go as they are; the rest are
/// rebuilt field by field from the twin types over there. Living things stay behind, and arrive as null.
/// </summary>
sealed class Ferry(AssemblyLoadContext destination)
{
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    readonly Dictionary<Type, Type> twins = [];
    readonly Dictionary<MethodInfo, MethodInfo> twinMethods = [];

    public object? Carry(object? value) => Carry(value, new Dictionary<object, object>(ReferenceEqualityComparer.Instance));

    /// <summary>Compares by name, as the value may come from any copy of these types.</summary>
    public static bool StaysBehind(Type? type) =>
        type is not null
        && (type.FullName == typeof(SceneItem).FullName || type.FullName == typeof(Client).FullName
            || type.FullName == typeof(Party).FullName || StaysBehind(type.BaseType));

    object? Carry(object? value, Dictionary<object, object> carried)
    {
        if (value is null) return null;
        if (carried.TryGetValue(value, out var known)) return known;
        if (value is Delegate call) return CarryCall(call, carried);
        if (value is Type type) return TwinOf(type);

        var twin = TwinOf(value.GetType());
        if (twin == value.GetType()) return value;
        if (StaysBehind(twin)) return null;
        if (twin.IsEnum) return Enum.ToObject(twin, Convert.ToInt64(value));
        return value is Array array ? CarryArray(array, twin, carried) : CarryFields(value, twin, carried);
    }

    Delegate? CarryCall(Delegate call, Dictionary<object, object> carried)
    {
        var target = Carry(call.Target, carried);
        if (target is null && call.Target is not null) return null;
        return Delegate.CreateDelegate(TwinOf(call.GetType()), target, TwinOf(call.Method));
    }

    Array CarryArray(Array array, Type twin, Dictionary<object, object> carried)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, array.Length);
        carried[array] = copy;
        for (var i = 0; i < array.Length; i++) copy.SetValue(Carry(array.GetValue(i), carried), i);
        return copy;
    }

    object CarryFields(object value, Type twin, Dictionary<object, object> carried)
    {
        var copy = carried[value] = RuntimeHelpers.GetUninitializedObject(twin);
        for (var level = value.GetType(); level is not null; level = level.BaseType)
            foreach (var field in level.GetFields(Declared))
                TwinOf(level).GetField(field.Name, Declared)!.SetValue(copy, Carry(field.GetValue(value), carried));
        return copy;
    }

    Type TwinOf(Type type)
    {
        if (twins.TryGetValue(type, out var twin)) return twin;
        return twins[type] = type switch
        {
            { IsSZArray: true } => TwinOf(type.GetElementType()!).MakeArrayType(),
            { IsConstructedGenericType: true } =>
                TwinOf(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(TwinOf)]),
            _ when Isolate.IsCopied(type.Assembly.GetName()) =>
                destination.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!,
            _ => type,
        };
    }

    MethodInfo TwinOf(MethodInfo method)
    {
        if (twinMethods.TryGetValue(method, out var twin)) return twin;

        twin = TwinOf(method.DeclaringType!).GetMethods(Declared | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == method.MetadataToken);
        return twinMethods[method] = method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(TwinOf)]) : twin;
    }
}
