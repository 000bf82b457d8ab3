/*
 * Holds what one station contains and how far its cooking has come, and moves it from state to
 * state. StartCookingDish records the dish and attaches a CookingProcess; ClearAppli removes the
 * process and empties the appliance; ResetStation readies an object that has been placed. State
 * changes go through ChangeMessageState, because going idle must also stop an appliance's cooking
 * effects.
 */
namespace Quorvane.Game;

// What a counter or an appliance holds, and how far its cooking has come.
public sealed partial class ObjectInfo
{
    public string messageState = StationState.Idle;
    public int cookingProccessStep;

    /// <summary>The step waits for the player.</summary>
    public bool isInCookingProccess;

    public int cookingToolNr;

    /// <summary>Counted from 1; 0 for no dish.</summary>
    public int foodItemId;

    public float foodItemCount;
    public int dishesBonusGem;

    /// <summary>The seconds that a finished dish has waited.</summary>
    public float timerExpiration;

    public float hrs;
    public float mins;
    public float secs;
    public float secondsTotal;
    public bool timerHrsOn;
    public int tempMultiplier = 1;

    public CookingProcess? Process { get; private set; }

    public FoodItems Catalogue => Recipes.Of(cookingToolNr);
    /// <summary>
    /// Index into the catalogue's arrays; it is -1 without a dish, so check HasDish where a station
    /// may be empty.
    /// </summary>
    public int DishIndex => foodItemId - 1;
    public bool HasDish => foodItemId > 0;
    public bool HoldsDrink => (CookingTool)cookingToolNr is CookingTool.Coffee or CookingTool.Soda;
    /// <summary>
    /// Only drinks are made in multiples; for food the multiplier is ignored and a batch is 1.
    /// </summary>
    public int BatchSize => HoldsDrink ? tempMultiplier : 1;
    public bool IsDishwasher => appliType == AppliType.appliDishwash;
    public bool IsSpoiled => messageState is StationState.LostItem or StationState.LostMessage;
    public bool HasFinishedDish => messageState is StationState.CookingCompleted or StationState.ReadyToServe;

    public void ChangeMessageState(string value)
    {
        // The other states leave the effects as they are, and counters skip this because the
        // effects belong to appliances.
        if (value == StationState.Idle && IsAppliance)
            ShowCookingEffect(false);
        messageState = value;
    }

    public void MsgNill() => ChangeMessageState(StationState.Idle);

    public void MsgStartedCooking() => ChangeMessageState(StationState.Cooking);

    public void MsgLostDish() => ChangeMessageState(StationState.LostItem);

    /// <summary>
    /// While isInCookingProccess is false, a tap does not reach TapDish, so the recovering dish
    /// cannot open its box again.
    /// </summary>
    public void MsgRecoverDish()
    {
        (selected, isInCookingProccess) = (true, false);
        ChangeMessageState(StationState.RecoverDish);
    }

    public void StartCookingDish(int cookingToolNrY, int foodItemIdY, string messageStateY, int cookingProccessStepY, int curMultiplier)
    {
        Log.Info("StartCookingDish");
        (cookingToolNr, foodItemId, tempMultiplier) = (cookingToolNrY, foodItemIdY, curMultiplier);
        cookingProccessStep = cookingProccessStepY;
        ChangeMessageState(messageStateY);
        // Comes last, so that the process is set up and CoinDecrease runs with the dish,
        // multiplier and step in place.
        AddCookingProccessScript().CoinDecrease();
    }

    public CookingProcess AddCookingProccessScript()
    {
        // A station has at most one process: an existing one is kept, but SetUp runs again on each
        // call.
        Process ??= Node.Attach(new CookingProcess(gameScript, this));
        Process.SetUp();
        return Process;
    }

    /// <summary>
    /// Goes back to FirstBar, the step at which a tap opens the cookbook. The multiplier and
    /// dishesBonusGem are not touched here; ResetStation resets those.
    /// </summary>
    public void ClearAppli()
    {
        Process?.Remove();
        Process = null;
        (cookingToolNr, foodItemId, foodItemCount, cookingProccessStep) = (0, 0, 0, CookingStep.FirstBar);
        (selected, isInCookingProccess, timerHrsOn) = (false, false, false);
        (hrs, mins, secs, secondsTotal, timerExpiration) = (0, 0, 0, 0, 0);
        MsgNill();
        ResetApplience();
    }

    /// <summary>Leaves a newly placed object idle, whatever it held before it went back to the pool.</summary>
    public void ResetStation()
    {
        (dishesBonusGem, tempMultiplier) = (0, 1);
        if (!IsAppliance)
        {
            ClearCounter();
            ResetCounterTableFood();
            return;
        }

        // Runs before ClearAppli, whose ResetApplience reads tempBroken to decide on the recipe
        // marker.
        FixStove();
        ClearAppli();
        appliParts.Shown = !gameScript.designOn;
        // ClearAppli has just removed the process, and a dishwasher needs one even when it holds
        // nothing.
        if (IsDishwasher)
            AddCookingProccessScript().RecordCountdown();
    }
}
