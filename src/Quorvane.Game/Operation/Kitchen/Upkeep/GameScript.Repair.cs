/*
 * Repairs a broken appliance for coins: OpenFixAppliWindow remembers which one, and FixAppli pays,
 * mends it and closes the window.
 */
namespace Quorvane.Game;

public sealed partial class GameScript
{
    public const int RepairPrice = 50;

    public PopupFrame fixAppliWindow = null!;
    public ObjectInfo? tempFixerAppli;

    public void OpenFixAppliWindow(ObjectInfo objectInfoo)
    {
        tempFixerAppli = objectInfoo;
        OpenWindow(fixAppliWindow);
    }

    public void FixAppli()
    {
        // Exactly 50 coins are enough; with 49 the refusal shows, nothing is paid and the window
        // stays open.
        if (scoreNum < RepairPrice)
        {
            fixAppliWindow.Get<Refusal>().Show();
            return;
        }

        AddCoin(-RepairPrice);
        tempFixerAppli!.FixStove();
        if (tempFixerAppli.IsDishwasher)
            tempFixerAppli.HideStoveTimer();
        CloseFixAppliWindow();
    }

    public void CloseFixAppliWindow()
    {
        CloseWindow(fixAppliWindow);
        tempFixerAppli?.ShortDeselectAnim();
    }
}
