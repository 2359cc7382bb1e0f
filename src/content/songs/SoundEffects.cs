namespace Corvane.Content;

/// <summary>The definitions of the sound effects, whose sounds are the sections of Effects.score.</summary>
public static class SoundEffects
{
    public const string Bundle = "effects";

    private const string Label = "SFX";

    private static readonly string[] Loops = ["BoostLoop", "StrumHoldLoop"];

    /// <summary>Heard so often that they must not be the same twice.</summary>
    private static readonly string[] Varied =
        ["PickupGood", "PickupGood2", "PickupGood3", "PickupGood4", "Strum", "CrossAir", "Jump"];

    private static readonly string[] Plain =
    [
        "BoostActivate", "BoostDeactivate", "StrumHoldStart", "StrumHoldEnd", "PickupBlock", "Star", "PassEndGate", "LevelUp",
        "LevelDown", "Explosion", "MenuNavigate", "MenuConfirm", "MenuCancel", "settlement1", "settlement2", "settlement3",
    ];

    /// <summary>For a template that refers to an effect.</summary>
    public static SongItem Named(string name) => Assets.Get<SongItem>(KeyOf(name));

    internal static void AddTo(AssetCatalog catalog)
    {
        foreach (string name in Loops.Concat(Varied).Concat(Plain))
            catalog.Add(KeyOf(name), () => Define(name), Label);
    }

    private static string KeyOf(string name) => $"{Label}-{name}";

    private static SongItem Define(string name)
    {
        float spread = Varied.Contains(name) ? 0.04f : 0;
        return new SongItem
        {
            SongName = name,
            audioClip = AudioClip.Load(name, AudioDecoder.OpenWav(Baked.Open(Bundle, name))),
            mixerGroup = Mixers.Effects,
            Loop = Loops.Contains(name),
            SourceSetting = { MinPitch = 1 - spread, MaxPitch = 1 + spread },
        };
    }
}
