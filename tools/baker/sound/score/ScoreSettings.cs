/*
 * Sets properties by reflection, so a new writable property on a target type becomes a setting
 * without further code. With changes the target itself and returns it for chaining; Find matches
 * names without regard to case.
 */
using System.Globalization;
using System.Reflection;

namespace Corvane.Baker;

/// <summary>Sets properties from the words of a score: "decay=0.3", or a bare name for a switch.</summary>
internal static class ScoreSettings
{
    public static T With<T>(this T target, IEnumerable<string> words) where T : class
    {
        foreach (string[] halves in words.Select(word => word.Split('=', 2)))
        {
            PropertyInfo property = Find<T>(halves[0]) ?? throw new FormatException($"there is no setting \"{halves[0]}\" here");
            // A bare name is read as "True", which suits a switch such as "once".
            property.SetValue(target, Parse(halves.ElementAtOrDefault(1) ?? bool.TrueString, property.PropertyType));
        }

        return target;
    }

    /// <summary>
    /// A word with "=" counts even if its name is unknown, so that With reports it instead of it
    /// being sought as a pattern.
    /// </summary>
    public static bool IsSetting<T>(string word) => word.Contains('=') || Find<T>(word)?.PropertyType == typeof(bool);

    private static PropertyInfo? Find<T>(string name) =>
        typeof(T).GetProperties().FirstOrDefault(p => p.CanWrite && p.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    private static object Parse(string text, Type type)
    {
        if (!type.IsEnum)
            return type == typeof(Ramp) ? Ramp.Parse(text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

        return Enum.TryParse(type, text, ignoreCase: true, out object? value)
            ? value
            : throw new FormatException($"there is no {type.Name} \"{text}\"");
    }
}
