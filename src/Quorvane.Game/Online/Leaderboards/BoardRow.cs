/*
 * Builds one line of a leaderboard from an entry whose position counts from zero: 0 to 2 show a
 * medal, while 3 shows the number 4.
 */
namespace Quorvane.Game;

static class BoardRow
{
    /// <summary>
    /// The step from one row's top to the next. A row is 3 lower than this, so 58 high with a gap
    /// of 3.
    /// </summary>
    public const float Pitch = 61;

    static readonly Picture[] Medals = [Icons.MedalGold, Icons.MedalSilver, Icons.MedalBronze];

    /// <param name="action">What goes at the row's end, if anything.</param>
    public static Widget Of(BoardEntry entry, Picture unit, Widget? action = null) =>
        Panel(LoginBrisal.IsPlayer(entry.PlayerId) ? Skin.ChosenCard : Skin.Card, Row(
            Overlay(entry.Position is >= 0 and < 3 ? Icon(Medals[entry.Position], 46) : Value((entry.Position + 1).Plain())).Wide(90),
            Icon(OnlinePieces.Avatar(OnlinePieces.AvatarIndex(entry.Avatar)), 46),
            Value("", TextStyle.Strong.Sized(28).AtStart).Named("board.name").ShowName(entry.DisplayName).Grow(),
            Value(entry.Value.Plain(), TextStyle.Strong.Sized(28).AtEnd).Wide(170),
            Icon(unit, 42),
            Overlay(action).Wide(80)).Gap(14).Fill())
            .Named($"board.row.{entry.Position}").Pad(10, 0, 14, 5).High(Pitch - 3).At(Anchor.AcrossTop);
}
