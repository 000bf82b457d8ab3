using Quorvane.Platform.Scenes;
using Quorvane.Platform.Text;

namespace Quorvane.Platform.Widgets;

/// <summary>
/// Widgets that hang in the world and zoom with it: a count, a hint, a button beside an object. A canvas pixel is a hundredth
/// of a world unit here. Of all that is on it, only buttons take the pointer.
/// </summary>
public sealed class Placard : Drawable
{
    readonly Vector2 pivot;
    int revision;

    /// <param name="pivot">The point of the content that lies at the node; its middle, if none is given.</param>
    public Placard(Widget content, Anchor? pivot = null) : base("")
    {
        Content = Add(content);
        this.pivot = new Vector2(pivot?.X ?? 0.5f, pivot?.Y ?? 0.5f);
        Attach(new Listing(this));
    }

    public Widget Content { get; }

    internal Matrix3x2 WidgetsToScreen => WorldSorter.FromPictureUnits * ToWorld * Scene!.Camera.Projection;

    internal override bool ShowsInWorld => Content.Shown;

    internal void LayOut()
    {
        if (revision != LocalizationManager.Revision)
            Content.InvalidateAll();
        revision = LocalizationManager.Revision;

        var size = Content.Measure(Canvas.LeastSize.X);
        Content.Arrange(new Rect(Content.Offset - size * pivot, size));
    }

    internal PushButton? ButtonAt(Vector2 screenPoint)
    {
        LayOut();
        return ShowsInWorld && Matrix3x2.Invert(WidgetsToScreen, out var undo)
            ? Content.BlockerAt(Vector2.Transform(screenPoint, undo))?.Enclosing<PushButton>()
            : null;
    }

    internal override void Draw(Painter painter)
    {
        LayOut();
        Content.Draw(painter, painter.ToScreen, painter.Opacity);
    }

    sealed class Listing(Placard placard) : Component
    {
        protected override void OnShown() => Scene.Canvas.Placards.Add(placard);

        protected override void OnHidden() => Scene.Canvas.Placards.Remove(placard);
    }
}
