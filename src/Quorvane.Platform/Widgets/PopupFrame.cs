using Quorvane.Platform.Scenes;
using Quorvane.Platform.Text;

namespace Quorvane.Platform.Widgets;

/// <summary>
/// A wooden frame under a ribbon, over a veil that covers all of play and keeps the pointer from it, wherever in the tree that
/// lies. It begins hidden, and springs open in front of the other windows. Its close button is named NAME.close.
/// </summary>
public sealed class PopupFrame : Widget
{
    const float OpeningSeconds = 0.24f;

    static readonly TextStyle TitleStyle = new(46, Palette.White, Palette.Tomato.Outline);

    double openedAt = double.NegativeInfinity;

    public PopupFrame(string name, Action? close, float width, Widget content) : base(name)
    {
        (Anchor, BlocksPointer, Tier, Shown) = (Anchor.Fill, true, Tier.Window, false);
        Title = new Label(TitleStyle).Size(360, 70).At(Anchor.Centre, 0, -14);
        Frame = Add(new Springing(this).Wide(width).At(Anchor.Centre, 0, 18)).With(
            Ui.Panel(Skin.Frame, content).Pad(54, 80, 54, 54).Fill(),
            Ui.Icon(Skin.Ribbon, 640, 140).With(Title).At(Anchor.Top, 0, -62),
            CloseButton = close is null
                ? null
                : Ui.Pressable(name + ".close", close, Ui.Icon(Skin.Close, 80)).At(Anchor.TopRight, 18, -22));
    }

    public Label Title { get; }
    public Widget Frame { get; }

    public PushButton? CloseButton { get; }

    float Opening => Ease.Linear((float)(Scene!.Time - openedAt) / OpeningSeconds);

    protected override void Paint(Painter painter) => painter.Fill(Bounds, Palette.Shadow.Alpha(0.5f * Ease.Out(Opening)));

    private protected override void OnSwitched()
    {
        base.OnSwitched();
        if (!Shown)
            return;

        openedAt = Scene?.Time ?? 0;
        BringToFront();

        // What is typed goes to no field that the veil covers.
        if (Scene?.Canvas is { Focus: { } field } canvas && !Tree().Contains(field))
            canvas.Focus = null;
    }

    sealed class Springing(PopupFrame popup) : Widget
    {
        private protected override Matrix3x2 Flourish() =>
            Matrix3x2.CreateScale(float.Lerp(0.7f, 1, Ease.Spring(popup.Opening)), Bounds.Centre);
    }
}
