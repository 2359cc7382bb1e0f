namespace Corvane.Content;

/// <summary>The six ships.</summary>
public static partial class Fleet
{
    /// <summary>Each ship's design under the id of its skin.</summary>
    public static IReadOnlyDictionary<int, Func<ShipDesign>> Skins { get; } = new Dictionary<int, Func<ShipDesign>>
    {
        [1] = Rook,
        [2] = Swift,
        [3] = Magpie,
        [4] = Owl,
        [5] = Shrike,
        [6] = Petrel,
    };
}
