/*
 * Shows one dish of a catalogue as a card with its time, yield, costs and cook button, and tells
 * the cookbook whether the player has the coins and the level for it. Build has to run first,
 * because it creates the labels that PrepareRecipeTexts fills. Those texts are a snapshot: a
 * change of coins, stock or level shows after the next PrepareRecipeTexts, whereas CanPay and
 * IsUnlocked read the game's state when they are called.
 */
namespace Quorvane.Game;

/// <summary>A cookbook's card for one dish.</summary>
public sealed class RecipeDish(GameScript gameScript, FoodItems catalogue, int id)
{
    public const float Width = 380;

    static readonly Colour[] Backgrounds = [Palette.Butter.Light, Palette.Mint, Palette.Rose.Light, Palette.Sky.Light];

    /// <summary>Counted from 1.</summary>
    public readonly int id = id;

    PanelView face = null!;
    PanelView showcase = null!;
    PictureView icon = null!;
    PictureView padlock = null!;
    Label appliBenefitValue = null!;
    Label timer = null!;
    Label servings = null!;
    Label xp = null!;
    Label income = null!;
    Flow costs = null!;
    FaceButton makeBut = null!;

    public string NameKey => catalogue.dishName[Index];
    public Picture Picture => catalogue.foodCus[Index];
    public bool IsUnlocked => gameScript.levelNum >= Level;

    /// <summary>
    /// The catalogue's lists count from 0, so dish 1 is at 0.
    /// </summary>
    int Index => id - 1;
    int Level => (int)catalogue.levelCost[Index];

    public bool CanPay(int multiplier) => gameScript.scoreNum >= Price(multiplier);

    public Widget Build(Action<RecipeDish> chosen)
    {
        showcase = Showcase.Of(icon = Icon(null, 260, 180), Palette.Stone, 216).With(
            padlock = Icon(Icons.Lock, 92),
            appliBenefitValue = Value("", TextStyle.Outlined.Sized(24)).At(Anchor.BottomLeft, 10, -6));
        face = Panel(Skin.Card, Column(
            Text(NameKey, TextStyle.Strong.Sized(32)).High(42).Fill(),
            showcase,
            Row(
                Showcase.Fact(Icons.Clock, "UI.Cookbook.Time", out timer),
                Showcase.Fact(Icons.Plates, "UI.Cookbook.Portions", out servings)).Gap(8).Fill(),
            Row(
                Showcase.Fact(Icons.Xp, "UI.LevelUp.Experience", out xp),
                Showcase.Fact(Icons.CoinPile, "UI.Cookbook.Income", out income)).Gap(8).Fill(),
            costs = Row().Gap(14).High(56),
            makeBut = Button($"cookbook.make.{id}", "UI.Cookbook.Cook", () => chosen(this)).Fill()).Gap(8));
        (timer.Name, servings.Name) = ($"cookbook.time.{id}", $"cookbook.portions.{id}");
        return face.Pad(18, 14, 18, 22).Wide(Width);
    }

    /// <param name="benefit">The share of the time that the appliance saves, in percent.</param>
    public void PrepareRecipeTexts(int multiplier, int benefit)
    {
        // The saving comes off the whole batch: 20 units × 5 with a benefit of 10 show as 90,
        // followed by the catalogue's unit.
        var time = catalogue.cookingTime[Index] * multiplier;
        timer.Text = MathF.Round(time - time * benefit / 100, 2).Plain() + catalogue.cookingTimeHrs[Index];
        appliBenefitValue.Text = $"(-{benefit}%)";
        appliBenefitValue.Shown = benefit != 0;
        servings.Text = (catalogue.servings[Index] * multiplier).Plain();
        xp.Text = (catalogue.xpPoints[Index] * multiplier).Plain();
        income.Text = (catalogue.servings[Index] * catalogue.profitPerServing[Index] * multiplier).Plain();
        ShowCosts(multiplier);
        InsufficientLevelOrMoneySigns(multiplier);
    }

    static Flow Cost(Picture picture, int amount, bool isCovered) =>
        Row(Icon(picture, 52), Value(amount.Plain(), TextStyle.Strong.Sized(26).In(isCovered ? Palette.Ink : Palette.Tomato))).Gap(4);

    /// <summary>
    /// The cast drops the fraction before the batch is applied, so 2.5 coins × 5 make 10, not 12.
    /// CookingProcess.CoinDecrease reckons in the same way; keep the two alike, or the card shows
    /// another price than the one taken.
    /// </summary>
    int Price(int multiplier) => (int)catalogue.coinsRequired[Index] * multiplier;

    void ShowCosts(int multiplier)
    {
        // The row is built anew at each refresh, so without this the old costs would pile up.
        costs.DestroyChildren();
        // On a locked card the ingredients count as covered, so a shortage is not marked there.
        foreach (var need in IngredientNeed.Of(catalogue, Index, multiplier))
            costs.Add(Cost(need.Ingredient.Picture, need.Units, !IsUnlocked || gameScript.ingredientsDatabase.HasThisIngredient(need)));
        // A dish without a price gets no coin entry.
        if (Price(multiplier) > 0)
            costs.Add(Cost(Icons.Coin, Price(multiplier), CanPay(multiplier)));
    }

    void InsufficientLevelOrMoneySigns(int multiplier)
    {
        face.Look = IsUnlocked ? Skin.Card : Skin.LockedCard;
        // The colours repeat after four dishes: index 5 gives 5 % 4 = 1, which is Mint.
        showcase.Tint = IsUnlocked ? Backgrounds[Index % Backgrounds.Length] : Palette.Dull.Light;
        icon.Picture = IsUnlocked ? Picture : Picture.Greyed;
        padlock.Shown = !IsUnlocked;
        // Too few coins change the colour and the caption but leave the button enabled, so a click
        // still reaches ClickOnFood, which shows the refusal.
        makeBut.Enabled = IsUnlocked;
        makeBut.Colour = CanPay(multiplier) ? Palette.Action : Palette.Tomato;
        if (IsUnlocked)
            makeBut.Caption.Say(CanPay(multiplier) ? "UI.Cookbook.Cook" : "UI.NotEnoughCoins");
        else
            makeBut.Caption.Say("UI.Cookbook.Level", Level);
    }
}
