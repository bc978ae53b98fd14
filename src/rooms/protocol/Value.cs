/*
 * Holds one value of a closed set of types in a tagged struct, where Kind says which of three
 * fields carries the payload. Numbers and booleans sit in a double, vectors and rotations in a
 * Vector4, and texts, arrays and tables behind an object reference. The implicit conversions are
 * the way in, and As and Or are the way out, both checked against KindOf. WireWriter switches on
 * Kind to write a value, and WireReader rebuilds it through the same conversions.
 */
using System.Runtime.CompilerServices;

namespace Tagrun.Rooms.Protocol;

/// <summary>
/// A property, an argument or a streamed number. Every type that can travel converts to it by itself and no other
/// does, so the compiler refuses what the wire would. Numbers and vectors are held without allocation.
/// </summary>
public readonly struct Value : IEquatable<Value>
{
    readonly Vector4 floats;
    /// <summary>
    /// A double holds each byte, int and finite float exactly, so the narrowing casts in As give
    /// back the number that went in. A bool is kept as 1 or 0.
    /// </summary>
    readonly double number;
    readonly object? reference;

    Value(ValueKind kind, double number = 0, Vector4 floats = default) =>
        (Kind, this.number, this.floats) = (kind, number, floats);

    /// <summary>
    /// A null becomes None whatever kind was asked for, so a Kind of Text, Ints, Texts or Table
    /// guarantees a reference that is not null. Arrays and tables are held, not copied: a later
    /// change to them shows through the value.
    /// </summary>
    Value(ValueKind kind, object? reference) => (Kind, this.reference) = (reference is null ? ValueKind.None : kind, reference);

    public static Value None => default;

    public ValueKind Kind { get; }

    public static implicit operator Value(bool value) => new(ValueKind.Bool, value ? 1 : 0);
    public static implicit operator Value(byte value) => new(ValueKind.Byte, value);
    public static implicit operator Value(int value) => new(ValueKind.Int, value);
    public static implicit operator Value(float value) => new(ValueKind.Float, value);
    public static implicit operator Value(double value) => new(ValueKind.Double, value);
    public static implicit operator Value(Vector3 value) => new(ValueKind.Vector, floats: new Vector4(value, 0));
    public static implicit operator Value(Quaternion value) => new(ValueKind.Rotation, floats: value.AsVector4());
    public static implicit operator Value(string? value) => new(ValueKind.Text, value);
    public static implicit operator Value(int[]? value) => new(ValueKind.Ints, value);
    public static implicit operator Value(string[]? value) => new(ValueKind.Texts, value);
    public static implicit operator Value(Dictionary<byte, Value>? value) => new(ValueKind.Table, value);

    public static bool operator ==(Value left, Value right) => left.Equals(right);
    public static bool operator !=(Value left, Value right) => !left.Equals(right);

    /// <summary>The tag under which <typeparamref name="T"/> travels.</summary>
    public static ValueKind KindOf<T>() =>
        typeof(T) == typeof(bool) ? ValueKind.Bool
        : typeof(T) == typeof(byte) ? ValueKind.Byte
        : typeof(T) == typeof(int) ? ValueKind.Int
        : typeof(T) == typeof(float) ? ValueKind.Float
        : typeof(T) == typeof(double) ? ValueKind.Double
        : typeof(T) == typeof(Vector3) ? ValueKind.Vector
        : typeof(T) == typeof(Quaternion) ? ValueKind.Rotation
        : typeof(T) == typeof(string) ? ValueKind.Text
        : typeof(T) == typeof(int[]) ? ValueKind.Ints
        : typeof(T) == typeof(string[]) ? ValueKind.Texts
        : typeof(T) == typeof(Dictionary<byte, Value>) ? ValueKind.Table
        : throw new NotSupportedException($"{typeof(T).Name} cannot travel. Send an enumeration as a byte or an int.");

    /// <summary>
    /// KindOf has no answer of None, so an empty value is no type at all and Or gives its fallback
    /// for it. A type outside the set throws instead of returning false.
    /// </summary>
    public bool Is<T>() => Kind == KindOf<T>();

    /// <summary>The value as exactly the type that it was written with. <see cref="None"/> reads as a null reference.</summary>
    /// <exception cref="InvalidCastException">It has another type.</exception>
    public T As<T>()
    {
        // None asked for as an int goes on to the next check and throws, since null has no
        // counterpart there.
        if (Kind == ValueKind.None && !typeof(T).IsValueType) return default!;
        if (!Is<T>()) throw new InvalidCastException($"The value is of kind {Kind}, not {KindOf<T>()}.");

        return Kind switch
        {
            ValueKind.Bool => Same<bool, T>(number != 0),
            ValueKind.Byte => Same<byte, T>((byte)number),
            ValueKind.Int => Same<int, T>((int)number),
            ValueKind.Float => Same<float, T>((float)number),
            ValueKind.Double => Same<double, T>(number),
            ValueKind.Vector => Same<Vector3, T>(floats.AsVector3()),
            ValueKind.Rotation => Same<Quaternion, T>(floats.AsQuaternion()),
            _ => (T)reference!,
        };
    }

    /// <summary>The value, or the fallback when it has another type: for what a peer may have written wrongly.</summary>
    public T Or<T>(T fallback) => Is<T>() ? As<T>() : fallback;

    /// <summary>
    /// Kinds must agree first, so an int 1 is not equal to a double 1. Arrays compare by content
    /// and order. Tables need the same count and each entry found in the other, which comes back
    /// here for nested values.
    /// </summary>
    public bool Equals(Value other) => Kind == other.Kind && (reference, other.reference) switch
    {
        (int[] mine, int[] theirs) => mine.AsSpan().SequenceEqual(theirs),
        (string[] mine, string[] theirs) => mine.AsSpan().SequenceEqual(theirs),
        (Dictionary<byte, Value> mine, Dictionary<byte, Value> theirs) => mine.Count == theirs.Count && mine.All(theirs.Contains),
        _ => number == other.number && floats == other.floats && Equals(reference, other.reference),
    };

    public override bool Equals(object? obj) => obj is Value other && Equals(other);

    /// <summary>
    /// Arrays and tables add nothing but their Kind, since two equal arrays in different objects
    /// must hash alike. Hashing the reference would break that.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Kind, number, floats, reference as string);

    public override string ToString() => Kind switch
    {
        ValueKind.None => "none",
        ValueKind.Bool => (number != 0).ToString(),
        ValueKind.Vector or ValueKind.Rotation => floats.ToString(),
        _ => reference?.ToString() ?? number.ToString(),
    };

    /// <summary>
    /// Reinterprets the bits without boxing and without a check. It is sound only because As has
    /// already proved with Is that TFrom and TTo are the same type.
    /// </summary>
    static TTo Same<TFrom, TTo>(TFrom value) => Unsafe.As<TFrom, TTo>(ref value);
}
