/*
 * Judges whether a game left in an arbitrary state can still be played. FindWhatIsStuck first has
 * ReturnToPlainPlay press buttons until the main scene is free of popups and design mode, then
 * checks counters, customers and taps in that order and returns the first complaint. The order
 * matters, because the later checks only mean something in plain play.
 */
namespace Quorvane.Tools.Soaking;

/// <summary>Finds the way back to plain play by pressing what a player would, and then tries that the restaurant still works.</summary>
sealed class Checkup(TestGame game, int seed)
{
    const int MostPresses = 150;
    const float LongestWaitForCustomer = 20;

    /// <summary>
    /// Matched against the ends of button names, so "shop.close" counts as a way out.
    /// </summary>
    static readonly string[] WaysOut = [".close", ".back", ".home", ".skip", ".no"];

    /// <summary>
    /// The seed makes the choice of buttons repeatable when the game behaves the same.
    /// </summary>
    readonly Random dice = new(seed);

    GameScript Hub => game.Hub;
    bool IsHome =>
        game.Scene.Index == GameConstan.sceneIdGameplay && !game.Engine.IsLoading && !game.IsShown("loading") && Hub.GoToCityBut.Enabled;
    bool IsInPlainPlay => IsHome && !Hub.designOn && !game.VisibleWidgets.OfType<PopupFrame>().Any();

    /// <summary>Null if nothing is.</summary>
    public string? FindWhatIsStuck()
    {
        if (!ReturnToPlainPlay())
            return $"no way out of {game.Scene.Name}: "
                + string.Join(' ', game.VisibleWidgets.OfType<PopupFrame>().Select(popup => popup.Name));

        // The tutorial holds taps and customers back on purpose.
        return Hub.tutorial.IsFinished ? CheckCounts() ?? CheckCustomers() ?? CheckTaps() : null;
    }

    public bool ReturnToPlainPlay()
    {
        // Each try waits 0.3 seconds first, so giving up takes at least 45 seconds of game time.
        for (var presses = 0; presses < MostPresses; presses++)
        {
            // A press may have asked the game to quit, so it is started again and the search goes
            // on from there.
            if (game.Engine.QuitRequested)
            {
                game.Quit();
                game.Start();
            }

            game.Wait(0.3f);
            // During the tutorial the main scene is enough, even with a popup open or design mode
            // on.
            if (IsInPlainPlay || (IsHome && !Hub.tutorial.IsFinished))
                return true;

            var buttons = game.VisibleWidgets.OfType<PushButton>().Where(button => button.Enabled && game.CanReach(button)).ToList();
            var exits = buttons.FindAll(button => WaysOut.Any(button.Name.EndsWith));
            // An exit is preferred seven times in eight. The eighth press may be any reachable
            // button, which gets past a screen where the exits alone lead nowhere.
            if (buttons.Count > 0 && (!IsHome || Hub.designOn || game.VisibleWidgets.OfType<PopupFrame>().Any()))
                game.Press(dice.Pick(exits.Count > 0 && dice.Next(8) > 0 ? exits : buttons));
        }

        return false;
    }

    /// <summary>
    /// Compares all five values at once, so a message shows the whole state and not just the value
    /// that is off.
    /// </summary>
    string? CheckCounts() =>
        (Hub.nrOpenedWindows, game.Objects.nrOpenMessageBoxes, Hub.paused, Hub.cookBookOpen, Hub.swipe.cameraCanMove) is var state
        && state == (0, 0, false, false, true)
            ? null
            : $"windows, boxes, paused, cookbook and free camera are {state}";

    string? CheckCustomers()
    {
        // Closing the door, or building in front of it, is the player's own doing.
        if (!Hub.restaurantOpen || GameScript.EntryCells.All(cell => Hub.tileManager.IsWall(cell.Row, cell.Col)))
            return null;

        // Looks up to 40 times, half a second apart. A pending customer settles it, and leaving
        // plain play ends the check without a verdict.
        for (var waited = 0f; waited < LongestWaitForCustomer; waited += 0.5f)
        {
            if (Hub.IsPending(Hub.CustomerAdding) || !IsInPlainPlay)
                return null;
            game.Wait(0.5f);
        }

        return "no customer is on the way";
    }

    string? CheckTaps()
    {
        var door = Hub.addingWallsItems.tempDoorObj.attachedChildObj;
        game.Scene.Camera.Position = door.Position;
        game.Wait(1.1f);
        // Without plain play, or with no point on the door to click, a tap would prove nothing.
        if (!IsInPlainPlay || game.PointOn(door) is not { } point)
            return null;

        game.Click(point);
        // A tap that works takes the game out of plain play, so still being in it is the
        // complaint.
        return IsInPlainPlay ? "a tap on the door did nothing" : null;
    }
}
