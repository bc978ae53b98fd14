namespace Zo.Data;

/// <summary>The record in which an array is stored.</summary>
public sealed class SerializableArray<T>
{
    public T[] array = [];
}
