/*
 * Decides when a level is reached, presents it and pays for it. CheckLevelup either opens the
 * popup through ActualLevelup or tries again later. ActualLevelup only shows what is coming; the
 * level, the experience and the bonus change in ClaimNewLevelUnlockedStuff. The appliance limit
 * follows from the level and has to be set again whenever that changes.
 */
namespace Quorvane.Game;

public sealed partial class GameScript
{
    const float LevelupRetrySeconds = 2;

    /// <summary>How many appliances are allowed in each ten levels.</summary>
    static readonly int[] ApplianceLimits = [5, 8, 10, 15, 20, 30, 60];

    /// <summary>
    /// The order in which the popup gets the unlocks; a family left out here would never be
    /// announced.
    /// </summary>
    static readonly ItemFamily[] UnlockOrder =
    [
        ItemFamily.Appli, ItemFamily.Counter, ItemFamily.Chair, ItemFamily.Table, ItemFamily.Tile,
        ItemFamily.Wall, ItemFamily.Door, ItemFamily.Window, ItemFamily.WallDecor, ItemFamily.FloorDecor,
    ];

    public readonly int[] staffLevels = [1, 0, 0, 0, 0, 0, 0];
    /// <summary>
    /// Paired by index with newDataBase.staffPicture in UnlockedAt.
    /// </summary>
    public readonly int[] staffUnlockAtLevels = [1, 4, 11, 17, 21, 25, 9];
    public int stoveMaxCount = 3;
    public LevelupPopup levelUp = null!;

    /// <summary>
    /// The table is indexed by the level to be reached: level 1 reads entry 2, which is 11. Past
    /// the end, the last entry, 9999, goes on applying.
    /// </summary>
    public float XpForNextLevel => GameConstan.xpNeeded[(int)Math.Clamp(levelNum + 1, 0, GameConstan.xpNeeded.Length - 1)];

    /// <summary>
    /// Worked out on each read, so it drops to 10 as soon as cusSatisfied is cleared.
    /// </summary>
    int LevelupBonus => cusSatisfied + 10;

    /// <summary>For developers' codes: nothing is stored and the HUD is left as it is.</summary>
    public void AddLVL(int value)
    {
        if (isFriendLocation)
            return;

        levelNum += value;
        CheckVisibleArrows();
    }

    public void CheckLevelup()
    {
        if (!IsOwnRestaurant || paused || xpPoints < XpForNextLevel)
            return;

        // The retry runs the whole check again, so it repeats every 2 seconds until the player is
        // done, or ends if the conditions above no longer hold.
        if (designOn || objectsAdding.restrictClickMessagebox || objectsAdding.restrictClickCookbook)
            Run(CheckLaterLevelup(LevelupRetrySeconds));
        else
            ActualLevelup();
    }

    public IEnumerable<Wait> CheckLaterLevelup(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        CheckLevelup();
    }

    public void ActualLevelup()
    {
        OpenWindow(levelUp.Node, sound: null);
        Sound.instance.Play(Sound.Others.Win, 1);
        // levelNum still has the old level until the claim, hence the 1 added here and in
        // AnimateNewUnlockedItems.
        levelUp.levelVar.Text = (levelNum + 1).Plain();
        levelUp.cashVar.Text = LevelupBonus.Plain();
        levelUp.xpVar.Text = xpPoints.Plain();
        AnimateNewUnlockedItems();
        if (levelNum > 2)
            showMyReview.OpenMyReview(3);
        PauseGame();
    }

    public void AnimateNewUnlockedItems() => levelUp.Present([.. UnlockedAt(levelNum + 1)]);

    public void ClaimNewLevelUnlockedStuff()
    {
        // The bonus pays for the satisfied customers, so their count must be saved as spent along with it.
        using (SaveAsOne())
        {
            // Comes first because SetStoveLimitations reads the new level. AddLVL stores nothing,
            // so LevelKey is set below.
            AddLVL(1);
            SetStoveLimitations();
            // Experience beyond the threshold is not carried over: 13 points where 11 were needed
            // also become 0.
            xpPoints = 0;
            // Must come before the count is cleared: 7 satisfied customers pay 17, but after
            // clearing it would be 10.
            AddCoin(LevelupBonus);
            cusSatisfied = 0;
            UnpauseGame();
            CustomerToinvoke();
            UpdateStatistics(instant: false);
            CheckIfButtonsAreVisible(designClosed: true);
            Prefs.Set(LevelKey, levelNum);
            Prefs.Set(XpKey, xpPoints);
            SaveVars();
        }

        UploadNewLevel();
        CloseWindow(levelUp.Node, Sound.Button.Booster);
        CheckVisibleArrows();
        // Tests the raised level, so the slide follows the step from 1 to 2.
        if (levelNum == 2)
            tutorial.ShowSpecialSlide2();
    }

    public void SetStoveLimitations()
    {
        // The cast drops the fraction: level 9 gives entry 0, a limit of 5, and level 10 gives
        // entry 1, a limit of 8. From level 60 on, the limit is 60.
        if (!isFriendLocation)
            stoveMaxCount = ApplianceLimits[(int)Math.Clamp(levelNum / 10, 0, ApplianceLimits.Length - 1)];
    }

    public void PrintStoveCountLimitation(Label textObj)
    {
        // The next multiple of ten above the level: 14 gives 20, and 20 gives 30. From level 70
        // on, the label is left as it is.
        var nextStep = ((int)levelNum / 10 + 1) * 10;
        if (nextStep <= ApplianceLimits.Length * 10)
            textObj.Say(() => $"{Localize("UI.Tag.ApplianceCountExceeded")} {nextStep}");
    }

    IEnumerable<Unlock> UnlockedAt(float level)
    {
        FoodItems[] catalogues =
        [
            Recipes.Stove, Recipes.Oven, Recipes.Sushi, Recipes.Grill,
            Recipes.Coffee, Recipes.Soda, Recipes.Popcorn, Recipes.Donut, Recipes.Icecream,
        ];

        return
        [
            .. UnlockOrder.Select(family => newDataBase[family]).SelectMany(shelf => Unlocks(shelf.Imgs, shelf.LvlRequired, shelf.Word)),
            .. Unlocks(newDataBase.staffPicture, staffUnlockAtLevels.Select(at => (float)at), "staff"),
            .. catalogues.SelectMany(dishes => Unlocks(dishes.foodCus, dishes.levelCost, "food")),
        ];

        // Zip pairs by index and stops at the shorter list. The level must match exactly, so an
        // item is announced at one level-up and not again.
        IEnumerable<Unlock> Unlocks(IEnumerable<Picture> pictures, IEnumerable<float> levels, string kind) =>
            pictures.Zip(levels).Where(each => each.Second == level).Select(each => new Unlock(each.First, kind));
    }
}
