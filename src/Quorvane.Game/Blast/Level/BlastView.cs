/*
 * Builds the puzzle's side panels, exit buttons and two closing popups. Building also wires up the
 * level: Into stores the labels that DizeZiror writes to, so Panels must run before the level's
 * OnStart, and Won before SetPrize. After that the level pushes its numbers into the labels, while
 * the Animated callbacks read its state to show the stuck notice and the goal ticks.
 */
namespace Quorvane.Game;

/// <summary>The panels on either side of the board, and the two endings.</summary>
static class BlastView
{
    const float SideWidth = 350;
    const float FromMiddle = 740;

    /// <summary>
    /// The points label goes into scoreVar[0] here, and Goal fills 1 to 4. The level number is
    /// stored from 0, hence the + 1. The stuck notice gives way once gamePaused is set, because a
    /// verdict popup is then on its way.
    /// </summary>
    public static Widget Panels(DizeZiror level, BlockSpawner board) => Overlay(
        Side(-FromMiddle,
            Value("", TextStyle.Heading).Say("UI.Blast.Level", level.levelId + 1),
            Figure("UI.Blast.Moves", Value("", TextStyle.Outlined with { Size = 96, Outline = Palette.Teal.Outline })
                .Named("blast.moves").Into(out level.moveVar)),
            Text("UI.Blast.Goals", TextStyle.Heading),
            Column(Enumerable.Range(1, 4).Select(colour => Goal(level, colour))).Gap(12),
            Text("UI.Blast.Help", TextStyle.Body.Sized(22))),
        Side(FromMiddle,
            Figure("UI.Blast.Score", Value("0", TextStyle.Strong.Sized(56)).Named("blast.score").Into(out level.scoreVar[0])),
            Figure("UI.Blast.Prize", Column(
                Celebrated(Icon(BlastPrize.IconOf(level.prizeType), 120), 124),
                Text(BlastPrize.NameKeyOf(level.prizeType), TextStyle.Body.Sized(26))).Gap(30).Pad(0, 36, 0, 0)))
                .At(Anchor.Centre, FromMiddle, -150),
        Notice("blast.stuck", Icons.FaceUpset, Text("UI.Blast.Stuck", TextStyle.Strong), float.PositiveInfinity).Into(out var stuck))
        .Fill().Animated((_, _) => stuck.Shown = board.gameOver && !level.gamePaused);

    /// <summary>
    /// These stand beside the board during play, so a stuck board can be left. Retry reloads the
    /// scene without DizeZirorInit, so the level and prize stay the same and no further play is
    /// counted.
    /// </summary>
    public static Widget Exits(DizeZiror level) => Row(
        RoundButton("blast.retry", Icons.Rotate, "UI.Blast.Retry", level.Retry, Palette.Butter, 120),
        RoundButton("blast.back", Icons.Home, "UI.Blast.Back", level.BackToMap, size: 120)).Gap(50).At(Anchor.Centre, FromMiddle, 330);

    /// <summary>
    /// The amount is blank until SetPrize fills it, just after the popup is shown. Claiming only
    /// returns to the map; CheckChefOnTheGoReward makes the payment.
    /// </summary>
    public static PopupFrame Won(DizeZiror level) => Popup("blast-won", "UI.Blast.Won", null, 780,
        Celebrated(Icon(BlastPrize.IconOf(level.prizeType), 210), 290),
        Row(Value("+", TextStyle.Heading.Sized(48)), Value("", TextStyle.Heading.Sized(48)).Into(out level.wonPrizeNr)).Gap(0),
        Text(BlastPrize.NameKeyOf(level.prizeType), TextStyle.Heading),
        Row(
            Button("blast-won.retry", "UI.Blast.Retry", level.Retry).In(Palette.Teal).Wide(280),
            Button("blast-won.claim", "UI.Claim", level.BackToMap).Wide(280)).Gap(30));

    /// <summary>
    /// The null stands where the entry window passes its closing action, which leaves the two
    /// buttons as the ways on.
    /// </summary>
    public static PopupFrame Lost(DizeZiror level) => Popup("blast-lost", "UI.Blast.Lost", null, 780,
        Icon(Icons.FaceUpset, 180),
        Text("UI.Blast.TryAgain"),
        Row(
            Button("blast-lost.back", "UI.Blast.Back", level.BackToMap).In(Palette.Teal).Wide(280),
            Button("blast-lost.retry", "UI.Blast.Retry", level.Retry).Wide(280)).Gap(30));

    static Widget Side(float x, params IEnumerable<Widget> content) =>
        Panel(Skin.Frame, Column(content)).Pad(36, 40).Wide(SideWidth).At(Anchor.Centre, x);

    static Widget Figure(string key, Widget figure) =>
        Panel(Skin.Page, Column(Text(key, TextStyle.Caption.Sized(28)), figure).Gap(0)).Pad(14).Fill();

    /// <summary>
    /// The colour is at once the brick's type and the index into scores and scoreVar. One test
    /// drives both widgets: at 0 wanted the tick shows and the number hides, above 0 the reverse.
    /// DizeZiror.OnStart hides the whole card of a colour with no goal.
    /// </summary>
    static Widget Goal(DizeZiror level, int colour) => Panel(Skin.Card, Row(
        Icon(BrickLook.PictureOf((BombAndBrick.Type)colour), 72),
        Overlay(Value("", TextStyle.Strong.Sized(48)).Into(out level.scoreVar[colour]), Icon(Icons.Tick, 60).Into(out var tick)).Wide(100)))
        .Named($"blast.goal.{colour}").High(96).Fill()
        .Animated((_, _) => level.scoreVar[colour].Shown = !(tick.Shown = level.scores[colour] == 0));
}
