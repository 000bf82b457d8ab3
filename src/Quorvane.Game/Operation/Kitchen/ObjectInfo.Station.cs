namespace Quorvane.Game;

// What a counter or an appliance holds, and how far its cooking has come.
public sealed partial class ObjectInfo
{
    public string messageState = "nill";
    public int cookingProccessStep;
    public bool isInCookingProccess;
    public int cookingToolNr;
    public int foodItemId;
    public float foodItemCount;
    public float hrs;
    public float mins;
    public float secs;
    public float secondsTotal;
    public bool timerHrsOn;
    public int tempMultiplier = 1;

    public bool HoldsDrink => cookingToolNr is 3 or 4;
}
