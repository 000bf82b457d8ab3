/*
 * Works out the day's tax, shows it as a bill and takes the payment. Showing the window runs
 * OnShown, which stores the amounts and fills the labels that Build laid out. PayTaxesBut then
 * charges those stored amounts without working them out again, so it relies on OnShown having run
 * first.
 */
namespace Quorvane.Game;

/// <summary>The day's tax bill. Paying is the only way to close it.</summary>
public sealed class TaxesPop(GameScript gameScript) : Component
{
    const int ProfitsPerTaxCoin = 10;
    const int TaxPerChair = 10;
    const int TaxPerBonusGem = 100;

    public int taxProfit;
    public int taxChair;
    public int totalTax;
    public int bonus;

    Label profits = null!;
    Label profitTax = null!;
    Label chairnr = null!;
    Label chairTax = null!;
    Label totTax = null!;
    Label bonusPref = null!;

    public static PopupFrame Build(GameScript hub)
    {
        var tax = new TaxesPop(hub);
        return Popup("tax", "UI.Tax.Title", null, 980,
            Row(Icon(Icons.Tax, 120), Text("UI.Tax.Note", TextStyle.Body.AtStart).Grow()).Gap(26),
            Panel(Skin.Page, Column(
                Line("UI.Tax.Profits", Amount(Icons.Coin, out tax.profits, 28), Amount(Icons.Coin, out tax.profitTax)),
                Line("UI.Tax.Chairs", Amount(Icons.Chair, out tax.chairnr, 28), Amount(Icons.Coin, out tax.chairTax)),
                Line("UI.Tax.Total", null, Amount(Icons.Coin, out tax.totTax), Skin.ChosenCard),
                Line("UI.Tax.Bonus", null, Amount(Icons.Gem, out tax.bonusPref)))).Pad(22).Fill(),
            Button("tax.pay", "UI.Tax.Pay", tax.PayTaxesBut).Wide(320))
            .Carrying(tax);
    }

    /// <summary>
    /// Clears the profits both in memory and in the preferences, so that a reload can't bring taxed
    /// profits back. The paid mark keeps CheckTaxCondition from asking again until a check before
    /// eleven removes it.
    /// </summary>
    public void PayTaxesBut()
    {
        gameScript.AddCoin(-totalTax);
        gameScript.tempProfits = 0;
        Prefs.Set(GameScript.TempProfitsKey, 0);
        gameScript.AddGem(bonus);
        Prefs.Set(GameScript.PaidTaxesKey, 1);
        gameScript.CloseWindow(Node, Sound.Button.Coins);
    }

    protected override void OnShown()
    {
        // OpenTaxWindow only shows the window, so its count is taken here; CloseWindow gives it
        // back on payment.
        gameScript.CountWindow(Node);
        var chairs = gameScript.objectsAdding.allSpawnedChairs.Count;
        // Whole-number division drops the remainder: profits of 1234 give 123 coins, and 7 chairs
        // add 70, for a total of 193.
        taxProfit = gameScript.tempProfits / ProfitsPerTaxCoin;
        taxChair = chairs * TaxPerChair;
        totalTax = taxProfit + taxChair;
        // A total of 193 earns 1 gem and 250 earns 2; below 100 the division gives 0, which is
        // raised to 1.
        bonus = Math.Max(1, totalTax / TaxPerBonusGem);

        profits.Text = gameScript.tempProfits.Plain();
        profitTax.Text = "-" + taxProfit.Plain();
        chairnr.Text = chairs.Plain();
        chairTax.Text = "-" + taxChair.Plain();
        totTax.Text = "-" + totalTax.Plain();
        bonusPref.Text = "+" + bonus.Plain();
    }

    static Widget Line(string key, Flow? basis, Flow amount, Picture? look = null) => Panel(look ?? Skin.Card,
        Row(Text(key, TextStyle.Strong.AtStart).Grow(), basis?.Packed(0).Wide(200), amount.Packed(0).Wide(200))).Pad(26, 0).High(76).Fill();
}
