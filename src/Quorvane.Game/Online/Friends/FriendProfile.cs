/*
 * Makes the card of one friend and answers its two buttons. A gift writes the player's name into
 * the friend's cloud data and leaves a local mark, which OnShown reads to decide whether the gift
 * button appears. A visit notes the friend in GameConstan and lets the hub change the scene.
 */
namespace Quorvane.Game;

/// <summary>A friend's card in the list, with the buttons for a gift and a visit.</summary>
sealed class FriendProfile : Component
{
    readonly GameScript hub;
    readonly VisitedFriend friend;
    readonly FaceButton butVisit;
    readonly FaceButton butSend;

    public FriendProfile(GameScript hub, VisitedFriend friend)
    {
        (this.hub, this.friend) = (hub, friend);
        var name = $"friend.{friend.Index}";
        butVisit = IconButton($"{name}.visit", Icons.Home, "UI.Friends.Visit", Visit).In(Palette.Teal);
        butSend = IconButton($"{name}.gift", Icons.Gift, "UI.Friends.Gift", SendGift);
        Card = Panel(Skin.Card, Column(
            Icon(OnlinePieces.Avatar(friend.AvatarId), 170).With(OnlinePieces.LevelBadge(76, out var lvlVar).At(Anchor.BottomRight, 22, 4)),
            Value().Named($"{name}.name").ShowName(friend.Name).High(44).At(Anchor.Across),
            butVisit,
            butSend).Gap(10).At(Anchor.AcrossTop)).Pad(20, 16, 20, 20).Fill().Carrying(this);
        lvlVar.Text = friend.Level.Plain();
    }

    public Widget Card { get; }

    /// <summary>
    /// The mark goes by the friend's place in the list, counted from 0, so the first friend has
    /// "FriendGiftSent_0".
    /// </summary>
    string GiftSentKey => FriendMenu.GiftSentKeyPrefix + friend.Index;

    /// <summary>
    /// Read afresh at each showing, so the button comes back once the preference has been removed.
    /// </summary>
    protected override void OnShown() => butSend.Shown = !Prefs.Has(GiftSentKey);

    static FaceButton IconButton(string name, Picture icon, string key, Action pressed) =>
        Button(name, pressed, Icon(icon, 44), Text(key, FaceButton.Lettering)).High(72).At(Anchor.Across);

    void SendGift()
    {
        butSend.Hide();
        Sound.instance.PlayButton(Sound.Button.Default);
        GameConstan.BrisalSendDifferentPlayerUserData(DataKeys.FriendGift, GameConstan.username, friend.PlayerId);
        // Set at once, without waiting for the backend's answer.
        Prefs.Set(GiftSentKey, 1);
    }

    void Visit()
    {
        butVisit.Enabled = false;
        Sound.instance.PlayButton(Sound.Button.Default);
        // GoToFriend takes no argument, so the friend is handed over through this static field and
        // must be set first.
        GameConstan.visitedFriend = friend;
        hub.GoToFriend();
    }
}
