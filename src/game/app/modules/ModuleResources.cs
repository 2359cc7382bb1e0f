/*
 * Gives the boot its starting point: ModuleManager loads its modules through these references and
 * takes the mixers for the sound effects.
 */
namespace Corvane.Modules;

/// <summary>The small built-in asset that points at the three modules and the mixers.</summary>
public sealed class ModuleResources : PRDataAsset
{
    public const string Key = "ModuleResources";
    public const string UIKey = "UIModule";
    public const string PlayerKey = "PlayerModule";
    public const string LevelKey = "LevelModule";

    private static ModuleResources? _instance;

    public required AssetReference uiReference;
    public required AssetReference playerReference;
    public required AssetReference levelReference;
    public required AudioMixerDatabase audioMixerDatabase;

    /// <summary>
    /// The asset is fetched on first use and again whenever OrNull gives null for the kept one.
    /// </summary>
    public static ModuleResources Instance => _instance = _instance.OrNull() ?? Assets.Get<ModuleResources>(Key);
}
