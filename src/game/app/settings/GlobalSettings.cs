/*
 * Holds the player's sound, picture and control settings and converts them to and from their part
 * of the save. Volumes are kept linear, clamped by their setters, and turned into decibels when
 * asked for. Delay and sensitivity take any value while in memory; their limits are applied in
 * Read.
 */
using System.Formats.Nrbf;

namespace Corvane;

/// <summary>The settings that are kept in the player's save.</summary>
public sealed class GlobalSettings
{
    /// <summary>How far the player may move the music from the picture, either way.</summary>
    public const int MusicDelayLimitMS = 100;

    public const float LowestSensitivity = 0.1f, HighestSensitivity = 5;

    private const float DefaultVolume = 0.8f;
    private const float DefaultSensitivity = 1;
    /// <summary>
    /// Takes the place of the logarithm of 0, which would be minus infinity.
    /// </summary>
    private const float SilenceInDecibels = -144;

    public bool vibrationsEnabled = true;

    /// <summary>Linear, from 0 to 1.</summary>
    public float MusicVolume { get; set => field = float.Clamp(value, 0, 1); } = DefaultVolume;

    /// <summary>Linear, from 0 to 1.</summary>
    public float EffectsVolume { get; set => field = float.Clamp(value, 0, 1); } = DefaultVolume;

    public bool HighQuality { get; set; }

    /// <summary>The cheap bloom that low quality can have.</summary>
    public bool MobileBloom { get; set; }

    public int MusicDelayMS { get; set; }
    public float Sensitivity { get; set; } = DefaultSensitivity;

    public float MusicVolumeDb => LinearToDecibel(MusicVolume);
    public float EffectsVolumeDb => LinearToDecibel(EffectsVolume);

    /// <summary>
    /// Full volume gives 0 dB and 0.5 about -6; a negative input would give NaN.
    /// </summary>
    public static float LinearToDecibel(float linear) => linear == 0 ? SilenceInDecibels : 20 * float.Log10(linear);

    /// <summary>
    /// -144 dB gives about 0.00000006, so silence does not come back as exactly 0.
    /// </summary>
    public static float DecibelToLinear(float dB) => float.Exp10(dB / 20);

    public bool GetVibrationsEnabled() => vibrationsEnabled;

    public void SetVibrationsEnabled(bool enabled) => vibrationsEnabled = enabled;

    /// <summary>
    /// A shallow copy is independent of its source, as the members are plain values.
    /// </summary>
    public GlobalSettings Clone() => (GlobalSettings)MemberwiseClone();

    /// <summary>Bloom and music delay take no part.</summary>
    public override bool Equals(object? obj) =>
        obj is GlobalSettings other
        && (MusicVolume, EffectsVolume, Sensitivity) == (other.MusicVolume, other.EffectsVolume, other.Sensitivity)
        && (HighQuality, vibrationsEnabled) == (other.HighQuality, other.vibrationsEnabled);

    /// <summary>
    /// Uses the same five values as Equals, so equal settings hash alike. They can change, and the
    /// hash with them, so an instance must not be altered while it is a dictionary key.
    /// </summary>
    public override int GetHashCode()
    {
        int levels = 3 * MusicVolume.GetHashCode() + EffectsVolume.GetHashCode() + 2 * Sensitivity.GetHashCode();
        return (levels * 3 + HighQuality.GetHashCode()) * 3 + vibrationsEnabled.GetHashCode() + 61884;
    }

    /// <summary>Keeps each value to what the settings screens can set, since beyond that the game no longer works.</summary>
    internal static GlobalSettings Read(ClassRecord record)
    {
        // A stored delay of 250 comes back as 100, and a sensitivity of 0 as 0.1.
        return new GlobalSettings
        {
            MusicVolume = Number("musicVolume", DefaultVolume),
            EffectsVolume = Number("effectsVolume", DefaultVolume),
            HighQuality = record.GetBoolean("_highQuality"),
            vibrationsEnabled = record.GetBoolean("vibrationsEnabled"),
            MobileBloom = record.GetBoolean("_mobileBloom"),
            MusicDelayMS = int.Clamp(record.GetInt32("_musicDelayMS"), -MusicDelayLimitMS, MusicDelayLimitMS),
            Sensitivity = float.Clamp(Number("_sensitivity", DefaultSensitivity), LowestSensitivity, HighestSensitivity),
        };

        // Clamping lets NaN through and would turn infinity into a limit, so a value that is not
        // finite gives way to the default: an infinite volume becomes 0.8, not 1.
        float Number(string name, float fallback) =>
            record.GetSingle(name) is var value && float.IsFinite(value) ? value : fallback;
    }

    /// <summary>
    /// The names, underscores included, must stay the ones that Read asks for.
    /// </summary>
    internal NrbfObject Write() => new(NrbfType.Of<GlobalSettings>())
    {
        ["musicVolume"] = MusicVolume,
        ["effectsVolume"] = EffectsVolume,
        ["_highQuality"] = HighQuality,
        ["vibrationsEnabled"] = vibrationsEnabled,
        ["_mobileBloom"] = MobileBloom,
        ["_musicDelayMS"] = MusicDelayMS,
        ["_sensitivity"] = Sensitivity,
    };
}
