/*
 * Builds the achievements window, its badge and the popup for a new reward, and pays out claims.
 * Opening the window reloads progress, refreshes the rows and scrolls to the first reward that
 * waits. BuildWindows must run before the other methods, which use the widgets it creates.
 */
namespace Quorvane.Game;

public sealed partial class Achievements
{
    readonly List<AchiBut> achievementsButs = [];

    public PopupFrame actualAchievePop = null!;
    public NewAchievementPopup popupNewAchievement = null!;

    Widget notificationSign = null!;
    Flow buttonsHolder = null!;
    ScrollView scrollRect = null!;

    public void BuildWindows()
    {
        actualAchievePop = hub.WindowLayer.Add(Popup("achievements", "UI.Hud.Achievements", CloseAchieve, 1400,
            Panel(Skin.Page, Scroll("achievements.list", buttonsHolder = Column().Gap(12)).Into(out scrollRect)).Pad(8).High(740).Fill()));
        popupNewAchievement = new NewAchievementPopup(hub, OpenAchieveWindow);
        hub.achieveBut.With(notificationSign = Badge().Named("hud.achievements.badge").Hidden()).Pressed = OpenAchieveWindow;
    }

    public void OpenAchieveWindow()
    {
        // Rows are made once, at the first opening, in the order of achievementData. CheckNotif
        // relies on that to use one index for both lists.
        if (achievementsButs.Count == 0)
            SpawnButtons();
        // Loading comes before the rows are refreshed, because it is what sets the finished flags
        // they show.
        Load();
        achievementsButs.ForEach(row => row.CheckPrintRewards());
        hub.OpenWindow(actualAchievePop);
        CheckNotif();
    }

    public void CloseAchieve()
    {
        hub.CloseWindow(actualAchievePop);
        GameConstan.SaveAchieveBrisal();
    }

    void SpawnButtons()
    {
        foreach (var achievement in achievementData)
            achievementsButs.Add(buttonsHolder.Add(new AchiBut(achievement, ClaimAchievmentReward)));
    }

    void ClaimAchievmentReward(AchiBut row)
    {
        if (!row.Achievement.IsClaimable)
            return;

        // Marked before it is paid, so a further press stops at the check above.
        row.Achievement.MarkClaimed();
        row.Achievement.Reward.PayFrom(hub, row.claimBut);
        row.CheckPrintRewards();
        CheckNotif();
        Sound.instance.PlayButton(Sound.Button.Default);
    }

    void CheckNotif()
    {
        var waiting = achievementData.FindIndex(each => each.IsClaimable);
        notificationSign.Shown = waiting >= 0;
        // Until the window has been opened there are no rows to scroll to.
        if (waiting >= 0 && actualAchievePop.Shown)
            scrollRect.BringToStart(achievementsButs[waiting]);
    }

    void CheckNewAchieveUnlockedPopup()
    {
        if (achievementData.Find(each => each.IsClaimable) is { } achievement)
            popupNewAchievement.Announce(achievement);
    }
}
