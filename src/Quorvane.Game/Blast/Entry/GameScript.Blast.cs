namespace Quorvane.Game;

public sealed partial class GameScript
{
    public PopupFrame dizeZirorWindow = null!;

    public void OpenDizeZirorWindow() => OpenWindow(dizeZirorWindow);

    public void CloseDizeZirorWindow() => CloseWindow(dizeZirorWindow);

    /// <summary>Pays what was won in the puzzle.</summary>
    public void CheckChefOnTheGoReward()
    {
        var (prize, amount) = ((DizeZiror.PrizeType)GameConstan.dizeZirorPrizeNr, GameConstan.dizeZirorPrizeValue);
        if (amount == 0)
            return;

        if (prize == DizeZiror.PrizeType.gems)
            AddGem(amount);
        BlastPrize.BoosterOf(prize)?.Stock += amount;

        (GameConstan.dizeZirorPrizeNr, GameConstan.dizeZirorPrizeValue) = (0, 0);
    }
}
