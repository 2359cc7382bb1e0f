/*
 * Holds the text entries in sheet order and reads them from comma-separated lines. FromCSV runs
 * ParseCSV to its end while the constructor copies the entries; ParseLine cuts each line into
 * fields through GetNextCSVField. A bad line goes to the error callback and the rest are still
 * read. Lookups scan the list from the start, so the first of several matches wins.
 */
using System.Collections;
using System.Globalization;

namespace Corvane;

/// <summary>A table of texts in every language.</summary>
public sealed class StringCollection(string name, IEnumerable<StringCollectionEntry> entries) : IEnumerable<StringCollectionEntry>
{
    private const int NoUid = -1;
    /// <summary>
    /// The uid, the code and one text for each of the four languages.
    /// </summary>
    private const int ColumnCount = 6;

    public string name { get; } = name;
    public List<StringCollectionEntry> entries { get; } = [.. entries];

    public static StringCollection FromCSV(string name, TextReader reader, Action<CSVParseException>? onError) =>
        new(name, ParseCSV(reader, onError));

    /// <summary>Reads the lines below the header, skipping those without a uid and reporting those that cannot be read.</summary>
    public static IEnumerable<StringCollectionEntry> ParseCSV(TextReader reader, Action<CSVParseException>? onError)
    {
        reader.ReadLine();
        // The header was row 1, so data starts at 2. Skipped and faulty lines count too, which
        // keeps the number equal to the line's place in the sheet.
        for (int row = 2; reader.ReadLine() is { } line; row++)
        {
            // The pattern drops both null, for a line already reported, and entries without a uid.
            if (ParseLine(line, row, reader, onError) is { uid: not NoUid } entry)
                yield return entry;
        }
    }

    public void Add(StringCollectionEntry entry) => entries.Add(entry);

    public bool TryFindFirst(Predicate<StringCollectionEntry> match, Globalizer.Language language, out string text)
    {
        StringCollectionEntry? entry = entries.Find(match);
        // The enum's number is the index into the texts, so the sheet's language columns must keep
        // the enum's order.
        text = entry?.texts[(int)language] ?? "";
        // Tells a missing entry from one whose text is blank, as both give the empty text.
        return entry is not null;
    }

    public IEnumerable<string> FindAll(Predicate<StringCollectionEntry> match, Globalizer.Language language) =>
        entries.Where(match.Invoke).Select(entry => entry.texts[(int)language]);

    public IEnumerator<StringCollectionEntry> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static StringCollectionEntry? ParseLine(string line, int row, TextReader reader, Action<CSVParseException>? onError)
    {
        int start = 0;
        int column = 0;
        try
        {
            string uid = GetNextCSVField(line, ref start);
            int number = uid == "" ? NoUid : int.Parse(uid, CultureInfo.InvariantCulture);
            var fields = new List<string>();
            // The column is raised before each read, so when a read throws, it already names the
            // field that failed.
            while (++column < ColumnCount)
                fields.Add(GetNextCSVField(line, ref start));
            return new StringCollectionEntry(number, fields[0], fields[1..]);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            onError?.Invoke(new CSVParseException(error, row, column, reader));
            return null;
        }
    }

    private static string GetNextCSVField(string line, ref int start)
    {
        // A start equal to the length is a valid empty last field: "a," gives "a" and then "", and
        // only a third read throws.
        if (start > line.Length)
            throw new FormatException("The line ends before this field.");

        int end = start;
        // Commas between quotes do not end the field: in "a,b",c with its quotes, the scan passes
        // the comma at 2 and stops at 5, giving a,b and a next start of 6.
        for (bool quoted = false; end < line.Length && (quoted || line[end] != ','); end++)
            quoted ^= line[end] == '"';

        string field = line[start..end].Trim('"');
        start = end + 1;
        return field;
    }
}
