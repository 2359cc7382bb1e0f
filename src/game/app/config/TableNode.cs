/*
 * Wraps a JSON element with a description of its place, which grows at each step down:
 * "configs.json", then its table "Shop", then row 3, then column "Price". Table, Cell, Rows and
 * Items go down a level, and the typed readers check the JSON kind before they convert. What does
 * not fit is thrown as a TableException that carries the place.
 */
using System.Globalization;
using System.Text.Json;

namespace Corvane.Config;

/// <summary>A file, table, row or cell of the designers' tables that knows where it is, so that a fault can be named.</summary>
internal readonly struct TableNode(JsonElement json, string place)
{
    /// <summary>The cell's text, whether it was written as a string or as a number.</summary>
    public string LooseText => json.ToString();

    public static TableNode Parse(string file, string text)
    {
        try
        {
            return new TableNode(JsonElement.Parse(text), file);
        }
        catch (JsonException error)
        {
            // Malformed JSON leaves as the same exception type as a bad cell, with the parser's
            // error kept as its cause.
            throw new TableException(file, error.Message, error);
        }
    }

    public TableNode Table(string name) => Member("table", name);

    /// <summary>This node as a table, for a file that holds nothing else.</summary>
    public TableNode AsTable(string name) => new(json, $"{place}, table \"{name}\"");

    public TableNode Cell(string column) => Member("column", column);

    public IEnumerable<TableNode> Rows() => Elements("row");

    public IEnumerable<TableNode> Items() => Elements("item");

    public string Text(string column) => Cell(column).Expect(JsonValueKind.String).LooseText;

    /// <summary>
    /// Numbers in rows are written as JSON strings: "12" gives 12, while a bare 12 faults in
    /// Expect. Bare numbers go through Cell and ToInt instead.
    /// </summary>
    public int Int(string column) => Cell(column).Expect(JsonValueKind.String).ToInt();

    public float Float(string column) => (float)Double(column);

    public double Double(string column) => Cell(column).Expect(JsonValueKind.String).ToDouble();

    /// <summary>
    /// The invariant culture keeps the result independent of the player's language. "1.5", the
    /// empty text and values beyond the int range fault.
    /// </summary>
    public int ToInt() => int.TryParse(LooseText, CultureInfo.InvariantCulture, out int value)
        ? value
        : throw Fault($"\"{LooseText}\" is not a whole number");

    /// <summary>
    /// Infinity and NaN parse as doubles, so the finite check is what turns them away.
    /// </summary>
    public bool TryToDouble(out double value) =>
        double.TryParse(LooseText, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    public TableNode Expect(JsonValueKind kind) =>
        json.ValueKind == kind ? this : throw Fault($"expected {kind}, found {json.ValueKind}");

    public TableException Fault(string problem) => new(place, problem);

    private double ToDouble() => TryToDouble(out double value) ? value : throw Fault($"\"{LooseText}\" is not a number");

    private TableNode Member(string kind, string name)
    {
        Expect(JsonValueKind.Object);
        string memberPlace = $"{place}, {kind} \"{name}\"";
        return json.TryGetProperty(name, out JsonElement member)
            ? new TableNode(member, memberPlace)
            : throw new TableException(memberPlace, "missing");
    }

    private IEnumerable<TableNode> Elements(string kind)
    {
        // This method is no iterator, so a wrong kind faults at the call and not at the first step
        // of the enumeration.
        Expect(JsonValueKind.Array);
        // A lambda in a struct cannot capture the struct's own state, hence the local copy.
        string parent = place;
        return json.EnumerateArray().Select((element, i) => new TableNode(element, $"{parent}, {kind} {i + 1}"));
    }
}
