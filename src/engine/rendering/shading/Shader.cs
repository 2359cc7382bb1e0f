using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Corvane.Engine.Rendering;

/// <summary>A GLSL file: shared declarations, then a "#vertex" and a "#fragment" section.</summary>
/// <remarks>
/// A "varying" is declared once for both stages, and a uniform's initialiser is its default. Each name tested with #ifdef,
/// #ifndef or defined() is a keyword that makes a variant, and PASS is the number of the pass being drawn.
/// </remarks>
public sealed partial class Shader : Asset
{
    private readonly List<Line> _lines = [];
    private readonly HashSet<string> _files = [];

    /// <summary>Parses a file, fetching it and whatever it includes through <paramref name="read"/>.</summary>
    public Shader(string file, Func<string, string> read)
    {
        Name = file;
        Include(file, null, read);

        string text = string.Join('\n', _lines.Select(line => line.Text));
        Keywords = [.. KeywordTest.Matches(text).Select(match => match.Groups[1].Value).Distinct()];
        foreach (Match uniform in Uniform.Matches(text))
            Defaults[uniform.Groups["name"].Value] = ParseDefault(uniform.Groups["value"].Value);
    }

    public IReadOnlyList<string> Keywords { get; }

    /// <summary>A value for every uniform that the shader declares.</summary>
    internal PropertyBlock Defaults { get; } = new();

    [GeneratedRegex("""^\s*#include\s+"(.+)"\s*$""")]
    private static partial Regex IncludeLine { get; }

    [GeneratedRegex(@"(?:#ifn?def\s+|\bdefined\s*\(\s*)(\w+)")]
    private static partial Regex KeywordTest { get; }

    [GeneratedRegex(@"^\s*uniform\s+\w+\s+(?<name>\w+)[^=;\n]*(?:=\s*(?:\w+\s*\()?(?<value>[^;)]*))?", RegexOptions.Multiline)]
    private static partial Regex Uniform { get; }

    /// <summary>The shader that the catalogue lists as "shaders/NAME".</summary>
    public static Shader Load(string name) => Assets.Get<Shader>($"shaders/{name}");

    /// <summary>The text to compile for one stage of one variant. <see cref="Locate"/> tells where its lines came from.</summary>
    public string Source(ShaderStage stage, int keywordMask, int pass)
    {
        var source = new StringBuilder("#version 330 core\n");
        source.Append($"#define PASS {pass}\n#define varying {(stage == ShaderStage.Vertex ? "out" : "in")}\n");
        foreach (string keyword in Keywords.Where((_, bit) => (keywordMask >> bit & 1) == 1))
            source.Append($"#define {keyword}\n");

        source.Append("#line 1\n");
        foreach (Line line in _lines)
            source.Append((line.Stage ?? stage) == stage ? line.Text : "").Append('\n');
        return source.ToString();
    }

    /// <summary>The file and line, as "lit.glsl:12", behind a line number in a compiler's message.</summary>
    public string Locate(int line) =>
        line >= 1 && line <= _lines.Count ? $"{_lines[line - 1].File}:{_lines[line - 1].Number}" : Name;

    private void Include(string file, ShaderStage? stage, Func<string, string> read)
    {
        if (!_files.Add(file))
            return;

        foreach ((int index, string text) in read(file).Split('\n').Index())
        {
            if (text.Trim() is "#vertex" or "#fragment")
                stage = text.Trim() == "#vertex" ? ShaderStage.Vertex : ShaderStage.Fragment;
            else if (IncludeLine.Match(text) is { Success: true } include)
                Include(include.Groups[1].Value, stage, read);
            else
                _lines.Add(new Line(file, index + 1, stage, text));
        }
    }

    private static Vector4 ParseDefault(string arguments)
    {
        float[] numbers = Array.ConvertAll(
            arguments.Split(','), text => float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : 0);
        return numbers.Length == 1 ? new Vector4(numbers[0]) : new Vector4([.. numbers, 0, 0]);
    }

    private readonly record struct Line(string File, int Number, ShaderStage? Stage, string Text);
}
