/*
 * Carries out the promo codes that stand outside the Rewards table. ActualCodes passes such a code
 * to RunDeveloperCode, which picks one action and runs it at once. Only SkipTutorial counts its
 * claims, so the other actions can be repeated. Actions that end in CommonSuccessPromo play the
 * coin sound and close the popup; OpenWholeFloor hides it itself, and the rest leave it open.
 */
namespace Quorvane.Game;

// The developers' codes.
public sealed partial class PasswordType
{
    const int SkipTutorialKey = 18;
    const int StepPastTutorial = 100;
    const int SaveFilesEverUsed = 7;

    TileManager Floor => bScript.tileManager;

    static void ToggleFrameCounter()
    {
        // The presence of the key is the switch, so turning the counter off removes the key
        // instead of storing 0.
        if (Prefs.Has(FrameCounter.Key))
            Prefs.Remove(FrameCounter.Key);
        else
            Prefs.Set(FrameCounter.Key, 1);
    }

    static void SetQuality(Quality quality)
    {
        Engine.Current.Quality = quality;
        Log.Info($"Quality settings set to '{quality}'");
    }

    void RunDeveloperCode(PromoCode code)
    {
        // The quality codes are turned into a Quality by their distance from QualityFastest: the
        // code two places after it becomes (Quality)2. Both enums must therefore keep the same
        // order without gaps. A code that is neither here nor in Rewards throws, so a new code
        // needs an entry in one of them.
        Action aid = code switch
        {
            PromoCode.SkipTutorialAndAdd100Levels => SkipTutorial,
            PromoCode.Add10Levels => () => AddLevels(10),
            PromoCode.ToggleFrameCounter => ToggleFrameCounter,
            >= PromoCode.QualityFastest and <= PromoCode.QualityFantastic => () => SetQuality((Quality)(code - PromoCode.QualityFastest)),
            PromoCode.ClearFakeWalls => bScript.ClearMapOfFakeWalls,
            PromoCode.CheckWalls => Floor.CheckWalls,
            PromoCode.ShowVisibility => Floor.ShowVisibility,
            PromoCode.ResetExpansionLevel => () => bScript.levelForExpandArrow = 1,
            PromoCode.OpenWholeFloor => OpenWholeFloor,
            PromoCode.AddCoinsAndGems => () => Grant(10_000, 10_000),
            PromoCode.AddHappyCustomers => () => bScript.AddHappyCustomer(100),
            PromoCode.PaintFloor24 => () => PaintFloor(24),
            PromoCode.PaintFloor4 => () => PaintFloor(4),
            PromoCode.WipeEverything => WipeEverything,
            PromoCode.ResetAppliances => ResetAppliances,
            _ => throw new ArgumentOutOfRangeException(nameof(code)),
        };
        aid();
    }

    void SkipTutorial()
    {
        // The test itself counts the claim. A second use ends here, with the step and the levels
        // left alone.
        if (!IsFirstClaim(SkipTutorialKey))
            return;

        bScript.tutorial.tutorialStep = StepPastTutorial;
        AddLevels(100);
    }

    void AddLevels(int levels)
    {
        bScript.AddLVL(levels);
        CommonSuccessPromo();
    }

    void OpenWholeFloor()
    {
        bScript.levelForExpandArrow = 1;
        (Floor.xLockedRows, Floor.yLockedCols) = (1, 5);
        Floor.ForceVisibility();
        // This popup and the settings window are both closed before the design view is opened.
        Node.Hide();
        bScript.settingsMenu.CloseSettingsMenu();
        bScript.designbuttonProcess.DesignClick();
        bScript.SaveTile();
    }

    void PaintFloor(int tile)
    {
        // The number is stored before the sprite is put, cell by cell. Unlike OpenWholeFloor, this
        // does not call SaveTile.
        foreach (var cell in Floor.Cells)
        {
            Floor.setNum(cell.X, cell.Y, tile);
            Floor.PutCorrectSprite(cell.X, cell.Y);
        }
    }

    void WipeEverything()
    {
        LoginBrisal.ForgetAccount();
        // The claim counts go as well, so each reward and SkipTutorial can be claimed again
        // afterwards.
        Prefs.Clear();
        for (var number = 1; number <= SaveFilesEverUsed; number++)
            Files.Delete(SaveFile.NameOf(number));

        // The running game holds its progress in memory too. Without these resets a later save
        // could write the old values back.
        bScript.levelNum = bScript.xpPoints = bScript.gemNum = bScript.scoreNum = 0;
        bScript.levelForExpandArrow = bScript.happyCustomersNet = 0;
        bScript.cusSatisfied = bScript.cusTotalServed = bScript.totalProfits = 0;
        Array.Clear(bScript.staffLevels);
        CommonSuccessPromo();
    }

    void ResetAppliances()
    {
        bScript.objectsAdding.ResetApplis();
        CommonSuccessPromo();
    }
}
