/*
 * Offers three random prizes for a play of the puzzle, or a countdown and a paid unlock while the
 * wait runs. Install ties the HUD button, its red dot, the lock and this window together. Showing
 * the window draws the prizes, and OnFrame then keeps asking the lock which of the two panels to
 * show. Choosing a prize counts the play, starts the wait, saves, closes the window and loads the
 * puzzle.
 */
namespace Quorvane.Game;

/// <summary>The puzzle's entry: three prizes to choose from, or the time left to wait.</summary>
public sealed class DizeZirorWindow(GameScript gameScript, BlastLock entry) : Component
{
    const int PrizesOffered = 3;

    readonly List<int> availablePrizes = [];
    /// <summary>
    /// Build fills this and the other widget fields through Into, so it has to run before the
    /// window is shown.
    /// </summary>
    Flow prizesHolder = null!;
    Widget lockedMenu = null!;
    Label timeForNextDizeZiror = null!;
    FaceButton unlockBut = null!;
    int secondsShown = -1;

    public static void Install(Scene scene, GameScript hub)
    {
        var redNotification = hub.dizeZirorBut.Add(Badge().Named("hud.puzzle.ready"));
        var entry = scene.World.Add(new Node("puzzle lock")).Attach(new BlastLock(hub, redNotification));
        hub.dizeZirorBut.Carrying(new DizeZirorButton(entry)).Pressed = hub.OpenDizeZirorWindow;
        hub.dizeZirorWindow = hub.WindowLayer.Add(new DizeZirorWindow(hub, entry).Build());
    }

    /// <summary>The offer stays the same for as long as the scene lasts.</summary>
    public void GeneratePrizes()
    {
        // Draws until three different cards are out. A repeated index is not added, and showing
        // its card again changes nothing. The loop needs at least three cards to end; with the
        // four on offer, one stays hidden.
        while (availablePrizes.Count < PrizesOffered)
        {
            var index = Dice.Next(prizesHolder.Children.Count);
            if (!availablePrizes.Contains(index))
                availablePrizes.Add(index);
            prizesHolder.Children[index].Show();
        }
    }

    public void SelectPrize(DizeZiror.PrizeType prize)
    {
        // Counting the play and storing the wait come before the saves, so both are in place when
        // those run. TestLocked needs the pair: a used-up count without a stored wait would make
        // it begin a new one.
        GameConstan.DizeZirorInit(prize);
        BlastLock.BeginAtPlay();
        gameScript.MassSaveAll();
        gameScript.ActualSaveCurrentExitTime();

        // Or it would turn to the wait behind the loading screen.
        gameScript.CloseWindow(Node, Sound.Button.Default);
        gameScript.loadingScreen.LoadAfter(DizeZiror.LeavingSeconds, GameConstan.id_scene_minigame1);
    }

    protected override void OnShown()
    {
        GeneratePrizes();
        // Sets the panels at once, so that the window does not open on the state it was last left
        // in.
        OnFrame();
    }

    protected override void OnFrame()
    {
        // TestLocked also acts: it ends a wait that has run out, so the prizes return at zero even
        // if the window stays open.
        lockedMenu.Shown = entry.TestLocked();
        prizesHolder.Opacity = lockedMenu.Shown ? 0 : 1;
        unlockBut.Enabled = gameScript.gemNum >= GameConstan.chefGoForceUnlockPrice;

        var left = BlastLock.TimeLeft;
        // The text is rewritten only when the whole second changes. With 3725.9 seconds left it
        // reads 01:02:05.
        if (!lockedMenu.Shown || (int)left.TotalSeconds == secondsShown)
            return;

        secondsShown = (int)left.TotalSeconds;
        timeForNextDizeZiror.Text = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    PopupFrame Build() => Popup("blast-entry", "UI.Hud.Puzzle", gameScript.CloseDizeZirorWindow, 1180,
        Row(BlastArt.Bricks.Append(BlastArt.Missile).Append(BlastArt.Bomb).Select(brick => Icon(brick, 76))).Gap(22),
        Text("UI.Blast.Invitation"),
        Panel(Skin.Page, Row(BlastPrize.Offered.Select(PrizeCard)).Gap(22).Pad(22).Into(out prizesHolder), LockedMenu()).High(470).Fill())
        .Carrying(this);

    Widget PrizeCard(DizeZiror.PrizeType prize) => Panel(Skin.Card, Column(
        Celebrated(Icon(BlastPrize.IconOf(prize), 130), 150),
        Text(BlastPrize.NameKeyOf(prize), TextStyle.Strong).High(64),
        Value($"+{BlastPrize.AmountOf(prize)}", TextStyle.Heading),
        Button($"blast-entry.play.{prize}", "UI.Blast.Play", () => SelectPrize(prize)).At(Anchor.Across)).Gap(8))
        .Pad(22, 36, 22, 20).Wide(326).Fill().Hidden();

    Widget LockedMenu()
    {
        lockedMenu = Column(
            Icon(Icons.Lock, 130),
            Text("UI.Blast.NextPlay"),
            Value("", TextStyle.Heading.Sized(72)).Named("blast-entry.countdown").Into(out timeForNextDizeZiror),
            PriceButton("blast-entry.unlock", "UI.Blast.PlayNow", Icons.Gem, entry.ForceUnlock, out var forcePrice)
                .Into(out unlockBut)).Blocking();
        forcePrice.Text = GameConstan.chefGoForceUnlockPrice.Plain();
        return lockedMenu;
    }
}
