using System.Runtime.CompilerServices;

namespace Corvane.Content;

/// <summary>The interface's sprites. They share one atlas with the <see cref="Icons"/>; the white ones are for tinting.</summary>
public static class Art
{
    public const string Bundle = "interface";

    /// <summary>The corner radius that <see cref="Rounded"/> and <see cref="RoundedLine"/> are drawn with.</summary>
    public const float RoundedRadius = 40;

    private static readonly Lazy<SpriteAtlas> Atlas = Load(Bundle);

    public static Sprite Rounded => Named();
    public static Sprite RoundedLine => Named();
    public static Sprite Disc => Named();
    public static Sprite Glow => Named();

    /// <summary>Solid in the middle, and fading out to the left and right.</summary>
    public static Sprite Streak => Named();

    public static Sprite Card => Named();
    public static Sprite CardLine => Named();
    public static Sprite Pill => Named();
    public static Sprite ActiveTab => Named();
    public static Sprite Slanted => Named();
    public static Sprite BarTrack => Named();
    public static Sprite BarFill => Named();
    public static Sprite SwitchOn => Named();
    public static Sprite SwitchOff => Named();

    public static Sprite PrimaryFace => Named();
    public static Sprite VideoFace => Named();
    public static Sprite VioletFace => Named();
    public static Sprite QuietFace => Named();
    public static Sprite DisabledFace => Named();

    public static Sprite Diamond => Named();
    public static Sprite Star => Named();
    public static Sprite EmptyStar => Named();
    public static Sprite Shield => Named();
    public static Sprite Feather => Named();
    public static Sprite Logo => Named();

    public static Sprite Ring => Named();
    public static Sprite Ticks => Named();
    public static Sprite Spinner => Named();
    public static Sprite Sparkle => Named();
    public static Sprite PowerBar => Named();

    public static Sprite Miss => Named();
    public static Sprite Perfect => Named();
    public static Sprite PerfectStreak => Named();
    public static Sprite MissGlow => Named();
    public static Sprite PerfectGlow => Named();
    public static Sprite PerfectStreakGlow => Named();

    public static Sprite Digit(int value) => Named($"{nameof(Digit)}{value}");

    /// <summary>The plate of a player level, from 1 to 4.</summary>
    public static Sprite Level(int number) => Named($"{nameof(Level)}{number}");

    /// <summary>From one to four strokes, for a difficulty.</summary>
    public static Sprite Strokes(int count) => Named($"{nameof(Strokes)}{count}");

    /// <summary>Paints the atlas, for the baker.</summary>
    public static void Bake(Stream stream)
    {
        var sheet = new SpriteSheet();
        SurfaceArt.AddTo(sheet);
        EmblemArt.AddTo(sheet);
        IconArt.AddTo(sheet);
        HudArt.AddTo(sheet);
        sheet.Write(stream);
    }

    /// <summary>The atlas that is a bundle's only entry, read when it is first needed.</summary>
    internal static Lazy<SpriteAtlas> Load(string bundle) =>
        new(() => Baked.Read(bundle, bundle, file => SpriteAtlas.Read(bundle, file.BaseStream)));

    internal static Sprite Named([CallerMemberName] string name = "") => Atlas.Value[name];
}
