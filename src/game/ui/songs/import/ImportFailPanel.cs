namespace Corvane.UI;

/// <summary>Names a song that was not imported, and the reason.</summary>
public sealed class ImportFailPanel : ImportResultPanel;
