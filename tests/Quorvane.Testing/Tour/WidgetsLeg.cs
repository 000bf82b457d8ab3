/*
 * Shows a gallery of widgets in a bare scene, without a game behind it. Build puts a button and a
 * popup on the canvas, and Play opens the popup, picks a tab and types into the fields before the
 * one picture is taken. Controls fills the left column with buttons, bars, fields and texts in
 * several scripts, and Lists fills the right one with a tabbed grid and a scrolling list.
 */
namespace Quorvane.Testing.Tour;

/// <summary>Every widget in every state, and the scripts that are hardest to set.</summary>
sealed class WidgetsLeg : TourLeg
{
    protected override void Play()
    {
        using var host = new SceneHost(Build);
        host.Press("open");
        host.Press("tabs.1");
        host.FillIn("password", "hunter2");
        host.FillIn("name", "Chef Marisol");
        // Seven presses with shift select "Marisol" from the end of the text. The name is filled
        // in last so that the keys reach that field and not the password.
        for (var i = 0; i < "Marisol".Length; i++)
            host.PressKey(Key.Left, shift: true);
        Show("widgets", host);
    }

    static void Build(Scene scene)
    {
        scene.World.Add(LanguageInit.Build());
        scene.Camera.Background = Palette.Lawn;
        var popup = Popup("gallery", null, () => { }, 1760, Row(Column(Controls()).Wide(820), Column(Lists())).Gap(40));
        popup.Title.Text = "Widgets";
        scene.Canvas.With(Button("open", popup.Show, Value("Open", FaceButton.Lettering)), popup);
    }

    /// <summary>
    /// Takes its first row from the ButtonState values, so a state added to the enum appears here
    /// without a change.
    /// </summary>
    static IEnumerable<Widget> Controls() =>
    [
        Row(Enum.GetValues<ButtonState>().Select(state => Posed(Button("face", null, Value($"{state}", FaceButton.Lettering)), state))),
        Row(
            RoundButton("round", Icons.Gift, null, null, Palette.Sky).With(Badge()),
            Posed(RoundButton("round", Icons.Design, null, null), ButtonState.Disabled),
            Panel(Skin.Pill, Row(Icon(Icons.Coin, 48), Value("12,480"))).Pad(18, 6, 28, 12),
            Column(Filled(Palette.Sky, 0.79f), Filled(Palette.Action, 0.3f), Filled(Palette.Butter, 0.03f)).Gap(6)),
        Row(Field("name").Grow(), Field("password", secret: true).Grow()),
        Value("Long text wraps to the width of its box, and takes as many lines as it needs to.", TextStyle.Body),
        Panel(Skin.Inset, Value("Text that is too long for its box shrinks until it fits", TextStyle.Strong)).Size(560, 48).Pad(12, 0),
        Value("لديك 125 عملة و+3 جواهر (مكافأة)", TextStyle.Body),
        Value("ยินดีต้อนรับสู่ร้านอาหารของเรา", TextStyle.Body),
        Value("いらっしゃいませ！本日のおすすめ料理です。", TextStyle.Body),
        Value("Добро пожаловать в наш ресторан!", TextStyle.Outlined.Sized(32)),
    ];

    /// <summary>
    /// The tab callback does nothing, so choosing a tab leaves the same grid of stove dishes in
    /// place.
    /// </summary>
    static IEnumerable<Widget> Lists() =>
    [
        TabbedPage(
            Tabs("tabs", _ => { }, (null, Icons.Book), (null, Icons.Staff), (null, Icons.Trophy)),
            420,
            Scroll("grid", Grid(170, 170, Recipes.Stove.foodCus.Select(Card)))),
        Panel(Skin.Page, Scroll("list", Column(Enumerable.Range(1, 5).Select(ListRow)))).High(230).Pad(8).Fill(),
    ];

    /// <summary>
    /// Select passes the position along with the dish: the second card is shown as chosen, the
    /// third as locked, and the others plain.
    /// </summary>
    static Widget Card(Picture dish, int index) => index switch
    {
        1 => Panel(Skin.ChosenCard, Icon(dish, 130)),
        2 => Panel(Skin.LockedCard, Icon(dish.Greyed, 130), Icon(Icons.Lock, 60)),
        _ => Panel(Skin.Card, Icon(dish, 130)),
    };

    /// <summary>
    /// The spacer takes up the free width, which pushes the tick to the far end of the row.
    /// </summary>
    static Widget ListRow(int number) =>
        Panel(Skin.Card, Row(Icon(Icons.Gem, 50), Value($"Row {number}"), Spacer(), Icon(Icons.Tick, 44))).Pad(20, 14).Fill();

    /// <summary>
    /// Amount is a share of the whole bar. At 0.03 the filled part is about 8 of 280 wide, narrower
    /// than the bar is high, which tries the shape of a nearly empty bar.
    /// </summary>
    static FillBar Filled(Colour colour, float amount) => new(colour) { Width = 280, Height = 32, Amount = amount };

    /// <summary>
    /// Holds the button in the given look without any pointer, and disables it only for the
    /// Disabled state, so that look and behaviour agree. It changes the button it was given and
    /// returns it for use inside a row.
    /// </summary>
    static PushButton Posed(PushButton button, ButtonState state)
    {
        (button.Posed, button.Enabled) = (state, state != ButtonState.Disabled);
        return button;
    }
}
