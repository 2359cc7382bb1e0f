/*
 * Keeps two groups of cells under one content node: suggestions, added once in OnStarted, and
 * search results, tracked in _objects and replaced at each change of text. Typing reaches Search
 * through the field's Changed event, and Clear empties the field for a new search. Both groups
 * take their cells from the same template pool.
 */
namespace Corvane.UI;

/// <summary>Finds catalogue songs by name as the player types, above a few hot ones as suggestions.</summary>
public sealed class SearchMusicPanel : UIBase
{
    private const int MostSuggestions = 6;

    public required InputField inputSearch;
    public required Button btnClear;
    public required SongItemUI cellTemplate;
    public required Node content;
    public required Label txtNoResult;

    private readonly List<Node> _objects = [];

    private static SongDataConfig Table => Xls.Instance.songDataConfig;

    protected override void OnCreated()
    {
        btnClear.Clicked += Clear;
        inputSearch.Changed += Search;
    }

    protected override void OnStarted()
    {
        // These cells are not put in _objects, so a search never returns them to the pool.
        foreach ((int index, SongDataDef song) in Table.GetListByTagType(SongTagType.Hot).Take(MostSuggestions).Index())
            AddCell(song, index);
    }

    protected override void OnEnabled() => txtNoResult.Node.Active = false;

    protected override void Show()
    {
        Analytics.LogEvent("l_search_click");
        Clear();
    }

    private void Clear()
    {
        // With the field already empty, assigning "" changes nothing, so the search is reset by a
        // direct call.
        if (inputSearch.Text.Length == 0)
            Search("");
        inputSearch.Text = "";
        inputSearch.BeginEditing();
    }

    private void Search(string text)
    {
        Analytics.LogEvent("l_search_result", "text", text);
        // The cells go back to the pool before the list forgets them.
        _objects.ForEach(TemplatePool.Return);
        _objects.Clear();
        content.GetInParents<ScrollView>()?.ScrollToTop();
        if (text.Length == 0)
            return;

        foreach ((int index, SongDataDef song) in Table.QueryListByLikeName(text).Index())
        {
            Node cell = AddCell(song, index);
            // Each result is placed first, which keeps results above the suggestions and reverses
            // the query's order: matches A, B, C stand as C, B, A.
            cell.SiblingIndex = 0;
            _objects.Add(cell);
        }

        txtNoResult.Node.Active = _objects.Count == 0;
    }

    private Node AddCell(SongDataDef song, int index)
    {
        SongItemUI cell = TemplatePool.Take(cellTemplate, content);
        cell.ConfigureCell(song, index, "search");
        return cell.Node;
    }
}
