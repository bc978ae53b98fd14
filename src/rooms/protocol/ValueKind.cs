namespace Tagrun.Rooms.Protocol;

/// <summary>The closed set of types that travel. The numbers are the tags on the wire.</summary>
public enum ValueKind : byte
{
    None, Bool, Byte, Int, Float, Double, Text, Vector, Rotation, Ints, Texts, Table,
}
