namespace Zo.Data;

/// <summary>
/// One record of stored data: four independent maps, one for each type of value. The maps are the working state;
/// the lists are their stored form, and are up to date only around saving and loading.
/// </summary>
public sealed class Data
{
    public List<IntValue> integers = [];
    public List<FloatValue> floats = [];
    public List<StringValue> strings = [];
    public List<LongValue> longs = [];

    // No single key is ever removed, so these enumerate in the order in which their keys were first set.
    readonly Dictionary<string, int> intValues = [];
    readonly Dictionary<string, float> floatValues = [];
    readonly Dictionary<string, string?> stringValues = [];
    readonly Dictionary<string, long> longValues = [];

    public void SetInt(string key, int value) => intValues[key] = value;
    public void SetFloat(string key, float value) => floatValues[key] = value;
    public void SetString(string key, string? value) => stringValues[key] = value;
    public void SetLong(string key, long value) => longValues[key] = value;

    public int GetInt(string key, int defaultValue) => intValues.GetValueOrDefault(key, defaultValue);
    public float GetFloat(string key, float defaultValue) => floatValues.GetValueOrDefault(key, defaultValue);
    public string? GetString(string key, string? defaultValue) => stringValues.GetValueOrDefault(key, defaultValue);
    public long GetLong(string key, long defaultValue) => longValues.GetValueOrDefault(key, defaultValue);

    public bool HasKey(string key) =>
        intValues.ContainsKey(key) || floatValues.ContainsKey(key)
        || stringValues.ContainsKey(key) || longValues.ContainsKey(key);

    public void DeleteAll()
    {
        intValues.Clear();
        floatValues.Clear();
        stringValues.Clear();
        longValues.Clear();
    }

    /// <summary>Fills the lists from the maps, before the record is written.</summary>
    public void ReadDictionary()
    {
        FillList(integers, intValues);
        FillList(floats, floatValues);
        FillList(strings, stringValues);
        FillList(longs, longValues);
    }

    /// <summary>Fills the maps from the lists, after the record was read. Of a key that is listed twice the last wins.</summary>
    public void WriteDictionary()
    {
        FillMap(intValues, integers);
        FillMap(floatValues, floats);
        FillMap(stringValues, strings);
        FillMap(longValues, longs);
    }

    static void FillList<TPair, T>(List<TPair> list, Dictionary<string, T> map) where TPair : Value<T>, new()
    {
        list.Clear();
        foreach (var (key, value) in map) list.Add(new TPair { key = key, value = value });
    }

    static void FillMap<T>(Dictionary<string, T> map, IEnumerable<Value<T>?> list)
    {
        map.Clear();
        foreach (var pair in list)
            if (pair != null) map[pair.key] = pair.value!;
    }

    public class Value<T>
    {
        public string key = "";
        public T? value;
    }

    public sealed class IntValue : Value<int>;
    public sealed class FloatValue : Value<float>;
    public sealed class StringValue : Value<string?>;
    public sealed class LongValue : Value<long>;
}
