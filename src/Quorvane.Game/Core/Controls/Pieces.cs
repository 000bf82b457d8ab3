namespace Quorvane.Game;

/// <summary>What many of the game's windows are made of.</summary>
public static class Pieces
{
    const string FrontNoticesName = "notices.front";
    const float FrontNoticesGap = 10;
    const float FrontNoticesLift = -6;

    /// <summary>An icon and its figure, side by side.</summary>
    public static Flow Amount(Picture icon, out Label figure, float size = 34) =>
        Row(Icon(icon, size * 1.4f), Value("", TextStyle.Strong.Sized(size)).Into(out figure)).Gap(10).At(Anchor.Centre);

    /// <summary>A button with a word, a currency's icon and a price.</summary>
    public static FaceButton PriceButton(string name, string key, Picture currency, Action? pressed, out Label price) =>
        Button(name, pressed, Text(key, FaceButton.Lettering), Icon(currency, 42), Value("", FaceButton.Lettering).Into(out price));

    public static Label VersionText(TextStyle style) => Value($"v. {GameConstan.version}", style).Named("version");

    /// <summary>Slowly turning rays behind a prize.</summary>
    public static Widget Celebrated(Widget prize, float size) => Overlay(
        new PictureView(Effects.Rays) { Tint = Palette.Butter }.Size(size * 1.15f, size * 1.15f)
            .Animated((rays, seconds) => rays.Rotation = seconds * 14),
        prize).Size(size, size);

    /// <summary>A hidden line of news for the top of the screen, which hides itself again some seconds after it is shown.</summary>
    public static Widget Notice(string name, Picture? icon, Label text, float seconds = 4) =>
        Panel(Skin.Pill, Row(icon is null ? null : Icon(icon, 52), text)).Named(name).Blocking(false).Pad(26, 10, 32, 16).Hidden()
            .Animated((notice, shown) => notice.Scale = new Vector2(float.Lerp(0.6f, 1, Ease.Spring(shown * 4))))
            .Carrying(new MyUnhider(seconds) { hideThis = true });

    /// <summary>
    /// The canvas's column of notices that stay in sight over any window, made on first use. It lies low, where it hides no
    /// window's title banner, so that a notice is seen over the window that it answers.
    /// </summary>
    public static Flow FrontNotices(Canvas canvas) =>
        canvas.Children.OfType<Flow>().FirstOrDefault(column => column.Name == FrontNoticesName)
        ?? canvas.Add(Column().Named(FrontNoticesName).Gap(FrontNoticesGap).At(Anchor.Bottom, 0, FrontNoticesLift).InTier(Tier.Front));

    /// <summary>While <paramref name="floor"/>, a panel at the foot of the screen, is seen, the front notices stand on it.</summary>
    public static void KeepFrontNoticesAbove(Widget floor)
    {
        var canvas = floor.Scene!.Canvas;
        FrontNotices(canvas).Animated((notices, _) => notices.Offset = new Vector2(0, floor.IsVisible
            ? Math.Min(FrontNoticesLift, floor.CanvasBounds.Y - canvas.CanvasBounds.Bottom - FrontNoticesGap)
            : FrontNoticesLift));
    }
}
