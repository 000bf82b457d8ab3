/*
 * Builds and drives what is seen and heard on an appliance: food, pouring liquid, steam, oil,
 * markers, timer and cooking sound. AddApplianceParts creates the parts under one node and must
 * run before the other methods, as the fields are null until then. Single parts are then switched
 * as cooking goes on, while design mode hides and shows the parent node and so leaves each part's
 * own setting alone. RefreshTimer turns the countdown fields into a bar and closes the timer at
 * the end.
 */
using Quorvane.Content.Sounds;

namespace Quorvane.Game;

// What shows on and over an appliance.
public sealed partial class ObjectInfo
{
    const float MarkerHeight = 1.3f;

    static readonly Colour[] SodaColours = [Palette.Butter, Palette.Walnut.Shade, Palette.Rose];

    /// <summary>
    /// About five puffs are in the air at once: 3.5 a second, each living 1.5 seconds.
    /// </summary>
    static readonly ParticleStyle Steam = new(Effects.Steam)
    {
        PerSecond = 3.5f,
        Life = 1.5f,
        Velocity = new(0, 0.55f),
        Scatter = 0.12f,
        Spread = new(0.2f, 0.04f),
        StartScale = 0.5f,
        EndScale = 1.3f,
    };

    /// <summary>
    /// Before scatter, a drop rising at 1.6 against gravity 6 peaks after about 0.27 seconds, half
    /// its life, so it ends near the height where it began.
    /// </summary>
    static readonly ParticleStyle Spatter = new(Effects.OilDrop)
    {
        PerSecond = 5,
        Life = 0.55f,
        Velocity = new(0, 1.6f),
        Scatter = 0.7f,
        Spread = new(0.2f, 0),
        Gravity = 6,
        StartScale = 0.6f,
        EndScale = 0.4f,
    };

    public Sprite foodOnStove = null!;
    public Sprite stovePopupObj = null!;
    public PictureView stoveIngredObj = null!;
    public Placard recipe = null!;
    public Placard stoveTimer = null!;
    public FillBar actualLoadingBar = null!;
    public Placard cookmeterBg = null!;
    public FillBar cookmeterBar = null!;
    public Particles cookingSmokeEffect = null!;
    public Node cookSnd = null!;

    Node appliParts = null!;
    Particles cookingOilEffect = null!;
    Sprite liquidPour = null!;

    public bool Pours => appliType is AppliType.appliCoffee or AppliType.appliSoda;

    bool Fries => appliType is AppliType.appliStove or AppliType.appliGrill or AppliType.appliDonut;
    /// <summary>
    /// Whatever fries also steams; popcorn steams without spatter, and the drinks machines do
    /// neither.
    /// </summary>
    bool Steams => Fries || appliType is AppliType.appliPopcorn;

    public void AddApplianceParts()
    {
        var overhead = new Vector2(0, MarkerHeight);
        var inBubble = new Placard(Icon(null, 84).Into(out stoveIngredObj))
        {
            Layer = Layers.DragItems,
            Order = 1,
            LocalPosition = -Effects.BubbleMiddle / Picture.UnitsPerWorldUnit,
        };
        var timer = Overlay(
            Bar(Palette.Action, 112, 26).At(Anchor.Right).Into(out actualLoadingBar),
            Icon(IsDishwasher ? Icons.Plates : Icons.Clock, 48).At(Anchor.Left)).Wide(156);
        var meter = Bar(Palette.Butter, 162, 32).Into(out cookmeterBar);

        appliParts = Node.Add(new Node("parts")).With(
            foodOnStove = new Sprite(name: "food") { Layer = Layers.Default },
            liquidPour = new Sprite(Effects.Pour) { Layer = Layers.Default }
                .Animated((pour, seconds) => pour.Scale = new Vector2(0.8f + 0.15f * MathF.Sin(seconds * 22), 0.5f)),
            cookingSmokeEffect = new Particles(Steam) { Layer = Layers.Default, Order = 3, LocalPosition = new(0, 1.1f) },
            cookingOilEffect = new Particles(Spatter) { Layer = Layers.Default, Order = 3, LocalPosition = new(0, 0.95f) },
            stovePopupObj = new Sprite(Effects.Bubble) { Layer = Layers.DragItems }.With(inBubble).Bobbing(overhead),
            recipe = new Placard(Icon(Icons.Book, 58)) { Layer = Layers.DragItems }.Bobbing(overhead + new Vector2(0, 0.2f)),
            fixIcon = new Sprite(Effects.Broken) { Layer = Layers.DragItems }.Bobbing(overhead - new Vector2(0, 0.3f)),
            stoveTimer = new Placard(timer) { Layer = Layers.DragItems, LocalPosition = overhead + new Vector2(0, 0.5f) },
            cookmeterBg = new Placard(meter) { Layer = Layers.RotateSellStore },
            cookSnd = new Node("sound").Hidden().Carrying(new MusicVolumeChecker(isSound: true), Speaker.Of(Clips.Cooking, loops: true)));

        // Players aim at what asks for the tap, as often as at the appliance under it.
        foreach (var marker in (Sprite[])[foodOnStove, stovePopupObj, fixIcon])
            marker.Attach(Collider.OfPicture());
        recipe.Attach(Collider.Circle(0.32f));
    }

    /// <summary>
    /// A dishwasher has no recipes and a broken appliance shows another marker, so on both this
    /// call hides the book.
    /// </summary>
    public void ShowRecipeImg() => recipe.Shown = !IsDishwasher && !tempBroken;

    public void HideRecipeImg() => recipe.Hide();

    /// <summary>Shows the bubble with a picture in it; with none, hides it.</summary>
    public void ShowBubble(Picture? picture)
    {
        stoveIngredObj.Picture = picture;
        stovePopupObj.Shown = picture is not null;
    }

    public void ResetApplience()
    {
        foodOnStove.Picture = null;
        ShowBubble(null);
        stoveTimer.Hide();
        cookmeterBg.Hide();
        ShowRecipeImg();
        ResetFoodOnStovePosition();
    }

    /// <summary>
    /// Places the cup by machine, mirroring and facing. An unmirrored soda machine has side -1, so
    /// its cup stands at (-0.54, -0.6) from the front and at (0.54, -0.35) from the back; an
    /// appliance that does not pour has its food at (0, 0.7).
    /// </summary>
    public void ResetFoodOnStovePosition()
    {
        var side = Sprite.Mirrored ? 1 : -1;
        var spout = appliType == AppliType.appliSoda ? 0.54f : 0.3f;
        var isBehind = Pours && Kinds.IsBack(Kind);

        // Seen from the back, a machine stands between us and its cup.
        foodOnStove.LocalPosition = !Pours ? new(0, 0.7f) : isBehind ? new(-side * spout, -0.35f) : new(side * spout, -0.6f);
        foodOnStove.Order = isBehind ? -2 : 1;
        // The stream is derived from the cup, so it must be set after it. It draws one order
        // above: -1 over -2 behind the machine, 2 over 1 in front.
        liquidPour.LocalPosition = foodOnStove.LocalPosition + new Vector2(0, 0.57f);
        liquidPour.Order = foodOnStove.Order + 1;
    }

    public void ShowCookingEffect(bool value)
    {
        cookingSmokeEffect.Emitting = value && Steams;
        cookingOilEffect.Emitting = value && Fries;
        liquidPour.Shown = value && Pours;
        // This can only silence the sound. With true, a sound that is off stays off and must be
        // started elsewhere.
        cookSnd.Shown &= value;
        // Soda colours repeat every three dishes: the fourth has index 3, and 3 % 3 picks Butter
        // again. A dish must be set before a soda machine pours, as DishIndex is -1 without one.
        if (liquidPour.Shown)
            liquidPour.Tint = appliType == AppliType.appliSoda ? SodaColours[DishIndex % SodaColours.Length] : Palette.Walnut.Outline;
    }

    /// <summary>For design mode. The cooking goes on unseen.</summary>
    public void RemoveStuffOnAppli() => appliParts.Hide();

    /// <summary>
    /// The cup's place depends on mirroring and facing, so it is worked out again before the parts
    /// reappear.
    /// </summary>
    public void BringBackStuffOnAppli()
    {
        ResetFoodOnStovePosition();
        appliParts.Show();
    }

    /// <summary>
    /// Fills the bar with the share of time gone: with 120 seconds in total and 30 left, (120 - 30)
    /// / 120 gives 0.75. A total of 0 stands for no countdown, which also keeps the division valid.
    /// </summary>
    public void RefreshTimer()
    {
        if (secondsTotal != 0)
        {
            var progress = (secondsTotal - Countdown.SecondsOf(hrs, mins, secs)) / secondsTotal;
            actualLoadingBar.Amount = progress;
            if (progress < 1)
            {
                stoveTimer.Show();
                return;
            }
        }

        // Reached when the time is up and also when the total was 0 already, so setting
        // secondsTotal to 0, as BuyInstantCookedFood does, ends the countdown at the next refresh.
        HideStoveTimer();
        secondsTotal = 0;
    }

    /// <summary>On a dishwasher, this ends a cycle.</summary>
    public void HideStoveTimer()
    {
        stoveTimer.Hide();
        if (IsDishwasher)
            EndWashingCycle();
    }
}
