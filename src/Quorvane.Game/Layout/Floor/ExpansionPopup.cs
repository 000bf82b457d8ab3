/*
 * Builds the window that offers more floor for gems and keeps its shortage warning up to date.
 */
namespace Quorvane.Game;

public sealed class ExpansionPopup(GameScript gameScript) : Component
{
    /// <summary>
    /// Filled in by Build through the out argument, before the component is carried by the popup.
    /// </summary>
    Label shortfall = null!;

    public static PopupFrame Build(GameScript hub)
    {
        var (offer, box) = (new ExpansionPopup(hub), new ManageBox());
        var popup = Popup("expansion", "UI.Expand.Title", box.ClosePop, 820,
            Celebrated(Icon(Icons.Expand, 190), 220),
            Text("UI.Expand.Offer"),
            Text("UI.NotEnoughGems", TextStyle.Strong.In(Palette.Tomato)).Into(out offer.shortfall),
            PriceButton("expansion.buy", "UI.Expand.Buy", Icons.Gem, hub.ActualRestaurantSpaceIncrease, out box.var));
        box.var.Text = GameScript.costIncreaseRestSize.Plain();
        return popup.Carrying(offer, box);
    }

    /// <summary>
    /// Checked each frame, so the warning follows the gem count; at exactly the price it is hidden.
    /// </summary>
    protected override void OnFrame() => shortfall.Shown = gameScript.gemNum < GameScript.costIncreaseRestSize;
}
