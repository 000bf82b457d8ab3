/*
 * Ties a restaurant scene to the online features: it holds the login and the online windows, opens
 * and closes some of them, and decides when progress is uploaded. Uploads come from opening and
 * closing the design mode, from a new level, from a repeating timer and from calls that leave it
 * to chance. What is sent is put together by the save methods of GameConstan.
 */
namespace Quorvane.Game;

public sealed partial class GameScript
{
    const float CloudSaveSeconds = 180;

    public LoginBrisal login = null!;

    // Not in a friend's restaurant.
    public SyncProgress syncPop = null!;
    public FriendGifts friendGifts = null!;

    // In the player's own restaurant only.
    public PopupFrame statsWindow = null!;
    public PopupFrame friendsWindow = null!;

    // In a friend's restaurant only.
    public FriendVisit visit = null!;

    public static void DesignOpenSaveBrisal() => GameConstan.SaveVarsToBrisal();

    public static void DesignCloseSaveBrisal(bool saveStorage)
    {
        GameConstan.SaveTilesToBrisal();
        GameConstan.SaveObjectsToBrisal();
        GameConstan.SaveWallsAndTheirObjectsToBrisal();
        GameConstan.SaveVarsToBrisal();
        if (saveStorage)
            GameConstan.SaveStorageToBrisal();
    }

    /// <summary>
    /// Does nothing during the tutorial or in design mode. Otherwise it pauses the game, so the
    /// window has to be closed through CloseStatsPop, which unpauses it and resumes the arrivals.
    /// </summary>
    public void OpenStatsPop()
    {
        if (!tutorial.IsFinished || designOn)
            return;

        OpenWindow(statsWindow);
        PauseGame();
    }

    public void CloseStatsPop()
    {
        CloseWindow(statsWindow);
        UnpauseGame();
        ResumeArrivals();
    }

    public void OpenFriendsPop() => OpenWindow(friendsWindow);

    public void CloseFriendsPop()
    {
        CloseWindow(friendsWindow);
        HideLoginHintIfLoggedIn();
    }

    /// <summary>
    /// Runs every CloudSaveSeconds, so every three minutes, whatever its name says. The objects go
    /// up each time and the extra values about every second time, or every six minutes on average.
    /// The trash appears on the same beat, so a change to the interval changes that too.
    /// </summary>
    public void RoutineSaveEveryFiveMinutesToBrisal()
    {
        GameConstan.SaveObjectsToBrisal();
        if (Dice.Next(2) == 0)
            GameConstan.SaveExtraVarsToBrisal();
        SpawnClickableTrash();
    }

    /// <summary>Starts the wait for the timed upload afresh.</summary>
    public void StopBrisalInvokeRepeating()
    {
        // Cancelled first, or each call would add another timer beside the running one. Outside
        // the player's own restaurant it stays cancelled.
        Cancel(RoutineSaveEveryFiveMinutesToBrisal);
        if (IsOwnRestaurant)
            Every(CloudSaveSeconds, RoutineSaveEveryFiveMinutesToBrisal);
    }

    /// <summary>
    /// About one call in two uploads anything, which halves the requests; both groups of values go
    /// together or not at all.
    /// </summary>
    static void UploadValuesByChance()
    {
        if (Dice.Next(2) != 0)
            return;

        GameConstan.SaveVarsToBrisal();
        GameConstan.SaveExtraVarsToBrisal();
    }

    void UploadNewLevel()
    {
        // The statistics take whole numbers, so the casts drop any fraction. A new level is sent
        // each time, with nothing left to chance.
        GameConstan.SendBrisalScore(Statistics.Levels, (int)levelNum);
        GameConstan.SendBrisalScore(Statistics.Xp, (int)xpPoints);
        GameConstan.SaveExtraVarsToBrisal();
        GameConstan.SaveVarsToBrisal();
    }
}
