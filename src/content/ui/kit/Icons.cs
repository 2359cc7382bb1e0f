/*
 * Looks up symbols in the atlas that Art loads, using each property's own name as the key.
 * Art.Named takes that name from the compiler through CallerMemberName, so renaming a property
 * changes which sprite it asks for. The keys share one atlas with Art's sprites, so a name used in
 * both classes would fetch the same sprite. The atlas is read on the first lookup.
 */
namespace Corvane.Content;

/// <summary>White symbols on a square, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// Passes "Back" as the name, without its being written here.
    /// </summary>
    public static Sprite Back => Art.Named();
    public static Sprite Next => Art.Named();
    public static Sprite Play => Art.Named();
    public static Sprite Pause => Art.Named();
    public static Sprite Plus => Art.Named();
    public static Sprite Minus => Art.Named();
    public static Sprite Close => Art.Named();
    public static Sprite Check => Art.Named();
    public static Sprite Search => Art.Named();
    public static Sprite Heart => Art.Named();
    public static Sprite FullHeart => Art.Named();
    public static Sprite Video => Art.Named();
    public static Sprite Songs => Art.Named();
    public static Sprite Shop => Art.Named();
    public static Sprite Settings => Art.Named();
    public static Sprite Home => Art.Named();
    public static Sprite Replay => Art.Named();
    public static Sprite Skin => Art.Named();
    public static Sprite Lock => Art.Named();
    public static Sprite Vibration => Art.Named();
    public static Sprite Quality => Art.Named();
    public static Sprite Delay => Art.Named();
    public static Sprite Drag => Art.Named();
    public static Sprite Language => Art.Named();
    public static Sprite Rate => Art.Named();
    public static Sprite About => Art.Named();
    public static Sprite Hot => Art.Named();
    public static Sprite Import => Art.Named();
    public static Sprite Bin => Art.Named();
    public static Sprite Warning => Art.Named();
    public static Sprite Page => Art.Named();
}
