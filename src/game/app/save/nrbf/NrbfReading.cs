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

        /// <param name="name">The map's member.</param>
        /// <param name="read">Makes an entry's value of its key and its record.</param>
        public Dictionary<TKey, TValue> ReadMap<TKey, TValue>(string name, Func<TKey, ClassRecord, TValue> read)
            where TKey : notnull =>
            record.ReadObject<ClassRecord>(name).ReadPairs()
                .Select(pair => (Key: pair.ReadObject<TKey>("key"), Value: pair.ReadObject<ClassRecord>("value")))
                .ToDictionary(pair => pair.Key, pair => read(pair.Key, pair.Value));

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
