/*
 * Shows the buttons for a picked item and keeps them pressable while the camera moves.
 * BringItemSubMenu builds a Selection and Open stores it, sets the offsets and shows the holder.
 * AfterFrame then places the holder again whenever the camera or screen size differs from
 * placedFor. The buttons act on whatever is selected when they are pressed, and ItemSubMenuOff
 * hides them and drops the selection.
 */
namespace Quorvane.Game;

/// <summary>The rotate, store and sell buttons beside whatever has been picked.</summary>
public sealed class GameButtonScript : Component
{
    const float RotatePause = 0.1f;
    const float ButtonSize = 116;

    // In world units: how far the buttons may be slid, a step at a time, to come out from under the interface.
    const float NudgeStep = 0.25f;
    /// <summary>
    /// At 0.25 a step, 48 steps slide the buttons up to 12 world units.
    /// </summary>
    const int MostNudges = 48;

    static readonly Vector2 UnderFurniture = new(0, -2);
    static readonly Vector2 OverFurniture = new(0, 2.4f);
    static readonly Vector2 OverWallItem = new(0, 3.8f);
    static readonly Colour PickedWallItem = new(0.6f, 1, 0.6f);

    readonly GameScript hub;
    readonly Placard holder;
    readonly RoundButtonView rotateBut;
    readonly RoundButtonView[] buttons;
    readonly RotationObj rotateScript;
    Selection? selected;
    /// <summary>
    /// False during the short pause after a turn, so quick presses don't stack rotations.
    /// </summary>
    bool useable = true;
    /// <summary>
    /// The item's position; preferred and otherwise are the two offsets tried from it.
    /// </summary>
    Vector2 anchor;
    Vector2 preferred;
    Vector2 otherwise;
    (Vector2 View, float Size, Vector2 Screen) placedFor;

    public GameButtonScript(GameScript hub)
    {
        this.hub = hub;
        rotateScript = new RotationObj(hub);
        var sellScript = new SellItems(hub);
        // hub.storeScript is read here to make the delegate, so it has to exist before this
        // constructor runs.
        buttons =
        [
            rotateBut = ButtonFor(Rotate, "design.rotate", Icons.Rotate, "UI.Design.Rotate", Palette.Sky),
            ButtonFor(hub.storeScript.StoreFunc, "design.store", Icons.Store, "UI.Design.Store", Palette.Teal),
            ButtonFor(sellScript.SellFunc, "design.sell", Icons.Sell, "UI.Design.Sell", Palette.Tomato),
        ];
        holder = new Placard(Row(buttons).Gap(44)) { Layer = Layers.RotateSellStore }.Hidden();
    }

    /// <summary>
    /// Tries below the furniture first, then above it.
    /// </summary>
    public void BringItemSubMenu(ObjectInfo placed) =>
        Open(Selection.Of(hub, placed), placed.Node.Position, UnderFurniture, OverFurniture);

    /// <summary>
    /// Both offsets are the same, so a wall item's buttons start above it in either attempt.
    /// </summary>
    public void BringItemSubMenu(WallProper slot) => Open(Selection.Of(hub, slot), slot.Node.Position, OverWallItem, OverWallItem);

    /// <summary>
    /// ShowCommitted also clears the tint that Open gave a wall item. With nothing selected this
    /// just hides the holder.
    /// </summary>
    public void ItemSubMenuOff()
    {
        holder.Hide();
        selected?.Slot?.ShowCommitted();
        selected = null;
    }

    protected override void OnCreated() => Node.Add(holder);

    protected override void AfterFrame()
    {
        if (!holder.Shown)
            return;

        // The scale comes before placement because the press test measures the buttons as drawn.
        // It is 1 up to a camera size of 9, and 2 at 18.
        FitScale();
        if (CurrentView != placedFor)
            PlaceClearOfInterface(CurrentView);
    }

    (Vector2 View, float Size, Vector2 Screen) CurrentView => (Scene.Camera.Position, Scene.Camera.Size, Engine.Current.ScreenSize);

    // The buttons stay as easy to hit however far the camera is.
    void FitScale() => holder.Scale = new Vector2(Math.Max(1, Scene.Camera.Size / 9));

    /// <summary>Beside the item where they can, else slid towards the middle of the screen until every button can be pressed.</summary>
    void PlaceClearOfInterface((Vector2 View, float Size, Vector2 Screen) view)
    {
        placedFor = view;
        // Both offsets are tried at the same distance before moving further, the preferred one
        // first. Nudge 4, for example, is one world unit from each starting point.
        for (var nudge = 0; nudge <= MostNudges; nudge++)
        {
            if (TryPlace(anchor + preferred + TowardsMiddle(preferred) * nudge) || TryPlace(anchor + otherwise + TowardsMiddle(otherwise) * nudge))
                return;
        }

        // Nothing was clear, so the holder goes back to its preferred place instead of staying at
        // the last attempt.
        TryPlace(anchor + preferred);

        // The slide is vertical, and its direction depends on whether the starting point is above
        // the camera's centre.
        Vector2 TowardsMiddle(Vector2 offset) => new(0, anchor.Y + offset.Y > view.View.Y ? -NudgeStep : NudgeStep);
    }

    /// <summary>
    /// Moves the holder even when it returns false. Hidden buttons don't count, so a wall item
    /// isn't held back by the rotate button.
    /// </summary>
    bool TryPlace(Vector2 position)
    {
        holder.Position = position;
        KeepOnScreen();
        foreach (var button in buttons)
        {
            if (button.Shown && !CanBePressed(button))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Works out the overhang in pixels and converts it to world units. Screen Y grows downwards
    /// and world Y upwards, hence the minus: 30 pixels over the top at 60 pixels per unit moves the
    /// holder down by 0.5.
    /// </summary>
    void KeepOnScreen()
    {
        var bounds = holder.Content.ScreenBounds;
        var screen = Engine.Current.ScreenSize;
        var shift = new Vector2(
            Math.Max(0, -bounds.X) - Math.Max(0, bounds.Right - screen.X), Math.Max(0, -bounds.Y) - Math.Max(0, bounds.Bottom - screen.Y));
        holder.Position += shift / new Vector2(Scene.Camera.PixelsPerUnit, -Scene.Camera.PixelsPerUnit);
    }

    /// <summary>Whether a press on the middle or at the rim of the button, on any side, lands on it.</summary>
    bool CanBePressed(RoundButtonView button)
    {
        var disc = button.ScreenBounds;
        // Measured from the centre, 0.45 of the full size is nine tenths of the way to the rim.
        var reach = disc.Size * 0.45f;
        return LandsOn(disc.Centre) && LandsOn(disc.Centre + new Vector2(reach.X, 0)) && LandsOn(disc.Centre - new Vector2(reach.X, 0))
            && LandsOn(disc.Centre + new Vector2(0, reach.Y)) && LandsOn(disc.Centre - new Vector2(0, reach.Y));

        // Something lying over the button makes the lookup return another widget, and the point
        // fails.
        bool LandsOn(Vector2 point) => Scene.Canvas.WidgetAt(point)?.Enclosing<PushButton>() == button;
    }

    /// <summary>
    /// Act reads the selection at the press, so the same buttons serve whichever item is picked. A
    /// press does nothing while the game is paused.
    /// </summary>
    RoundButtonView ButtonFor(Action<Selection> action, string name, Picture icon, string key, Colour colour)
    {
        return RoundButton(name, icon, key, Act, colour, ButtonSize);

        void Act()
        {
            if (!hub.paused && selected is not null)
                action(selected);
        }
    }

    /// <summary>
    /// Until the tutorial is finished nothing is selected or shown.
    /// </summary>
    void Open(Selection selection, Vector2 at, Vector2 preferredOffset, Vector2 otherOffset)
    {
        if (!hub.tutorial.IsFinished)
            return;

        selected = selection;
        selection.Slot?.attachedChildObj.Tint = PickedWallItem;
        // Set before placement, since a hidden button is left out of the press test.
        rotateBut.Shown = selection.Placed is not null;
        (anchor, preferred, otherwise) = (at, preferredOffset, otherOffset);
        holder.Show();
        FitScale();
        PlaceClearOfInterface(CurrentView);
    }

    /// <summary>
    /// Needs a selection with furniture; Open shows the rotate button for nothing else.
    /// </summary>
    void Rotate(Selection selection)
    {
        if (!useable)
            return;

        useable = false;
        After(RotatePause, () => useable = true);
        rotateScript.RotateFunc(selection.Placed!);
    }
}
