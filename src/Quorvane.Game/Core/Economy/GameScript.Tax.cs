namespace Quorvane.Game;

public sealed partial class GameScript
{
    public const string TempProfitsKey = "TempProfits";
    public const string PaidTaxesKey = "PaidTaxes";

    const int LastTaxFreeLevel = 5;

    static readonly TimeSpan TaxHour = TimeSpan.FromHours(11);

    /// <summary>The profits since tax was last paid.</summary>
    public int tempProfits;

    public PopupFrame taxWindow = null!;

    /// <summary>After eleven o'clock asks for the day's tax, if it may; before, forgets that yesterday's was paid.</summary>
    public void CheckTaxCondition(bool canPay)
    {
        if (isFriendLocation || levelNum <= LastTaxFreeLevel)
            return;

        if (Now.TimeOfDay > TaxHour && canPay && !Prefs.Has(PaidTaxesKey))
            OpenTaxWindow();
        else if (Now.TimeOfDay < TaxHour)
            Prefs.Remove(PaidTaxesKey);
    }

    public void OpenTaxWindow() => taxWindow.Show();
}
