using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Corvane;

/// <summary>Takes values out of decoded records by member name, whatever the records' types are called.</summary>
internal static class NrbfReading
{
    // A few bytes can claim an array of any length.
    private const int MostEntries = 1 << 20;

    extension(ClassRecord record)
    {
        public T ReadObject<T>(string name) =>
            record.GetRawValue(name) is T value
                ? value
                : throw new SerializationException($"\"{name}\" holds no {typeof(T).Name}.");

        public Dictionary<TKey, TValue> ReadMap<TKey, TValue>(string name, Func<ClassRecord, TValue> read) where TKey : notnull =>
            record.ReadObject<ClassRecord>(name).ReadPairs()
                .ToDictionary(pair => pair.ReadObject<TKey>("key"), pair => read(pair.ReadObject<ClassRecord>("value")));

        private IEnumerable<ClassRecord> ReadPairs()
        {
            // An empty map has no array; a stranger in its place is the array under a damaged name.
            if (!record.HasMember("KeyValuePairs"))
                return record.MemberNames.Except(["Version", "Comparer", "HashSize"]).Any() ? throw Damaged() : [];

            return record.ReadObject<SZArrayRecord<SerializationRecord>>("KeyValuePairs") is { Length: <= MostEntries } pairs
                ? pairs.GetArray(allowNulls: false).Cast<ClassRecord>()
                : throw Damaged();
        }
    }

    private static SerializationException Damaged() => new("A map's entries cannot be read.");
}
