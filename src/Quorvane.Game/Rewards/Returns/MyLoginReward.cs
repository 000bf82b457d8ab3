/*
 * Offers 50 gems until a claim has been recorded in the preferences.
 */
namespace Quorvane.Game;

/// <summary>The one-time thanks for signing in to an account.</summary>
public sealed class MyLoginReward(GameScript hub) : PrizePopup(hub, "login-reward", "UI.LoginReward.Title", Text("UI.LoginReward.Note"))
{
    public const string ClaimedKey = "LoginRewardClaimed";

    protected override float ClosingSeconds => 0.25f;

    public void ShowUnlessClaimed()
    {
        if (!Prefs.Has(ClaimedKey))
            Offer(Prize.Gems(50));
    }

    protected override void OnClaimed()
    {
        // Written at the claim and not at the offer, so a reward left unclaimed can be offered
        // again.
        Prefs.Set(ClaimedKey, 1);
        Burst.OfConfetti(Hub);
    }
}
