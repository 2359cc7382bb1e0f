namespace Corvane.UI;

/// <summary>A translated label of plain text. These are the ones that follow a change of language at once.</summary>
public sealed class UILocalizationLabel : LocalizedLabel;
