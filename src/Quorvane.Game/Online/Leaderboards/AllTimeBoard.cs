/*
 * Keeps the loaded rows by rank, counted from 0, and grows them at either end. OnShown empties the
 * board and reads the ranks around the player; OnFrame then asks for the page beyond whichever end
 * the view comes near. Answers end up in Print, which adds the missing rows and has ArrangeRows
 * place them. The loadingNewPage flag keeps OnFrame from asking again while a read is under way.
 */
namespace Quorvane.Game;

/// <summary>The first thousand ranks. It opens around the player, and reads further pages as they are scrolled to.</summary>
sealed class AllTimeBoard : Component
{
    const int ranksPerPage = 20;
    const int MostPages = 50;
    const float PagingDelay = 3;

    readonly Widget holder = new();
    readonly Label status = Value("", TextStyle.Body);
    readonly ScrollView stageScrollRect;
    readonly Dictionary<int, Widget> rows = [];
    /// <summary>
    /// The number of pages that may be read. A page that comes back short lowers it, and OnShown
    /// sets it back.
    /// </summary>
    int maxPages = MostPages;
    int lowestLoaded;
    /// <summary>
    /// One past the last loaded rank, so also the next rank to read.
    /// </summary>
    int highestLoaded;
    bool loadingNewPage;
    bool canLoadNewPage;

    public AllTimeBoard() => View = Overlay(stageScrollRect = Scroll("board.scroll", holder), status).Fill().Hidden().Carrying(this);

    public Widget View { get; }

    /// <summary>
    /// OnFrame reads no further pages until this has been called and its delay is over.
    /// </summary>
    public void AllowPagingSoon() => After(PagingDelay, () => canLoadNewPage = true);

    protected override void OnShown()
    {
        Clear("UI.Online.Loading");
        (maxPages, loadingNewPage) = (MostPages, true);
        GameConstan.Backend.ReadBoardAroundPlayer(Statistics.AllTime, ranksPerPage, OnAroundPlayer, OnBrisalLeaderboardFailure);
    }

    protected override void OnFrame()
    {
        if (!canLoadNewPage || loadingNewPage || rows.Count == 0)
            return;

        // Travel divided by the row pitch is the number of rows scrolled past. With ranks 40 to 59
        // loaded, the bounds are 40 and 60: a value under 41 loads the page of rank 39, and one
        // over 48 loads the page of rank 60.
        var firstInView = lowestLoaded + stageScrollRect.Travel / BoardRow.Pitch;
        if (lowestLoaded > 0 && firstInView < lowestLoaded + 1)
            LoadPageOf(lowestLoaded - 1);
        else if (highestLoaded < maxPages * ranksPerPage && firstInView > highestLoaded - 12)
            LoadPageOf(highestLoaded);
    }

    void OnAroundPlayer(IReadOnlyList<BoardEntry> entries)
    {
        // A player who is not among these ranks gets to see the best.
        if (entries is not [var first, ..] || first.Position + ranksPerPage >= maxPages * ranksPerPage)
        {
            LoadPageOf(0);
            return;
        }

        Log.Info($"startPos = {first.Position}");
        Log.Info($"endPos = {first.Position + entries.Count}");
        Print(entries);
    }

    void LoadPageOf(int rank)
    {
        // Whole division finds the page that holds the rank. The ranks around the player need not
        // start on a page: if they begin at 47, rank 46 asks for 40 to 59, and Print skips those
        // it already has.
        var page = rank / ranksPerPage;
        loadingNewPage = true;
        GameConstan.Backend.ReadBoard(Statistics.AllTime, page * ranksPerPage, ranksPerPage, OnPage, OnBrisalLeaderboardFailure);

        void OnPage(IReadOnlyList<BoardEntry> entries)
        {
            // A short page is the last one. If page 3 brings 7 entries, the limit becomes 60 while
            // highestLoaded is 67, so OnFrame asks for nothing further down.
            if (entries.Count < ranksPerPage)
                maxPages = page;
            Print(entries);
        }
    }

    void Print(IReadOnlyList<BoardEntry> entries)
    {
        // Cleared before the early returns, as paging would otherwise stay blocked.
        loadingNewPage = false;
        if (IsDestroyed)
            return;

        var isFirstPage = rows.Count == 0;
        foreach (var entry in entries.Where(entry => !rows.ContainsKey(entry.Position)))
            rows[entry.Position] = holder.Add(BoardRow.Of(entry, Icons.Smile));
        status.Say("UI.Boards.Empty").Shown = rows.Count == 0;
        if (rows.Count == 0)
            return;

        ArrangeRows();
        // Only the first rows scroll to the player; later pages must not pull the view away.
        if (isFirstPage && entries.FirstOrDefault(entry => LoginBrisal.IsPlayer(entry.PlayerId)) is { } own)
            stageScrollRect.Reveal(rows[own.Position]);
    }

    /// <summary>The rows in view stay where they are when others arrive above them.</summary>
    void ArrangeRows()
    {
        // Uses the old lowestLoaded, so it has to come before the next line. When the lowest rank
        // goes from 40 to 20, the travel grows by 20 rows, just as far as the old rows move down.
        var travel = stageScrollRect.Travel + (lowestLoaded - rows.Keys.Min()) * BoardRow.Pitch;
        (lowestLoaded, highestLoaded) = (rows.Keys.Min(), rows.Keys.Max() + 1);
        foreach (var (rank, row) in rows)
            row.Offset = new Vector2(0, (rank - lowestLoaded) * BoardRow.Pitch);
        holder.Height = (highestLoaded - lowestLoaded) * BoardRow.Pitch;
        stageScrollRect.Travel = travel;
    }

    /// <summary>
    /// A failed read removes the rows already shown as well. With none left OnFrame asks for
    /// nothing, so the next try comes when the board is shown again.
    /// </summary>
    void OnBrisalLeaderboardFailure(BackendError error)
    {
        Log.Error(error.Report);
        loadingNewPage = false;
        Clear("UI.Online.TryLater");
    }

    void Clear(string statusKey)
    {
        // The rows and the bounds are reset together, since ArrangeRows measures its shift from
        // lowestLoaded.
        rows.Clear();
        holder.DestroyChildren();
        (holder.Height, lowestLoaded, highestLoaded) = (0, 0, 0);
        status.Say(statusKey).Show();
    }
}
