/*
 * Shows sales, costs and net for an absence and pays out the net. The game script sets rewardValue
 * and opens the window, OnShown writes the figures, and the claim button pays and closes. Quitting
 * with the window still open pays as well.
 */
namespace Quorvane.Game;

/// <summary>What the staff took while the player was away, less the cost of the ingredients.</summary>
public sealed class ReturnReward(GameScript gameScript) : Component
{
    const long CostPercent = 40;

    public int rewardValue;

    Label rewardValTxt = null!;
    Label ingredientCostTxt = null!;
    Label netTxt = null!;

    /// <summary>
    /// CostPercent is long, so the product cannot overflow an int. Costs are rounded down: 99 gives
    /// 39, which leaves a net of 60.
    /// </summary>
    public int costs => (int)(rewardValue * CostPercent / 100);
    public int netReward => rewardValue - costs;

    public static PopupFrame Build(GameScript hub)
    {
        // Stored in the hub as well, because CheckQuitDateRewards reaches the window through that
        // field.
        var popup = hub.returnReward = new ReturnReward(hub);
        return Popup("offline", "UI.Offline.Title", null, 1100,
                Text("UI.Offline.Note"),
                Row(
                    Celebrated(Icon(Icons.CoinPile, 220), 270),
                    Panel(Skin.Page, Column(
                        Line("offline.sales", "UI.Offline.Sales", Icons.Plates, Skin.Card, out popup.rewardValTxt),
                        Line("offline.costs", "UI.Offline.Costs", Icons.Basket, Skin.Card, out popup.ingredientCostTxt),
                        Line("offline.net", "UI.Tax.Total", Icons.Coin, Skin.ChosenCard, out popup.netTxt))).Pad(20).Grow().Fill()).Gap(30),
                Button("offline.claim", "UI.Claim", popup.ClickClaimReward).Size(340, 90))
            .Carrying(popup);
    }

    public void ClickClaimReward()
    {
        gameScript.GiveReturnReward(netReward);
        gameScript.CloseWindow(Node, Sound.Button.Coins);
    }

    // The absence was used up when the window opened, so closing the game on it must still pay.
    protected override void OnQuit()
    {
        // The Shown test keeps a reward that was claimed, and its window closed, from being paid a
        // second time.
        if (Node.Shown)
            gameScript.GiveReturnReward(netReward);
    }

    /// <summary>
    /// The labels are written here and nowhere else, so a rewardValue set while the window is open
    /// would not appear.
    /// </summary>
    protected override void OnShown()
    {
        rewardValTxt.Text = "+" + rewardValue.Plain();
        ingredientCostTxt.Text = "-" + costs.Plain();
        netTxt.Text = netReward.Plain();
    }

    static Widget Line(string name, string key, Picture icon, Picture look, out Label figure) => Panel(look, Row(
            Icon(icon, 56),
            Text(key, TextStyle.Strong.AtStart).Grow(),
            Value("", TextStyle.Heading.AtEnd).Named(name).Wide(200).Into(out figure)))
        .Pad(20, 0, 26, 6).High(88).Fill();
}
