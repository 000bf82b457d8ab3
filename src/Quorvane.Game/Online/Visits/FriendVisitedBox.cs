/*
 * Shows the friend's name, avatar and level during a visit, a button that loads the home scene,
 * and a notice once coins are taken. AddTo reads GameConstan.visitedFriend a single time, so the
 * friend must be set before the box is made; only the level can be replaced later, through
 * ShowLevel.
 */
namespace Quorvane.Game;

/// <summary>The HUD of a visit: whose restaurant this is, and the way home.</summary>
sealed class FriendVisitedBox : Component
{
    const float Delay = 2;

    readonly Label coins = Value();
    Widget notice = null!;
    Label levelFr = null!;

    public static FriendVisitedBox AddTo(GameScript hub)
    {
        var (box, friend) = (new FriendVisitedBox(), GameConstan.visitedFriend);
        var plate = Hud.Pill(Icon(OnlinePieces.Avatar(friend.AvatarId), 140), 620,
            Value().Named("visit.name").ShowName(friend.Name).Grow(),
            OnlinePieces.LevelBadge(84, out box.levelFr));
        box.levelFr.Named("visit.level");
        box.ShowLevel(friend.Level);
        hub.HudLayer.With(
            plate.At(Anchor.TopLeft, 28, 20).Hidden().Carrying(box),
            box.notice = Notice("visit.coins", Icons.Coin, box.coins).At(Anchor.Top, 0, 170),
            RoundButton("visit.home", Icons.Home, "UI.Visit.Home", () => hub.LoadScene(GameConstan.sceneIdGameplay), size: 120)
                .At(Anchor.BottomLeft, 34, -46));
        return box;
    }

    public void ShowLevel(float level) => levelFr.Text = level.Plain();

    public void AnnounceCoins(int amount)
    {
        coins.Say("UI.Visit.Coins", amount);
        notice.Show();
    }

    /// <summary>
    /// AddTo hides the plate that carries this box, and Node.Show brings it up after 2 seconds.
    /// </summary>
    protected override void OnCreated() => After(Delay, Node.Show);
}
