namespace Quorvane.Game;

/// <summary>The values of a station's state, as the save files hold them.</summary>
public static class StationState
{
    public const string Idle = "nill";
    public const string CookingStarted = "CookingStarted";
    public const string Cooking = "Cooking";
    public const string BoxOpen = "StillMessage";
    public const string CookingCompleted = "CookingCompleted";
    public const string ReadyToServe = "ReadyToServe";
    public const string LostItem = "LostItem";
    public const string RecoverDish = "RecoverDish";
    public const string ShowingCounterInfo = "ShowingCounterInfo";

    // Found in old saves only.
    public const string LostMessage = "LostMessage";
    public const string AskMessage = "AskMessage";
}
