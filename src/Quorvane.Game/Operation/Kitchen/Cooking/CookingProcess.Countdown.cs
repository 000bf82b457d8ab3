/*
 * Counts down the time of a dish or a wash, finishes the dish at zero, and spoils it if it then
 * waits too long. The Countdown object does the counting, and the station keeps a copy from which
 * ResumeCountdown can go on after loading. OnFrame calls ResetTimersShit while IsCountingDown
 * holds. At zero that leads to EndTimeForCooking, which moves a dish to Done and so ends its
 * count. The wait of a finished dish is then added up in station.timerExpiration.
 */
using Quorvane.Content.Sounds;

namespace Quorvane.Game;

// The countdown, and the wait after it that spoils a dish.
public sealed partial class CookingProcess
{
    public const float expirationDeadline = 600;

    const float WashSeconds = 59;

    public Countdown Countdown { get; } = new();

    /// <summary>
    /// A dishwasher counts whenever it is not broken, whatever its step.
    /// </summary>
    bool IsCountingDown => station.IsDishwasher ? !station.tempBroken : Step == CookingStep.Countdown;
    int Benefit => gameScript.newDataBase.appliBenefit[station.arrayValue];

    public void StartWashing()
    {
        StartCountdown(WashSeconds, "s");
        // Zero makes RecordCountdown take the new time as the total. Otherwise the total of the
        // wash before would stay.
        station.secondsTotal = 0;
        RecordCountdown();
    }

    /// <summary>Copies the time left to the station, which shows and saves it.</summary>
    public void RecordCountdown()
    {
        (station.hrs, station.mins, station.secs, station.timerHrsOn) = (Countdown.hr, Countdown.min, Countdown.sec, Countdown.timerHrsOn);
        // Zero stands for no total yet. Later calls keep the first value, which also lengthens the
        // wait before a dish spoils.
        if (station.secondsTotal == 0)
            station.secondsTotal = Countdown.SecondsLeft;
    }

    /// <summary>Catches up with the time that the player was away, which never spoils a dish.</summary>
    public void ForceTimerReduction(int decreaseValue)
    {
        if (!IsCountingDown)
            return;

        // An absence longer than the time left ends at 0, not below. With 3700 s left and 500 s
        // away, the remaining 3200 s become 0 h, 53 min and 20 s.
        var left = Math.Max(0, Countdown.SecondsLeft - decreaseValue);
        Countdown.MyMagicTimeConverter(left);
        if (left == 0)
            station.secondsTotal = 0;
        RecordCountdown();
    }

    void ResumeCountdown() => Countdown.Set(station.hrs, station.mins, station.secs, station.timerHrsOn);

    void InitCookingTime()
    {
        Objects.DeselectAnimSelectedObject();
        StartCountdown(Catalogue.cookingTime[Dish] * station.BatchSize - 1, Catalogue.cookingTimeHrs[Dish]);
    }

    void StartCountdown(float units, string unit)
    {
        // An unknown unit leaves the countdown as it was.
        if (Countdown.SecondsIn(unit) is not { } secondsEach)
            return;

        // Start takes whole units, so 2 hours begin as 1 h and 60 min. A benefit cuts across
        // units, so the time is reduced in seconds and split up again.
        if (Benefit == 0)
            Countdown.Start(units, secondsEach);
        else
            Countdown.MyMagicTimeConverter(ApplyAppliBenefit(units * secondsEach));
    }

    float ApplyAppliBenefit(float value)
    {
        // The second saving applies to what the first one leaves: 600 s with a benefit of 10 and a
        // chef's 20 become 540 s, then 432 s, not 420 s.
        var seconds = value - Benefit * value / 100;
        var chef = gameScript.staffLevels[StaffRole.Chef] >= 1 ? gameScript.hireWaitresses.GetNewStatCoinsProfits(StaffRole.Chef) : 0;
        return seconds - seconds * chef / 100;
    }

    void GoForCookingStep()
    {
        station.HideRecipeImg();
        station.ShowBubble(null);
        station.isInCookingProccess = true;
        station.MsgStartedCooking();
        station.foodOnStove.Picture = Catalogue.foodCooking[Dish];
        station.ShowCookingEffect(Tool != CookingTool.Oven);
        if (Tutorial.tutorialStep == 4)
            Tutorial.Advance(hide: 3, show: 4, step: 5);
    }

    void ResetTimersShit()
    {
        station.cookSnd.Shown = !station.IsDishwasher && Tool != CookingTool.Oven && Sound.IsOn;
        // An open box holds the time still, and the check below holds back the end as well.
        if (station.messageState != StationState.BoxOpen)
            Countdown.Advance(Scene.FrameTime);
        RecordCountdown();
        // Advance reaches the end with min at -1 and sec at 60, which add up to 0 seconds. Without
        // the check a finished wash would show 60.
        if (gameScript.tempDishwasherAppli == station)
            gameScript.RefreshDishWasherWindowTimer(Countdown.SecondsLeft > 0 ? (int)Countdown.sec : 0);
        // Time runs on in design mode, but a dish is not finished until the mode is left.
        if (Countdown.SecondsLeft <= 0 && !gameScript.designOn && station.messageState != StationState.BoxOpen)
            EndTimeForCooking();
    }

    void EndTimeForCooking()
    {
        Step = CookingStep.Done;
        if (!station.IsDishwasher)
            ShowFinishedDish();
        gameScript.SaveApplienceFood();
    }

    void ShowFinishedDish()
    {
        if (Tutorial.tutorialStep == 6)
        {
            Tutorial.HideTutorialSlide(4);
            Tutorial.Advance(hide: 5, show: 6, step: 7);
        }

        station.isInCookingProccess = true;
        station.ChangeMessageState(StationState.CookingCompleted);
        station.ShowBubble(Catalogue.ingred3[Dish]);
        station.foodOnStove.Picture = Catalogue.foodIntermediary[Dish];
        station.ShowCookingEffect(false);
        station.HideStoveTimer();
        if (Objects.selectedObjInfo == station)
            Objects.MessagePos(gameScript.messageTapToPrepare, station);
        Play(Clips.Bell);
        CookedDishesAchievements();
    }

    void CookedDishesAchievements() => gameScript.achievements.AchievementsUpdate(AchievementGroup.Portions, Catalogue.servings[Dish]);

    void CheckingServedFoodHPLoop()
    {
        station.timerExpiration += Scene.FrameTime;
        // A dish with a total of 300 s spoils after 900 s of waiting. A running bar holds the loss
        // back.
        if (station.timerExpiration >= expirationDeadline + station.secondsTotal && !meterMove)
            LostItemBurnt();
    }

    void LostItemBurnt()
    {
        MessageExit();
        // Marks the dish as spoiled in the save: Done turns from 6 to 7, Plated from 8 to 9.
        Step++;
        VisualBurnt();
        gameScript.SaveApplienceFood();
    }

    /// <summary>
    /// Leaves the step alone, because a loaded dish comes here too, and its step was raised when it
    /// spoiled.
    /// </summary>
    void VisualBurnt()
    {
        station.foodOnStove.Picture = Catalogue.foodBurnt[Dish];
        station.ShowBubble(null);
        station.timerExpiration = 0;
        station.MsgLostDish();
    }
}
