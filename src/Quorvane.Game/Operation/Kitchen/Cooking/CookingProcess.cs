/*
 * Takes a dish through bars that fill by themselves, waits for a tap, and a countdown, with the
 * numbers of CookingStep as its state. The step lives in the station, so it is saved and loaded
 * with the appliance. SetUp starts the bar of a new dish, InitializeFoodsOnAppliences picks up a
 * loaded one, and from then on OnFrame drives the work. A full bar ends in FinishPrepareMeterBar,
 * which raises the step and shows what belongs to it. At a waiting step, NonLoopStuff starts the
 * next bar as soon as isInCookingProccess is false.
 */
using Quorvane.Content.Sounds;
using Quorvane.Platform.Audio;

namespace Quorvane.Game;

/// <summary>Runs an appliance's dish from its recipe to the counter. A dishwasher has one for good, for its countdown.</summary>
public sealed partial class CookingProcess(GameScript gameScript, ObjectInfo station) : Component
{
    const float BarPerFrame = 0.02f;
    const float FullBar = 0.3f;
    const float FirstWashSeconds = 10;

    /// <summary>
    /// The fill of the running bar, up to FullBar. It is not copied to the station, so a loaded
    /// dish starts its bar from empty.
    /// </summary>
    float nums;
    bool meterMove;

    ObjectsAdding Objects => gameScript.objectsAdding;
    Tutorial Tutorial => gameScript.tutorial;
    FoodItems Catalogue => station.Catalogue;
    int Dish => station.DishIndex;
    CookingTool Tool => (CookingTool)station.cookingToolNr;

    int Step
    {
        get => station.cookingProccessStep;
        set => station.cookingProccessStep = value;
    }

    public void SetUp()
    {
        // Serves a dishwasher. A dish gets its own time when it reaches the countdown.
        Countdown.Set(0, 0, FirstWashSeconds);
        if (station.messageState != StationState.CookingStarted || Step != CookingStep.FirstBar)
            return;

        SetCookmeterVisible();
        Objects.XpVisible(Node.Position + new Vector2(0, 1));
    }

    /// <summary>Soda alone is paid for in coins.</summary>
    public void CoinDecrease()
    {
        // The fraction is dropped before the batch is applied, as in RecipeDish.Price. If the
        // coins do not cover the price, none are taken.
        var price = (int)Catalogue.coinsRequired[Dish] * station.BatchSize;
        if (Tool == CookingTool.Soda && gameScript.scoreNum >= price)
            gameScript.AddCoin(-price);
    }

    /// <summary>Shows a dish as it was saved, and lets it go on from there.</summary>
    public void InitializeFoodsOnAppliences()
    {
        if (station.IsDishwasher)
        {
            ResumeCountdown();
            return;
        }

        station.HideRecipeImg();
        station.ResetFoodOnStovePosition();
        // Has to be asked first: a spoiled dish bears the number of the step after its own, and
        // ResumeStep would run that step's bar.
        if (station.IsSpoiled)
            VisualBurnt();
        else if (station.messageState == StationState.RecoverDish)
            EndTimeForCooking();
        else
            ResumeStep();
    }

    protected override void OnFrame()
    {
        if (gameScript.isFriendLocation || station.tempBroken)
            return;

        // Design mode stops bars, taps and spoiling, but not the countdown below.
        if (!gameScript.designOn)
            Work();
        if (IsCountingDown)
        {
            ResetTimersShit();
            gameScript.TrySaveApplienceFood();
        }
    }

    // An appliance may be cleared or put away while its bar runs.
    protected override void OnHidden() => StopMeter();

    protected override void OnDestroyed() => StopMeter();

    static void Play(SoundClip clip)
    {
        if (Sound.IsOn)
            Sound.instance.Play(clip);
    }

    /// <summary>
    /// Sets the picture, bubble and bar that belong to the step, both after a full bar and after
    /// loading. FirstBar has no case, because SetUp starts it.
    /// </summary>
    void ResumeStep()
    {
        switch (Step)
        {
            case CookingStep.FirstIngredient:
                AskFor(Catalogue.ingred1[Dish]);
                break;
            case CookingStep.SecondIngredient:
                AskFor(Catalogue.ingred2[Dish]);
                break;
            case CookingStep.Countdown:
                ResumeCountdown();
                GoForCookingStep();
                break;
            case CookingStep.Done:
                EndTimeForCooking();
                break;
            case CookingStep.Plated:
                GoForServingCounter();
                break;
            case CookingStep.Serving:
                station.foodOnStove.Picture = Catalogue.foodCooked[Dish];
                CheckingServeCounter();
                break;
            case CookingStep.SecondBar or CookingStep.ThirdBar:
                ItemOnStoveGrillOven();
                SetCookmeterVisible();
                break;
            case CookingStep.PlatingBar or CookingStep.ServingBar:
                station.foodOnStove.Picture = Catalogue.foodIntermediary[Dish];
                SetCookmeterVisible();
                break;
        }
    }

    void Work()
    {
        if (IsCountingDown)
            station.RefreshTimer();
        else if (meterMove)
            PrepareMeterBarLooping();

        if (station.IsDishwasher)
            return;

        NonLoopStuff();
        if (station.HasFinishedDish)
            CheckingServedFoodHPLoop();
    }

    void NonLoopStuff()
    {
        // From these steps a tap leads to the bar that follows, as from 1 to 2. The methods that
        // show them set isInCookingProccess to true, or the dish would move on without waiting.
        var waitsForTap = Step is CookingStep.FirstIngredient or CookingStep.SecondIngredient or CookingStep.Done or CookingStep.Plated;
        if (station.messageState == StationState.RecoverDish)
        {
            EndTimeForCooking();
        }
        else if (waitsForTap && !station.isInCookingProccess)
        {
            MessageExit();
            Step++;
            SetCookmeterVisible();
            Sound.instance.PlayButton(Sound.Button.PrepareProccess);
        }
    }

    void SetCookmeterVisible()
    {
        if (gameScript.isFriendLocation)
            return;

        (nums, meterMove, Objects.meterCheck) = (0, true, true);
        station.cookmeterBar.Amount = 0;
        station.cookmeterBg.Show();
    }

    void StopMeter()
    {
        // meterCheck is shared through ObjectsAdding, so an appliance without a running bar must
        // not clear it for another. A second call, as when hiding is followed by destruction, does
        // nothing.
        if (!meterMove)
            return;

        (meterMove, Objects.meterCheck) = (false, false);
        station.cookmeterBg.Hide();
    }

    void PrepareMeterBarLooping()
    {
        // Counted in frames, not in seconds: 0.3 / 0.02 makes about 15 frames, however long they
        // last.
        nums += BarPerFrame;
        station.cookmeterBar.Amount = nums / FullBar;
        if (nums >= FullBar)
            FinishPrepareMeterBar();
    }

    void FinishPrepareMeterBar()
    {
        StopMeter();
        MessageExit();
        if (Tool != CookingTool.Coffee)
            Play(Clips.Chop);

        // Soda goes from 0 straight to 5, past the ingredients. Other dishes go up by one.
        Step = Step == CookingStep.FirstBar && Tool == CookingTool.Soda ? CookingStep.Countdown : Step + 1;
        // Read before ResumeStep, which may clear the appliance or put the step back to Plated.
        var isServing = Step == CookingStep.Serving;
        if (Step == CookingStep.Countdown)
        {
            // ResumeStep would load the station's old time over the new one, so the countdown is
            // set up here. The time must be set before the notification reads SecondsLeft, and
            // copied to the station before the save.
            InitCookingTime();
            MobileNotificationManager.DishReadyPushNotiff(Now.AddSeconds(Countdown.SecondsLeft));
            GoForCookingStep();
            RecordCountdown();
        }
        else
        {
            ResumeStep();
        }

        gameScript.SaveApplienceFood();
        if (isServing)
            CheckSpecialDishesServedPrize();
    }

    void AskFor(Picture ingredient)
    {
        station.isInCookingProccess = true;
        station.ShowBubble(ingredient);
        ItemOnStoveGrillOven();
        Objects.MessagePos(gameScript.messageTapToPrepare, station);
    }

    void ItemOnStoveGrillOven()
    {
        station.HideRecipeImg();
        // With other tools the present picture stays.
        if (Tool is CookingTool.Stove or CookingTool.Oven or CookingTool.Sushi)
            station.foodOnStove.Picture = Catalogue.foodPrecooking[Dish];
    }

    void MessageExit()
    {
        Objects.MessageExit();
        gameScript.messageboxForCounterFree?.Hide();
    }
}
