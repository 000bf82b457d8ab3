namespace Quorvane.Game;

/// <summary>The editor's category bar, and above it the list of the open category: one row, or a page when enlarged.</summary>
public sealed class NewBottomMenu
{
    const int FirstUnlockedStep = 16;
    const float Width = 1860;
    const float RowHeight = 344;
    const float PageHeight = 730;

    static readonly string[] CategoryKeys =
    [
        "UI.Design.Floors", "UI.Design.Walls", "UI.Design.Tables", "UI.Design.Chairs", "UI.Design.Counters", "UI.Design.Doors",
        "UI.Design.Windows", "UI.Design.Appliances", "UI.Design.Decor", "UI.Design.WallDecor", "UI.Design.Storage",
    ];

    public readonly FaceButton butExitDesignMode;
    public readonly ItemInfoPopup infoPop;
    public bool maximized;
    public int backupCateg;
    bool isNoticesLifted;

    readonly GameScript hub;
    readonly DesignbuttonProcess design;
    readonly PushButton[] buts;
    readonly Widget root;
    readonly Widget panel;
    readonly Widget blockBackHud;
    readonly Widget list;
    readonly Widget cardHolder = new Widget().Fill();
    readonly Widget nothingStored;
    readonly Widget limitNotice;
    readonly Label limitText = Value("", TextStyle.Strong.Sized(26).In(Palette.Tomato));
    readonly Widget fewCoins = RefusalOf("design.few-coins", Icons.Coin, "UI.NotEnoughCoins");
    readonly Widget fewGems = RefusalOf("design.few-gems", Icons.Gem, "UI.NotEnoughGems");

    public NewBottomMenu(GameScript hub, DesignbuttonProcess design)
    {
        (this.hub, this.design) = (hub, design);
        infoPop = new ItemInfoPopup(hub);
        buts = [.. CategoryKeys.Select(CategoryButton)];
        butExitDesignMode = Button("design.close", "UI.Design.Done", design.CloseDesignScene);
        hub.maximizeDesignBut = RoundButton("design.size", Icons.Enlarge, null, ToggleSize, Palette.Sky, 80);
        nothingStored = Column(Icon(Icons.Store, 140), Text("UI.Design.NothingStored")).At(Anchor.Centre);
        limitNotice = Panel(Skin.Pill, Row(Icon(Icons.Lock, 40), limitText)).Named("design.limit")
            .Pad(24, 8, 30, 14).At(Anchor.Top, 0, -64);
        list = Panel(Skin.Page, cardHolder, nothingStored, limitNotice, hub.maximizeDesignBut.At(Anchor.TopRight, 10, -82)).Pad(6).Fill();

        var bar = Row([.. buts, butExitDesignMode.Size(230, 96)]).Gap(8).High(116);
        panel = Panel(Skin.Frame, Column(list, bar).Gap(10)).Pad(38, 36, 38, 48).Wide(Width).At(Anchor.Bottom, 0, 32);
        root = hub.HudLayer.Add(Overlay(
            blockBackHud = Pressable("design.backdrop", design.ClickedOnBackBlockHud).Fill(),
            panel,
            fewCoins,
            fewGems).Fill().Hidden());
    }

    public void Open()
    {
        // A word that saving waits, or that a link was copied, then stands over the editor rather than on its buttons.
        if (!isNoticesLifted)
            Pieces.KeepFrontNoticesAbove(panel);
        isNoticesLifted = true;
        HideList();
        TutorialBlockUnblockButtons();
        root.Show();
    }

    public void Close()
    {
        HideList();
        root.Hide();
    }

    public void ClickOnItemCategory(int category)
    {
        Sound.instance.PlayButton(Sound.Button.Default);
        design.Hudbase(category);
    }

    public void RefreshResourcesCost() => ClickOnItemCategory(backupCateg);

    public void ShowList(int category, IEnumerable<Widget> cards)
    {
        backupCateg = category;
        Mark(category);
        Widget content = maximized ? Grid(ItemInv.CardWidth, ItemInv.CardHeight, cards) : Row(cards).Gap(14).Packed(0);
        var scroll = Scroll("design.list", content, sideways: !maximized);
        scroll.Scrolled += () => design.scrollingThroughListOfItemsInCategory = true;
        cardHolder.DestroyChildren();
        cardHolder.Add(scroll);

        nothingStored.Shown = content.Children.Count == 0;
        limitNotice.Shown = design.IsAtApplianceLimit && category is (int)ItemFamily.Appli or DesignbuttonProcess.StorageCategory;
        hub.PrintStoveCountLimitation(limitText);
        limitNotice.Shown &= limitText.Text.Length > 0;
        hub.maximizeDesignBut.Icon.Picture = maximized ? Icons.Shrink : Icons.Enlarge;
        list.Height = maximized ? PageHeight : RowHeight;
        list.Shown = blockBackHud.Shown = true;
    }

    /// <summary>Shrinks the menu to its bar.</summary>
    public void HideList()
    {
        list.Shown = blockBackHud.Shown = maximized = design.scrollingThroughListOfItemsInCategory = false;
        cardHolder.DestroyChildren();
        Mark(null);
    }

    public void ShowShortage(ItemData item) => (item.Shelf.CostsGems ? fewGems : fewCoins).Show();

    public void TutorialBlockUnblockButtons()
    {
        foreach (var (category, button) in buts.Index())
            button.Enabled = hub.tutorial.tutorialStep >= FirstUnlockedStep || category == (int)ItemFamily.Chair;
        hub.CheckShowMaximizeButton();
    }

    static Widget RefusalOf(string name, Picture icon, string key) =>
        Notice(name, icon, Text(key, TextStyle.Strong.In(Palette.Tomato)), seconds: 2).At(Anchor.Top, 0, 124);

    PushButton CategoryButton(string key, int category) => Pressable($"design.category.{category}", () => ClickOnItemCategory(category),
        Panel(Skin.Card, Column(Icon(Icons.Categories[category], 70), Text(key, TextStyle.Strong.Sized(20)).High(26).Fill()).Gap(0))
            .Pad(2, 4, 2, 12).Fill()).Fill().Grow();

    void Mark(int? chosen)
    {
        foreach (var (category, button) in buts.Index())
        {
            var face = (PanelView)button.Children[0];
            (face.Look, face.Tint) = category == chosen ? (Skin.ChosenCard, Palette.Butter.Light) : (Skin.Card, Colour.Plain);
        }
    }

    void ToggleSize()
    {
        maximized = !maximized;
        RefreshResourcesCost();
    }
}
