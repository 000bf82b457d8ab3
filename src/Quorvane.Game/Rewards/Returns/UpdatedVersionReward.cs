namespace Quorvane.Game;

/// <summary>The notes of a new version, with a gift.</summary>
public sealed class UpdatedVersionReward(GameScript hub) : PrizePopup(hub, "update-reward", "UI.UpdateReward.Title",
    Text("UI.UpdateReward.Note"),
    Panel(Skin.Page, Value(GameConstan.updateLog, TextStyle.Body.Sized(26))).Pad(30, 20).At(Anchor.Across))
{
    protected override float ClosingSeconds => 1;

    public void Show() => Offer(Prize.Gems(5), Prize.Coins(150));
}
