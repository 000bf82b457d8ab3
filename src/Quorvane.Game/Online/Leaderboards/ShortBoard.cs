/*
 * Shows two lists of one statistic and requests each when it is first chosen. SwapList keeps a
 * widget per list, keyed by whether it is around the player, so going back to a list costs no
 * second read until Forget drops both. An answer fills the widget made for its own request,
 * whichever list is shown by then.
 */
namespace Quorvane.Game;

/// <summary>A board of ten rows: the best, or those around the player. Each list is read at its first showing.</summary>
sealed class ShortBoard(string statistic, Picture unit, Func<BoardEntry, Widget?> actionOf)
{
    const int Rows = 10;

    readonly Dictionary<bool, Widget> lists = [];

    public Widget View { get; } = new Widget().Fill().Hidden();

    public bool AroundPlayer { get; private set; }

    public void Forget()
    {
        lists.Clear();
        View.DestroyChildren();
    }

    public void SwapList(bool aroundPlayer)
    {
        AroundPlayer = aroundPlayer;
        if (!lists.ContainsKey(aroundPlayer))
            lists[aroundPlayer] = View.Add(Request(aroundPlayer));
        foreach (var (isAround, list) in lists)
            list.Shown = isAround == aroundPlayer;
    }

    Widget Request(bool aroundPlayer)
    {
        var status = Text("UI.Online.Loading");
        var list = Overlay(status).Pad(14).Fill();
        if (aroundPlayer)
            GameConstan.Backend.ReadBoardAroundPlayer(statistic, Rows, Print, Fail);
        else
            GameConstan.Backend.ReadBoard(statistic, 0, Rows, Print, Fail);
        return list;

        void Print(IReadOnlyList<BoardEntry> entries)
        {
            // The answer may come after Forget has destroyed the list or after the scene has
            // changed, and is then dropped.
            if (!list.IsDestroyed && list.Scene == Engine.Current.Scene)
            {
                status.Say("UI.Boards.Empty").Shown = entries.Count == 0;
                list.With(entries.Take(Rows).Select((entry, i) =>
                    BoardRow.Of(entry, unit, actionOf(entry)).At(Anchor.AcrossTop, 0, i * BoardRow.Pitch)));
            }
        }

        void Fail(BackendError error)
        {
            Log.Error(error.Report);
            status.Say("UI.Online.TryLater");
        }
    }
}
