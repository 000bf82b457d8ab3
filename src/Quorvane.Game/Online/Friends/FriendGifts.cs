namespace Quorvane.Game;

/// <summary>The gems that come from friends: a gift, an invitation that was followed, and one that the player followed.</summary>
public sealed class FriendGifts(GameScript hub) : Component
{
    public const int InvitationGems = 10;
    public const string Invited = "true";

    const int GiftGems = 1;
    const float CheckDelay = 5;

    readonly GiftBoxPopup giftFriendsPop = new(hub, "friend-gift", "UI.FriendGift.Note", GiftGems);
    readonly GiftBoxPopup cameByInvitationRewardPop = new(hub, "came-by-invitation", "UI.Invite.Welcome", InvitationGems);
    readonly GiftBoxPopup invitationAcceptedRewardPop = new(hub, "invitation-accepted", "UI.Invite.Accepted", InvitationGems);
    readonly Queue<(string Key, string PlayerId)> accepted = [];

    public void OpenGiftFriendWindow(string sender) =>
        giftFriendsPop.Open(sender, () => GameConstan.BrisalSendUserData(DataKeys.FriendGift, ""));

    public void OpenCameByInvitationWindow() =>
        cameByInvitationRewardPop.Open(null, () => GameConstan.BrisalSendUserData(DataKeys.LoggedInByInvite, ""));

    protected override void OnStart() => After(CheckDelay, CheckInvitationThings);

    // An address stays stored until its turn, so that leaving the scene loses none of those still queued.
    protected override void OnFrame()
    {
        if (!invitationAcceptedRewardPop.IsOpen && accepted.TryDequeue(out var next))
            InvitationByEmailFinalized(next.Key, next.PlayerId);
    }

    void CheckInvitationThings()
    {
        if (!GameConstan.IsLoggedInBrisal())
            return;

        foreach (var key in Invitations.WaitingKeys)
            CheckIfEmailIsInDataBase(key, Prefs.Text(key));
    }

    void CheckIfEmailIsInDataBase(string key, string address)
    {
        GameConstan.Backend.FindPlayerByEmail(address, Found, _ => Log.Info($"account NOT found: {address}"));

        void Found(string playerId)
        {
            Log.Info($"account found: {address}");
            accepted.Enqueue((key, playerId));
        }
    }

    // The address is kept until the claim, so that a game closed on the gift offers it again.
    void InvitationByEmailFinalized(string key, string playerId) => invitationAcceptedRewardPop.Open(Prefs.Text(key), () =>
    {
        Prefs.Remove(key);
        GameConstan.BrisalSendDifferentPlayerUserData(DataKeys.LoggedInByInvite, Invited, playerId);
    });
}
