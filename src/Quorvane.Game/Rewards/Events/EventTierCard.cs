/*
 * Draws one gift of an event with its contents, goal, progress bar and open button. The
 * constructor builds the card from its tier, and Show switches it between out of reach, ready and
 * opened. The card keeps no state of its own, so its owner passes progress and flags in and
 * handles the presses.
 */
namespace Quorvane.Game;

/// <summary>One of an event's three gifts: what it holds, and how near it is.</summary>
sealed class EventTierCard : Widget
{
    readonly PanelView card;
    readonly PictureView gift;
    readonly Widget rays;
    readonly FillBar progressbar;
    readonly FaceButton openBut;
    readonly Widget tick;

    public EventTierCard(string name, EventTier tier, Action pressed) : base(name)
    {
        (Width, Height) = (380, 450);
        gift = Icon(Icons.Gift, 130);
        rays = Celebrated(Overlay(), 130);
        Hint = Notice($"{name}.hint", null, Value("", TextStyle.Body.Sized(24)).Say("UI.Event.Hint", tier.Goal), 2.5f);
        openBut = Button($"{name}.open", "UI.Event.Open", pressed).Size(230, 70);
        // The gift and the button below it share one action.
        card = Add(Panel(Skin.Card, Column(
            Pressable($"{name}.gift", pressed, rays, gift).Size(180, 160),
            Panel(Skin.Inset, Contents(tier, 58)).Pad(8).At(Anchor.Across),
            Bar(Palette.Action, null, 34).With(Value(tier.Goal.Plain(), TextStyle.Outlined.Sized(24))).Into(out progressbar),
            Overlay(openBut, tick = Icon(Icons.Tick, 64)).High(70)).Gap(12)).Pad(20, 10, 20, 18).Fill());
        Add(Hint.Size(350, 92).At(Anchor.Bottom, 0, -14));
    }

    /// <summary>Tells how many customers the gift takes.</summary>
    public Widget Hint { get; }

    /// <summary>
    /// One entry for each ingredient pack, counted in units and not in packs, and the prize after
    /// them.
    /// </summary>
    public static Flow Contents(EventTier tier, float size) => Row(
    [
        .. tier.Packs.Select(pack => Counted(pack.Ingredient.Picture, GameScript.UnitsPerPack, size)),
        Counted(tier.Prize.Token, tier.Amount, size),
    ]).Gap(size * 0.55f);

    public void Show(float progress, bool isReached, bool isClaimed)
    {
        // Reached but not yet opened; this alone lights the rays and the chosen card.
        var isReady = isReached && !isClaimed;
        progressbar.Amount = progress;
        card.Look = isReady ? Skin.ChosenCard : Skin.Card;
        gift.Picture = isClaimed ? Icons.OpenGift : Icons.Gift;
        rays.Shown = isReady;
        (openBut.Shown, tick.Shown) = (!isClaimed, isClaimed);
        // Before the goal is reached the button is dull but still shown, and a press still calls
        // the owner's action.
        openBut.Colour = isReady ? Palette.Action : Palette.Dull;
        // A hint left open would outlast the state it was shown for.
        Hint.Hide();
    }

    /// <summary>
    /// The number grows more slowly than the icon: at size 58 the text is about 24.4.
    /// </summary>
    static Flow Counted(Picture picture, int amount, float size) =>
        Column(Icon(picture, size), Value($"+{amount.Plain()}", TextStyle.Strong.Sized(14 + size * 0.18f))).Gap(2);
}
