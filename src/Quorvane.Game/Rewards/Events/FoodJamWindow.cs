/*
 * Shows one weekly event's standing and hands out its gifts. A card's click reaches ClickOnGift,
 * which either shows a hint or opens the reward popup for that tier; the popup's button reaches
 * ClaimRewardClick, which records the claim, pays it and redraws the cards. Count and claims are
 * read from the WeeklyEventState shared with the HUD button, so the window itself remembers just
 * the chosen tier. Claiming the last tier also marks the event finished and calls the callback
 * given by the owner.
 */
namespace Quorvane.Game;

/// <summary>The window of a weekly event, with its three gifts. Claiming the last ends the event for the day.</summary>
public sealed class FoodJamWindow : Component
{
    readonly GameScript hub;
    readonly WeeklyEventState weekly;
    readonly Action finished;
    readonly EventTierCard[] cards;
    readonly Label timertext;
    readonly Label totalCustomers;
    readonly PopupFrame rewardpopup;
    readonly Widget rewardPictures;
    /// <summary>
    /// Index from 0 of the tier in the reward popup. ClickOnGift sets it before the popup opens,
    /// and ClaimRewardClick relies on it.
    /// </summary>
    int chosenTier;

    public FoodJamWindow(GameScript hub, WeeklyEventState weekly, Action finished)
    {
        (this.hub, this.weekly, this.finished) = (hub, weekly, finished);
        // Tiers are counted from 1 in names and clicks, from 0 elsewhere: the card at index 0 is
        // "event.tier1" and passes 1, which ClickOnGift turns back into 0.
        cards = [.. weekly.Row.Tiers.Select((tier, i) => new EventTierCard($"event.tier{i + 1}", tier, () => ClickOnGift(i + 1)))];
        rewardpopup = Popup("event-reward", "UI.Reward.Title", null, 800,
            Celebrated(Icon(Icons.OpenGift, 190), 200),
            Panel(Skin.Page).Pad(44, 20).Into(out var shelf),
            Button("event-reward.claim", "UI.Claim", ClaimRewardClick).Size(340, 90));
        rewardPictures = shelf;
        hub.WindowLayer.Add(Popup("event", weekly.TitleKey, () => hub.CloseWindow(Node), 1340,
            Row(
                Icon(weekly.Emblem, 100),
                Text(weekly.Row.NeedsDrink ? "UI.Event.Drinks" : "UI.Event.Customers", TextStyle.Body.Sized(27).AtStart).Grow(),
                Figure(Icons.Smile, "event.count", 170, out totalCustomers),
                Figure(Icons.Clock, "event.time", 250, out timertext)).Gap(20),
            Panel(Skin.Page, Row(cards).Gap(24)).Pad(20).Fill(),
            Button("event.play", "UI.Event.Play", () => hub.CloseWindow(Node, Sound.Button.Default)).Wide(340))
            .With(rewardpopup).Carrying(this));
    }

    public void ClickOnGift(int nr)
    {
        var tier = nr - 1;
        if (!weekly.HasReached(tier))
        {
            cards[tier].Hint.Show();
        }
        else if (!weekly.IsClaimed(tier))
        {
            // A tier that is reached and already claimed meets neither condition, so its click
            // does nothing.
            chosenTier = tier;
            rewardPictures.DestroyChildren();
            rewardPictures.Add(EventTierCard.Contents(weekly.Row.Tiers[tier], 110));
            rewardpopup.Show();
        }
    }

    public void ClaimRewardClick()
    {
        // The popup is hidden once a gift is paid, so a second press finds it closed and cannot
        // pay again.
        if (!rewardpopup.Shown)
            return;

        Sound.instance.PlayButton(Sound.Button.CashRegister);
        var tier = weekly.Row.Tiers[chosenTier];
        // The claim mark and the payout share one save scope; a payment moved out of it would no
        // longer be tied to its mark.
        using (GameScript.SaveAsOne())
        {
            weekly.MarkClaimed(chosenTier);
            foreach (var pack in tier.Packs)
                hub.AddIngredients(pack.Category, pack.Item);
            tier.Prize.Pay(hub);
        }

        Burst.Of(hub, tier.Prize);
        rewardpopup.Hide();
        Fill();
        // With three cards, tiers 0 and 1 stop here and tier 2 goes on to end the event.
        if (chosenTier < cards.Length - 1)
            return;

        // This writes the mark alone: IsOn stays true until the next Refresh finds the mark and
        // resets the event.
        weekly.MarkFinished();
        finished();
    }

    protected override void OnShown() => Fill();

    /// <summary>
    /// The reward popup is closed along with the window, or it would still be showing at the next
    /// opening.
    /// </summary>
    protected override void OnHidden() => rewardpopup.Hide();

    static Widget Figure(Picture icon, string name, float width, out Label figure)
    {
        var plate = Panel(Skin.Card, Amount(icon, out figure, 32)).Pad(10, 6, 10, 12).Size(width, 80);
        figure.Name = name;
        return plate;
    }

    /// <summary>
    /// Runs on showing and after a claim, so the time and count stand still while the window stays
    /// open.
    /// </summary>
    void Fill()
    {
        timertext.Text = WeeklyEventState.TimeLeft(Now);
        totalCustomers.Text = weekly.Count.Plain();
        foreach (var (tier, card) in cards.Index())
            card.Show(weekly.Progress(tier), weekly.HasReached(tier), weekly.IsClaimed(tier));
    }
}
