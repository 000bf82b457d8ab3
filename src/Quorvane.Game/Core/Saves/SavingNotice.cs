using Quorvane.Platform.Storage;

namespace Quorvane.Game;

/// <summary>
/// Tells the player, over any window and in any scene, while progress has waited a while for its file, and why. It goes
/// once the file takes the change.
/// </summary>
public sealed class SavingNotice
{
    public const string NoticeName = "saving.waits";

    // A virus scan or a backup may hold a file for a moment, and the next try gets through: that needs no word.
    const double PatienceSeconds = 5;

    // Two lines, between the buttons at the bottom corners of the restaurant, and low enough to stay under the puzzle's board.
    const float MostWidth = 1160;

    static readonly TextStyle Lettering = TextStyle.Strong.Sized(22) with { Wraps = true };

    readonly Engine engine;
    double? heldSince;
    SavingHoldup? told;
    Widget? notice;
    Label words = null!;

    SavingNotice(Engine engine) => this.engine = engine;

    public static void Watch(Engine engine) => engine.Stepping += new SavingNotice(engine).Step;

    /// <summary>Puts into words what keeps progress from its file.</summary>
    public static void Tell(Label label, SavingHoldup holdup) =>
        label.Say(holdup.Trouble == SavingTrouble.DiskFull ? "UI.Saving.DiskFull" : "UI.Saving.Held", holdup.FileName);

    void Step()
    {
        // Looked at every step, so it allocates nothing until the holdup changes.
        if (engine.Surroundings.Files.Holdup is not { } holdup)
        {
            heldSince = null;
            notice?.Hide();
            return;
        }

        heldSince ??= engine.SecondsRunning;
        if (engine.SecondsRunning - heldSince <= PatienceSeconds)
            return;

        // Each scene has a canvas of its own.
        if (notice?.Scene != engine.Scene)
            (notice, told) = (Build(engine.Scene.Canvas), null);

        if (holdup != told)
        {
            told = holdup;
            Tell(words, holdup);
        }

        notice.Show();

        // Lowest of the notices: those that come and go for a moment do so above it, and it stays where it is.
        notice.BringToFront();
    }

    // A slimmer pill than other notices have. It stays until the wait is over, so it has no time of its own.
    Widget Build(Canvas canvas) => FrontNotices(canvas).Add(Overlay(
        Panel(Skin.Pill, Row(Icon(Icons.Clock, 40), Value("", Lettering).Into(out words)).Gap(12))
            .Named(NoticeName).Blocking(false).Pad(20, 6, 26, 8)
            .Animated((pill, shown) => pill.Scale = new Vector2(float.Lerp(0.6f, 1, Ease.Spring(shown * 4)))))
        .Wide(MostWidth).Hidden());
}
