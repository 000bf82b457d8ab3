/*
 * Sells boosters for gems. Build makes a card for each booster, and the card's buy button leads to
 * BuyBooster, which takes the gems, raises the stock and redraws. The stock itself lives in the
 * saved preferences behind Booster.Stock, so Refresh only copies it to the labels here and to the
 * hub's booster buttons. The cards must be built before Refresh runs, because each card fills its
 * own slot of stocks.
 */
namespace Quorvane.Game;

/// <summary>The booster shop.</summary>
public sealed class BoosterWindow(GameScript gameScript) : Component
{
    public const int Price = 10;

    readonly Label[] stocks = new Label[Booster.All.Count];
    Widget refusal = null!;

    public static PopupFrame Build(GameScript hub)
    {
        var shop = new BoosterWindow(hub);
        shop.refusal = Notice("boosters.refusal", Icons.Gem, Text("UI.NotEnoughGems", TextStyle.Strong.In(Palette.Tomato)), 2);
        var popup = Popup("boosters", "UI.Hud.Boosters", hub.CloseBoosterWindow, 1320,
            Panel(Skin.Page, Row(Booster.All.Select(shop.Card))).Pad(20).Fill());
        popup.Frame.Add(shop.refusal.At(Anchor.Bottom, 0, 14));
        return popup.Carrying(shop);
    }

    public void BuyBooster(Booster booster)
    {
        // Exactly 10 gems are enough and leave 0. With 9 the notice comes up, and neither gems nor
        // stock change.
        if (gameScript.gemNum < Price)
        {
            refusal.Show();
            return;
        }

        gameScript.AddGem(-Price);
        booster.Stock++;
        Refresh();
        Sound.instance.PlayButton(Sound.Button.Gem);
    }

    public void Refresh()
    {
        foreach (var booster in Booster.All)
            stocks[booster.Index].Text = booster.StockText;
        gameScript.RefreshBoosterButtons();
    }

    protected override void OnShown()
    {
        // Clears a refusal left from an earlier visit, then reads the stocks anew, as they can
        // change while the window is closed.
        refusal.Hide();
        Refresh();
    }

    Widget Card(Booster booster)
    {
        // Looked up by Booster.Index, so a fourth booster needs a fourth colour here, or building
        // its card throws.
        Colour[] backgrounds = [Palette.Mint, Palette.Butter.Light, Palette.Sky.Light];
        var name = $"boosters.{booster.Index}";
        var showcase = Panel(Skin.Rounded,
            new PictureView(Effects.Rays) { Tint = Palette.White }.Size(140, 140).Animated((rays, seconds) => rays.Rotation = seconds * 14),
            Icon(booster.Icon, 170),
            Value("", TextStyle.Outlined.Sized(40)).Named(name + ".stock").At(Anchor.BottomRight, -14, -8).Into(out stocks[booster.Index]));
        showcase.Tint = backgrounds[booster.Index];

        var buy = PriceButton(name + ".buy", "UI.Boosters.Buy", Icons.Gem, () => BuyBooster(booster), out var price);
        price.Text = Price.Plain();
        return Panel(Skin.Card, Column(
                Text(booster.NameKey, TextStyle.Strong.Sized(32)).High(44),
                showcase.High(230).Fill(),
                Text(booster.NoteKey, TextStyle.Body.Sized(26)).High(110),
                buy.Fill()).Gap(12))
            .Pad(20, 18, 20, 26).Wide(378);
    }
}
