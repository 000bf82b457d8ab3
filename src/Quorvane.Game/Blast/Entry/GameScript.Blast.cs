/*
 * Opens and closes the puzzle's window and pays out its prize. A prize stored in Prefs takes
 * precedence over the one in GameConstan's static fields, and both are cleared after payment so
 * that a second call pays nothing.
 */
namespace Quorvane.Game;

public sealed partial class GameScript
{
    public PopupFrame dizeZirorWindow = null!;

    public void OpenDizeZirorWindow() => OpenWindow(dizeZirorWindow);

    public void CloseDizeZirorWindow() => CloseWindow(dizeZirorWindow);

    /// <summary>Pays what was won in the puzzle.</summary>
    public void CheckChefOnTheGoReward()
    {
        // Also after a restart: the game may have been closed on the won window.
        if (Prefs.Has(DizeZiror.WonPrizeKey))
        {
            var won = (DizeZiror.PrizeType)Prefs.Int(DizeZiror.WonPrizeKey);
            (GameConstan.dizeZirorPrizeNr, GameConstan.dizeZirorPrizeValue) = ((int)won, BlastPrize.AmountOf(won));
        }

        var (prize, amount) = ((DizeZiror.PrizeType)GameConstan.dizeZirorPrizeNr, GameConstan.dizeZirorPrizeValue);
        // Choosing a prize sets only its number; the amount stays 0 until SetPrize runs on a win.
        if (amount == 0)
            return;

        using (SaveAsOne())
        {
            if (prize == DizeZiror.PrizeType.gems)
                AddGem(amount);
            // BoosterOf gives null for gems, and the assignment is then skipped.
            BlastPrize.BoosterOf(prize)?.Stock += amount;
            Prefs.Remove(DizeZiror.WonPrizeKey);
        }

        (GameConstan.dizeZirorPrizeNr, GameConstan.dizeZirorPrizeValue) = (0, 0);
    }
}
