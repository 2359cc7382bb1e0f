namespace Corvane;

/// <summary>An object as the binary record format holds it: a type and its named members, in order.</summary>
/// <remarks>A member is a bool, byte, int, uint, float or string, another object, or an array of objects of one type.</remarks>
internal sealed class NrbfObject(NrbfType type)
{
    public NrbfType Type => type;
    public OrderedDictionary<string, object> Members { get; } = [];

    public object this[string name]
    {
        init => Members.Add(name, value);
    }

    /// <summary>A map laid out as the standard generic dictionary saves itself.</summary>
    public static NrbfObject Map<TKey, TValue>(Dictionary<TKey, TValue> map, Func<TValue, NrbfObject> write)
        where TKey : notnull
    {
        var keyType = new NrbfType($"System.{typeof(TKey).Name}", IsSystem: true);
        var valueType = NrbfType.Of<TValue>();
        NrbfType pairType = NrbfType.Generic("KeyValuePair", keyType, valueType) with { IsStruct = true };
        var record = new NrbfObject(NrbfType.Generic("Dictionary", keyType, valueType))
        {
            ["Version"] = map.Count,
            ["Comparer"] = new NrbfObject(NrbfType.Generic("GenericEqualityComparer", keyType)),
            ["HashSize"] = map.Count == 0 ? 0 : map.Capacity,
        };

        NrbfObject[] pairs =
            [.. map.Select(pair => new NrbfObject(pairType) { ["key"] = pair.Key, ["value"] = write(pair.Value) })];
        if (pairs.Length > 0)
            record.Members.Add("KeyValuePairs", pairs);
        return record;
    }
}
