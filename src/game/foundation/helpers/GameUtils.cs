/*
 * Stores a flag as 1 or 0 and a fraction as its raw bits, so it comes back exactly; 1.0 is kept as
 * 1065353216.
 */
namespace Corvane.Core;

/// <summary>Flags and fractions in the device's preferences, which themselves hold only integers.</summary>
public static class GameUtils
{
    public static void PlayerSetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public static bool PlayerGetBool(string key, bool defaultValue) => Preferences.GetInt(key, defaultValue ? 1 : 0) != 0;

    public static void PlayerSetFloat(string key, float value) => Preferences.SetInt(key, BitConverter.SingleToInt32Bits(value));

    /// <summary>
    /// Without the key check, the caller's default would be lost.
    /// </summary>
    public static float PlayerGetFloat(string key, float defaultValue) =>
        Preferences.Has(key) ? BitConverter.Int32BitsToSingle(Preferences.GetInt(key)) : defaultValue;
}
