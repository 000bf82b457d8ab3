/*
 * Works out what the chef says and where the hand points, from the state of the game at the moment
 * a slide asks. AddTo gives the slides callbacks into one shared view. For a numbered slide, CueOf
 * picks the cue and PastWindows may replace it with a way out of an open window. The two special
 * slides go through InPlay instead, which silences them outside normal play. Nothing here moves
 * the tutorial's step; the one thing remembered between calls is the cell suggested for the chair.
 */
namespace Quorvane.Game;

/// <summary>What each slide says and points at.</summary>
sealed class TutorialView(GameScript hub)
{
    static readonly Vector2 ToMiddleOfStation = new(0, 0.3f);
    static readonly Vector2 ToFoodOnCounter = new(0, 0.8f);

    (int Row, int Col)? chairCell;

    ObjectsAdding Objects => hub.objectsAdding;

    /// <summary>The appliance whose dish is furthest on, or else the stove.</summary>
    ObjectInfo? Appliance =>
        Objects.allSpawnedAppliences.Find(static each => each.HasFinishedDish)
        ?? Objects.allSpawnedAppliences.Find(static each => each.cookingProccessStep >= CookingStep.Countdown)
        ?? Objects.allSpawnedAppliences.Find(static each => each.foodItemId > 0 && !each.IsDishwasher)
        ?? Objects.allSpawnedAppliences.Find(static each => each.appliType == ObjectInfo.AppliType.appliStove);

    public static void AddTo(GameScript hub)
    {
        var (view, tutorial) = (new TutorialView(hub), hub.tutorial);
        // The loop declares a fresh index for each turn, so each callback keeps the number of its
        // own slide.
        foreach (var (index, slide) in tutorial.tutorialSlide.Index())
            hub.TutorialLayer.Add(slide).Attach(new TutorialSlide(hub, () => view.PastWindows(view.CueOf(index))));

        // The second special slide yields while the first is shown, so that two hands never
        // compete for the player's attention.
        hub.TutorialLayer.With(
            tutorial.specialSlide1.Carrying(new TutorialSlide(hub, () =>
                view.InPlay(new Cue("UI.Tutorial.ServeCustomer", WorldPoint: tutorial.FoodPosition + ToFoodOnCounter)))),
            tutorial.specialSlide2.Carrying(new TutorialSlide(hub, () =>
                tutorial.specialSlide1.Shown ? null : view.InPlay(new Cue("UI.Tutorial.Hire", hub.hireBut)))),
            tutorial.startupCustomize = StartupCustomize.Build(hub));
    }

    /// <summary>
    /// Gives the four cells that share a side with the table, so (4, 6) yields (4, 7), (4, 5), (5,
    /// 6) and (3, 6). FindPlaceForChair tries them in this order. A cell may lie off the map or be
    /// taken, so the caller has to check for room.
    /// </summary>
    static IEnumerable<(int Row, int Col)> Beside(ObjectInfo table)
    {
        var (row, col) = table.Cell;
        return [(row, col + 1), (row, col - 1), (row + 1, col), (row - 1, col)];
    }

    /// <summary>
    /// Searches depth first and skips hidden branches, so a control on a closed page is not found.
    /// The root's own visibility is not tested.
    /// </summary>
    static Widget? VisibleControl(Node root, string name)
    {
        if (root.Name == name)
            return root as Widget;

        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].Shown && VisibleControl(root.Children[i], name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>
    /// The slide number is one less than the tutorial step. The order of the arms matters: the test
    /// for a closed editor stands after the kitchen slides and before the design slides, so slide
    /// 11 asks for the chair in the editor but for the design button outside it.
    /// </summary>
    Cue CueOf(int slide) => slide switch
    {
        0 => new Cue("UI.Tutorial.Welcome"),
        1 => OnAppliance("UI.Tutorial.TapStove"),
        2 => ChooseDish(),
        3 => OnApplianceIfReady("UI.Tutorial.AddIngredients"),
        4 => Appliance is { cookingProccessStep: > CookingStep.Countdown } ? Serve() : OnAppliance("UI.Tutorial.Cooking"),
        5 => OnControl("UI.Tutorial.FinishNow", "cooking-box.finish"),
        6 or 7 => Serve(),
        _ when !hub.designOn => new Cue("UI.Tutorial.OpenDesign", hub.designBut),
        8 or 9 or 10 => OnControl("UI.Tutorial.OpenChairs", "design.category.3"),
        11 or 12 => PlaceChair(),
        _ => OnControl("UI.Tutorial.CloseDesign", "design.close"),
    };

    Cue ChooseDish() => OnControl("UI.Tutorial.ChooseDish", "cookbook.make.1");

    Cue Serve() => OnApplianceIfReady("UI.Tutorial.Serve");

    Cue PlaceChair()
    {
        var design = hub.designbuttonProcess;
        if (design.InHand is null)
            return OnControl("UI.Tutorial.ChooseChair", "design.card.0");

        // While the pin is shown, the hand follows it. Before that it rests on a suggested cell,
        // which is searched for once and then kept, so it does not jump about between frames.
        var (row, col) = design.Pin.Shown ? design.Pin.Cell : chairCell ??= FindPlaceForChair();
        return new Cue(design.Pin.Shown ? "UI.Tutorial.BuyChair" : "UI.Tutorial.PlaceChair", WorldPoint: TileManager.PositionOf(row, col));
    }

    /// <summary>Beside the table that has the fewest chairs.</summary>
    (int Row, int Col) FindPlaceForChair() => Objects.allSpawnedTables
        .OrderBy(table => Beside(table).Count(cell => Objects.ObjectOn(cell)?.Family == ItemFamily.Chair))
        .SelectMany(Beside)
        .Concat(hub.tileManager.Cells.Select(cell => (cell.X, cell.Y)))
        .First(cell => hub.tileManager.HasRoom(cell, eatsCells: 1));

    /// <summary>
    /// Windows are searched before the HUD. If neither shows the control, the cue has no target and
    /// the chef speaks without the hand.
    /// </summary>
    Cue OnControl(string key, string name) => new(key, VisibleControl(hub.WindowLayer, name) ?? VisibleControl(hub.HudLayer, name));

    /// <summary>
    /// With no appliance the sum is null, which leaves the hand hidden.
    /// </summary>
    Cue OnAppliance(string key) => new(key, WorldPoint: Appliance?.Node.Position + ToMiddleOfStation);

    /// <summary>The hand stays away while a bar runs, as a tap does nothing then.</summary>
    Cue OnApplianceIfReady(string key) => Appliance is { isInCookingProccess: true } ? OnAppliance(key) : new Cue(key);

    /// <summary>A window that the player has strayed into has to be closed first.</summary>
    Cue? PastWindows(Cue cue)
    {
        // A cue whose control sits inside the front window stands. A cue that points at the world
        // or the HUD has no such window, so it falls through to the ways out below.
        if (FrontWindow() is not { } window || cue.Control?.Enclosing<PopupFrame>() == window)
            return cue;

        // Until the tutorial is over, a recipe is the only way out of a cookbook.
        if (window == hub.cookBook.Current?.Node)
            return ChooseDish();

        // A window without a close button gives no cue at all, which hides the slide until that
        // window goes.
        return window.CloseButton is { } close ? new Cue("UI.Tutorial.CloseWindow", close) : null;
    }

    Cue? InPlay(Cue cue) =>
        hub.tutorial.IsFinished && !hub.tutorial.startupCustomize.Shown && !hub.designOn && FrontWindow() is null ? cue : null;

    /// <summary>
    /// Goes backwards because the last shown child is taken as the one in front.
    /// </summary>
    PopupFrame? FrontWindow()
    {
        var windows = hub.WindowLayer.Children;
        for (var i = windows.Count - 1; i >= 0; i--)
        {
            if (windows[i] is PopupFrame { Shown: true } window)
                return window;
        }

        return null;
    }
}
