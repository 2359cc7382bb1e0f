/*
 * Builds a Score from text in a single pass. Statements gathers each unindented line with its
 * indented followers, and Define picks a reader by the first word and files the result under its
 * name. Names are looked up at once, so a thing must be defined above its first use, in the same
 * file or one read earlier by the same reader. Faults are thrown as FormatException, and Add puts
 * the file and line in front.
 */
using System.Globalization;

namespace Corvane.Baker;

/// <summary>Reads the score format, which docs/content.md describes.</summary>
public sealed class ScoreReader
{
    private readonly Score _score = new();
    private readonly Dictionary<string, Chord> _chords = [];
    private readonly Dictionary<string, Harmony> _harmonies = [];
    private readonly Dictionary<string, Pattern> _patterns = new() { ["rest"] = Pattern.Rest };
    /// <summary>
    /// For finding a model and refusing a repeated name; the score's own list keeps the playing
    /// order.
    /// </summary>
    private readonly Dictionary<string, Section> _sections = [];

    /// <summary>Reads files as one score, so that a later one can use the voices and patterns of an earlier one.</summary>
    public static Score Read(params IEnumerable<string> paths)
    {
        var reader = new ScoreReader();
        foreach (string path in paths)
            reader.Add(Path.GetFileName(path), File.ReadAllText(path));
        return reader._score;
    }

    public static Score Parse(string name, string text)
    {
        var reader = new ScoreReader();
        reader.Add(name, text);
        return reader._score;
    }

    private void Add(string file, string text)
    {
        foreach ((int line, List<string[]> lines) in Statements(text))
        {
            try
            {
                Define(lines);
            }
            catch (FormatException fault)
            {
                // The line is that of the statement's first line, even when the fault lies in an
                // indented one below it.
                throw new FormatException($"{file}({line}): {fault.Message}", fault);
            }
        }
    }

    /// <summary>Each unindented line with the indented ones that follow it, in words.</summary>
    private static List<(int Line, List<string[]> Lines)> Statements(string text)
    {
        List<(int Line, List<string[]> Lines)> statements = [];
        foreach ((int index, string line) in text.Split('\n').Index())
        {
            // A null separator splits at any white space, which also removes the carriage return
            // of a Windows line ending.
            string[] words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            // Blank lines and comments are passed over without ending a statement, so they may
            // stand between its indented lines.
            if (words is [] or [['#', ..], ..])
                continue;

            if (char.IsWhiteSpace(line[0]) && statements.Count > 0)
                statements[^1].Lines.Add(words);
            else
                statements.Add((index + 1, [words]));
        }

        return statements;
    }

    private void Define(List<string[]> lines)
    {
        // Joining the lines lets settings and notes run on over indented ones. A section goes back
        // to the separate lines, since each of its own means something by itself.
        switch (lines.SelectMany(words => words).ToArray())
        {
            case ["song", .. var settings]:
                _score.With(settings);
                break;
            // Must come before the plain voice case, which would match these words too. The empty
            // "with" makes a copy, so the new settings leave the model as it was.
            case ["voice", var name, "like", var model, .. var settings]:
                AddVoice(name, _score.Voices.Named(model) with { }, settings);
                break;
            case ["voice", var name, .. var settings]:
                AddVoice(name, new Voice(), settings);
                break;
            case ["chord", var name, var bass, .. { Length: > 0 } voicing]:
                _chords[name] = new Chord(Note.ParsePitch(bass), [.. voicing.Select(Note.ParsePitch)]);
                break;
            case ["harmony", var name, .. { Length: > 0 } changes]:
                _harmonies[name] = new Harmony([.. changes.Select(ParseChange)]);
                break;
            case ["tune", var name, .. { Length: > 0 } notes]:
                _patterns[name] = Pattern.ParseTune(notes);
                break;
            case ["grid", var name, .. { Length: > 0 } signs]:
                _patterns[name] = Pattern.ParseGrid(signs);
                break;
            case ["section", var name, ..]:
                AddSection(name, [.. lines[0].Skip(2)], lines.Skip(1));
                break;
            default:
                throw new FormatException($"cannot read \"{string.Join(' ', lines[0])}\"");
        }
    }

    private void AddVoice(string name, Voice voice, string[] settings)
    {
        voice.With(settings.Where(word => !word.StartsWith("layer=")));
        // A layer names another voice, which the general settings cannot look up, so it is taken
        // out and resolved here. If several are given, the last counts.
        if (settings.LastOrDefault(word => word.StartsWith("layer=")) is { } layer)
            voice.Layer = _score.Voices.Named(layer["layer=".Length..]);
        // Stored after the layer is resolved. A repeated name replaces the voice for later lines,
        // while parts already read keep the one they were given.
        _score.Voices[name] = voice;
    }

    private void AddSection(string name, string[] head, IEnumerable<string[]> lines)
    {
        Section section = head is ["like", var model, .. var changes]
            ? Copy(_sections.Named(model), name).With(changes)
            : new Section(name).With(head);

        // Order matters: "over" has to precede the parts that use "chords" or "roots", and a
        // voice's part has to precede the chart that follows it.
        foreach (string[] words in lines)
            AddToSection(section, words);

        // Names must be unique, because Score.StartOf finds a section by its name.
        if (!_sections.TryAdd(name, section))
            throw new FormatException($"there are two sections named \"{name}\"");
        _score.Sections.Add(section);
    }

    /// <summary>
    /// The copy gets its own dictionary, so its added or replaced parts do not reach the model. The
    /// chart is left behind and must be written again if wanted.
    /// </summary>
    private static Section Copy(Section model, string name) => model with { Name = name, Parts = new(model.Parts), Chart = null };

    private void AddToSection(Section section, string[] words)
    {
        switch (words)
        {
            case ["over", var harmony]:
                section.Harmony = _harmonies.Named(harmony);
                break;
            case ["chart", var mode, var voice, .. var settings]:
                // The result is dropped; the lookup is there to throw if the section has no part
                // for that voice.
                section.Parts.Named(voice);
                // The mode is turned into an ordinary setting, so a wrong one is reported like any
                // other.
                section.Chart = new ChartPlan(voice).With([$"mode={mode}", .. settings]);
                break;
            case [var voice, .. { Length: > 0 } rest]:
                section.Parts[voice] = ParsePart(_score.Voices.Named(voice), section.Harmony, rest);
                break;
            default:
                throw new FormatException($"\"{words[0]}\" has nothing to play");
        }
    }

    private Part ParsePart(Voice voice, Harmony harmony, string[] words)
    {
        // Words that are not settings are patterns, played in the order written, so the two may be
        // mixed on a line.
        Pattern[] patterns = [.. words.Where(word => !ScoreSettings.IsSetting<Part>(word)).SelectMany(Repeats)];
        if (patterns.Length == 0)
            throw new FormatException($"\"{string.Join(' ', words)}\" names no pattern");
        return new Part(voice, patterns).With(words.Where(ScoreSettings.IsSetting<Part>));

        IEnumerable<Pattern> Repeats(string word)
        {
            (string name, int times) = Split(word, '*', 1);
            // The two built-in names are tried first. They take their stroke lengths from the
            // harmony in force now, but their pitches from the section's harmony when arranged.
            Pattern pattern = name switch
            {
                "chords" => harmony.Held(chord => chord.Voicing),
                "roots" => harmony.Held(chord => [chord.Bass]),
                _ => _patterns.Named(name),
            };
            return Enumerable.Repeat(pattern, times);
        }
    }

    private (Chord, int) ParseChange(string word)
    {
        (string name, int steps) = Split(word, ':', Score.StepsPerBar);
        return (_chords.Named(name), steps);
    }

    private static (string Name, int Count) Split(string word, char separator, int usual)
    {
        string[] halves = word.Split(separator, 2);
        int count = halves.Length == 2 ? int.Parse(halves[1], CultureInfo.InvariantCulture) : usual;
        // Zero and negative counts are refused, so each chord change lasts at least a step and
        // each pattern plays at least once.
        return count > 0 ? (halves[0], count) : throw new FormatException($"\"{word}\" has no length");
    }
}

file static class Names
{
    public static T Named<T>(this Dictionary<string, T> known, string name) =>
        known.TryGetValue(name, out T? found) ? found : throw new FormatException($"there is no {typeof(T).Name} \"{name}\"");
}
