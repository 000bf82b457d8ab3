/*
 * Shows the game's tips one at a time, with a picture, a place number and buttons to step through
 * them. Build wires the buttons to ClickNext and ClickPrev, which move curSlide within its range
 * and pass it to ShowSlide to redraw everything.
 */
namespace Quorvane.Game;

public sealed class TipsWindow : Component
{
    /// <summary>
    /// Has to match the number of pictures and of the numbered tip texts.
    /// </summary>
    public const int Count = 19;

    public int curSlide = 1;

    Label text = null!;
    Label place = null!;
    PictureView picture = null!;
    FaceButton nextBut = null!;
    FaceButton prevBut = null!;

    /// <summary>
    /// In the order of the slides: a list shorter than Count would make ShowSlide throw on the last
    /// ones.
    /// </summary>
    static Picture[] Pictures =>
    [
        Icons.Book, Icons.ServingBowl, Icons.Smile, Icons.Chair, Icons.Clock, Icons.Plates, Icons.Town,
        Icons.Staff, Icons.Design, Icons.Expand, Icons.Xp, Icons.Gem, Icons.Booster, Icons.Tax,
        Icons.Friends, Icons.Puzzle, Icons.Daily, Icons.Trophy, Icons.Home,
    ];

    public static PopupFrame Build(GameScript hub)
    {
        var tips = new TipsWindow();
        return Popup("tips", "UI.Tips.Title", () => hub.CloseWindow(tips.Node), 1000,
            Panel(Skin.Page, Row(
                Icon(null, 170).Into(out tips.picture),
                Value("", TextStyle.Body.Sized(34).AtStart).Named("tips.text").Grow().Into(out tips.text)).Gap(36))
                    .Pad(40, 24).High(300).Fill(),
            Row(
                Button("tips.previous", tips.ClickPrev, Icon(Icons.ArrowLeft, 48)).In(Palette.Teal).Wide(170).Into(out tips.prevBut),
                Value().Wide(200).Into(out tips.place),
                Button("tips.next", tips.ClickNext, Icon(Icons.ArrowRight, 48)).In(Palette.Teal).Wide(170).Into(out tips.nextBut)))
            .Carrying(tips);
    }

    /// <summary>
    /// Slides count from 1 and pictures from 0, so slide 19 takes picture 18 and turns the next
    /// button off.
    /// </summary>
    public void ShowSlide(int slideNr)
    {
        prevBut.Enabled = slideNr != 1;
        nextBut.Enabled = slideNr != Count;
        text.Say($"UI.Tag.Tip{slideNr}");
        picture.Picture = Pictures[slideNr - 1];
        place.Text = $"{slideNr} / {Count}";
    }

    public void ClickNext() => ShowSlide(curSlide = Math.Min(curSlide + 1, Count));

    public void ClickPrev() => ShowSlide(curSlide = Math.Max(curSlide - 1, 1));

    /// <summary>
    /// Each showing starts again from the first tip.
    /// </summary>
    protected override void OnShown() => ShowSlide(curSlide = 1);
}
