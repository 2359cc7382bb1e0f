namespace Corvane;

/// <summary>A line of the language sheet that could not be read. Rows count from 1, columns from 0.</summary>
public sealed class CSVParseException(Exception cause, int row, int column, TextReader source)
    : Exception("failed to parse CSV entry", cause)
{
    public int spreadsheetRow => row;
    public int spreadsheetCollumnIndex => column;
    public TextReader reader => source;
}
