/*
 * Draws one day's tile with its reward, and marks it as claimed, ready or still to come. The
 * constructor fixes the layout by day, and Refresh derives the state from DailyRewards, whose
 * CheckRewards must have run first.
 */
namespace Quorvane.Game;

/// <summary>One day of the ladder. The last is the big one.</summary>
public sealed class DailyRewardUI : Widget
{
    readonly PanelView card;
    readonly PictureView imageReward;
    readonly Widget rays;
    readonly Widget checker;

    public DailyRewardUI(int day) : base($"daily.day{day}")
    {
        Day = day;
        var (reward, isLast) = (DailyRewards.GetReward(day), day == Prize.DailyLadder.Count);
        // Pictures grow by 6 a day, from 110 on day 1, and the last day jumps to 260.
        var size = isLast ? 260 : 104 + day * 6;
        (Width, Height) = isLast ? (340, 556) : (250, 270);
        imageReward = Icon(isLast ? Icons.Chest : reward.Pile, size);
        card = Add(Panel(Skin.Card, Column(
            Value("", TextStyle.Strong.Sized(isLast ? 42 : 30)).Say("UI.DailyBonusScreen.Day", day),
            Overlay(rays = Celebrated(Overlay(), size * 0.85f), imageReward, checker = Icon(Icons.Tick, 100)).High(isLast ? 340 : 136),
            reward.View(isLast ? 52 : 32)).Gap(6)).Pad(12, 8, 12, 14).Fill());
    }

    public enum DailyRewardState
    {
        UNCLAIMED_AVAILABLE,
        UNCLAIMED_UNAVAILABLE,
        CLAIMED,
    }

    public int Day { get; }

    public DailyRewardState State { get; private set; }

    public void Refresh(DailyRewards daily)
    {
        // The available day is tested first, since it also lies above lastReward. With 3 claimed
        // and 4 available, days 1 to 3 are claimed and 5 onwards unavailable. An availableReward
        // of 0 matches no tile, as days start at 1.
        State = Day == daily.availableReward ? DailyRewardState.UNCLAIMED_AVAILABLE
            : Day > daily.lastReward ? DailyRewardState.UNCLAIMED_UNAVAILABLE
            : DailyRewardState.CLAIMED;
        rays.Shown = State == DailyRewardState.UNCLAIMED_AVAILABLE;
        checker.Shown = State == DailyRewardState.CLAIMED;
        card.Look = rays.Shown ? Skin.ChosenCard : checker.Shown ? Skin.LockedCard : Skin.Card;
        imageReward.Opacity = checker.Shown ? 0.35f : 1;
    }
}
