namespace Quorvane.Game;

/// <summary>The rotate, store and sell buttons beside whatever has been picked.</summary>
public sealed class GameButtonScript : Component
{
    const float RotatePause = 0.1f;
    const float ButtonSize = 116;

    static readonly Vector2 UnderFurniture = new(0, -2);
    static readonly Vector2 OverFurniture = new(0, 2.4f);
    static readonly Vector2 OverWallItem = new(0, 3.8f);
    static readonly Colour PickedWallItem = new(0.6f, 1, 0.6f);

    readonly GameScript hub;
    readonly Placard holder;
    readonly RoundButtonView rotateBut;
    readonly RotationObj rotateScript;
    Selection? selected;
    bool useable = true;

    public GameButtonScript(GameScript hub)
    {
        this.hub = hub;
        rotateScript = new RotationObj(hub);
        var sellScript = new SellItems(hub);
        var buttons = Row(
            rotateBut = ButtonFor(Rotate, "design.rotate", Icons.Rotate, "UI.Design.Rotate", Palette.Sky),
            ButtonFor(hub.storeScript.StoreFunc, "design.store", Icons.Store, "UI.Design.Store", Palette.Teal),
            ButtonFor(sellScript.SellFunc, "design.sell", Icons.Sell, "UI.Design.Sell", Palette.Tomato)).Gap(44);
        holder = new Placard(buttons) { Layer = Layers.RotateSellStore }.Hidden();
    }

    public void BringItemSubMenu(ObjectInfo placed)
    {
        var under = placed.Node.Position + UnderFurniture;
        var barTop = hub.designbuttonProcess.newBottomMenu.butExitDesignMode.CanvasBounds.Y;
        var isBehindBar = Scene.Canvas.FromWorld(under).Y + ButtonSize > barTop;
        Open(Selection.Of(hub, placed), isBehindBar ? placed.Node.Position + OverFurniture : under);
    }

    public void BringItemSubMenu(WallProper slot) => Open(Selection.Of(hub, slot), slot.Node.Position + OverWallItem);

    public void ItemSubMenuOff()
    {
        holder.Hide();
        selected?.Slot?.ShowCommitted();
        selected = null;
    }

    protected override void OnCreated() => Node.Add(holder);

    // The buttons stay as easy to hit however far the camera is.
    protected override void AfterFrame() => holder.Scale = new Vector2(Math.Max(1, Scene.Camera.Size / 9));

    RoundButtonView ButtonFor(Action<Selection> action, string name, Picture icon, string key, Colour colour)
    {
        return RoundButton(name, icon, key, Act, colour, ButtonSize);

        void Act()
        {
            if (!hub.paused && selected is not null)
                action(selected);
        }
    }

    void Open(Selection selection, Vector2 position)
    {
        if (!hub.tutorial.IsFinished)
            return;

        selected = selection;
        selection.Slot?.attachedChildObj.Tint = PickedWallItem;
        rotateBut.Shown = selection.Placed is not null;
        holder.Position = position;
        holder.Show();
    }

    void Rotate(Selection selection)
    {
        if (!useable)
            return;

        useable = false;
        After(RotatePause, () => useable = true);
        rotateScript.RotateFunc(selection.Placed!);
    }
}
