namespace Corvane.Baker;

/// <summary>Paints the ships' icons into the skin atlas.</summary>
internal static class SkinRecipe
{
    public static Recipe Recipe { get; } = new(
        ShipIcons.Bundle,
        ["src/content/ships/models", "src/content/ships/icons", "src/content/art"],
        bundle => bundle.Add(ShipIcons.Bundle, writer => ShipIcons.Sheet().Write(writer.BaseStream)));
}
