namespace Quorvane.Game;

/// <summary>A catalogue card: locked, on sale, too dear, or waiting in storage.</summary>
public sealed class ItemInv : Widget
{
    public const float CardWidth = 232;
    public const float CardHeight = 304;

    static readonly TextStyle Title = TextStyle.Strong.Sized(22) with { Wraps = true };

    public ItemInv(GameScript hub, ItemData item)
    {
        (Width, Height) = (CardWidth, CardHeight);
        var locked = item.IsLockedFor(hub);
        var foot = locked ? LevelTag(item) : item.IsInStorage ? StockTag(item) : PriceTag(item, item.IsAffordableFor(hub));
        var design = hub.designbuttonProcess;
        Add(Pressable($"design.card.{item.indexDB}", () => design.GetItem(item), Face(item, locked, foot)).Fill());
        Add(Pressable($"design.info.{item.indexDB}", () => design.newBottomMenu.infoPop.ShowItemInfo(item), Icon(Icons.Info, 44))
            .At(Anchor.TopRight, -6, 6));
        if (item.Family == ItemFamily.Appli)
            Add(ItemInfoPopup.TimeSaved(hub.newDataBase.appliBenefit[item.indexDB]).At(Anchor.TopLeft, 8, 140));
    }

    public static PanelView Face(ItemData item, bool locked, Widget foot)
    {
        var picture = Icon(locked ? item.img.Greyed : item.img, 180, 152);
        var showcase = Showcase.Of(picture, locked ? Palette.Dull.Light : Backing(item), 168)
            .With(locked ? Icon(Icons.Lock, 64).At(Anchor.BottomRight, -4, -4) : null);
        var title = Text(item.TitleKey, locked ? Title.In(Palette.SoftInk) : Title).High(58).Fill();
        return Panel(locked ? Skin.LockedCard : Skin.Card, Column(showcase, title, foot.High(46).Fill()).Gap(2)).Pad(12, 12, 12, 16).Fill();
    }

    public static Colour Backing(ItemData item) => item.Shelf.CostsGems ? Palette.Sky.Light.Light : Palette.Plaster;

    public static Widget StockTag(ItemData item) =>
        Tag(Palette.Mint, Icon(Icons.Store, 38), Value("× " + item.storedNum.Plain(), TextStyle.Strong.Sized(28)));

    static Widget LevelTag(ItemData item) =>
        Tag(Palette.Dull.Light, Value("", TextStyle.Strong.Sized(24)).Say("UI.Cookbook.Level", item.lvlRequired));

    static Widget PriceTag(ItemData item, bool affordable) => Tag(
        affordable ? Palette.Cream : Palette.Rose.Light.Light,
        Icon(item.Currency, 36),
        Value(item.price.Plain(), TextStyle.Strong.Sized(26).In(affordable ? Palette.Ink : Palette.Tomato.Shade)),
        Spacer(),
        Icon(Icons.Xp, 28),
        Value(item.xp.Plain(), TextStyle.Caption));

    static PanelView Tag(Colour colour, params IEnumerable<Widget> content) =>
        new PanelView(Skin.Rounded) { Tint = colour }.With(Row(content).Gap(5)).Pad(8, 0);
}
