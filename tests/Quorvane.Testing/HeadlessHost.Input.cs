namespace Quorvane.Testing;

public abstract partial class HeadlessHost
{
    const int DragSteps = 12;

    /// <summary>Every visible widget, on the canvas and in the world.</summary>
    public IEnumerable<Widget> VisibleWidgets =>
        Scene.Canvas.Tree(shownOnly: true).Concat(Scene.World.Tree(shownOnly: true)).OfType<Widget>();

    public IEnumerable<string> VisibleTexts => VisibleWidgets.OfType<Label>().Select(label => label.Text);

    public bool IsShown(string name) => VisibleWidgets.Any(widget => widget.Name == name);

    /// <summary>The foremost visible widget of that name.</summary>
    public T Find<T>(string name) where T : Widget => VisibleWidgets.OfType<T>().LastOrDefault(widget => widget.Name == name)
        ?? throw new InvalidOperationException($"No {typeof(T).Name} \"{name}\" is shown. The buttons are: "
            + string.Join(", ", VisibleWidgets.OfType<PushButton>().Select(button => button.Name).Distinct().Take(60)));

    /// <summary>The box of each picture that a frame draws now, in the order drawn: the last lies on top.</summary>
    public List<Rect> PaintedQuads() => Engine.Paint().Vertices.ToArray().Chunk(4)
        .Where(quad => quad.Any(corner => corner.Tint.W > 0))
        .Select(quad => Rect.Between(
            quad.Select(corner => corner.Position).Aggregate(Vector2.Min),
            quad.Select(corner => corner.Position).Aggregate(Vector2.Max)))
        .ToList();

    /// <summary>Where the last picture that covers the whole screen, a window's shade, lies in <see cref="PaintedQuads"/>; −1 for none.</summary>
    public int ShadeIn(List<Rect> quads) =>
        quads.FindLastIndex(quad => quad.Inflate(1).Intersect(new Rect(Vector2.Zero, Display.Size)) == new Rect(Vector2.Zero, Display.Size));

    public string TextOf(string label) => Find<Label>(label).Text;

    /// <summary>Clicks a control at its place on the screen, scrolling to it first. Throws if something else is in the way.</summary>
    public void Press(string name) => Press(Find<Widget>(name));

    public void Press(Widget control)
    {
        control.Enclosing<ScrollView>()?.Reveal(control);
        var point = control.ScreenBounds.Centre;
        if (!CanReach(control))
        {
            var hit = Scene.Canvas.WidgetAt(point);
            throw new InvalidOperationException($"{control} is off the screen or covered by {hit?.Enclosing<PopupFrame>() ?? hit}.");
        }

        Click(point);
    }

    /// <summary>Whether a click on the middle of the control, as it lies now, would land on it.</summary>
    public bool CanReach(Widget control) => control.ScreenBounds.Centre is var point
        && new Rect(Vector2.Zero, Display.Size).Contains(point) && control.Tree().Contains(Scene.Canvas.WidgetAt(point));

    public void Click(Vector2 screenPoint)
    {
        Engine.Input.ReportPress(screenPoint);
        Engine.Input.ReportRelease(screenPoint);
        Step(2);
    }

    public void ClickWorld(Vector2 worldPoint) => Click(Scene.Camera.ToScreen(worldPoint));

    public void MoveTo(Vector2 screenPoint)
    {
        Engine.Input.ReportMove(screenPoint);
        Step();
    }

    public void PointerDown(Vector2 screenPoint)
    {
        Engine.Input.ReportPress(screenPoint);
        Step();
    }

    public void PointerUp()
    {
        Engine.Input.ReportRelease(Engine.Input.Position);
        Step();
    }

    /// <summary>Moves the pointer in a straight line, over several steps.</summary>
    public void GlideTo(Vector2 screenPoint)
    {
        var from = Engine.Input.Position;
        for (var i = 1; i <= DragSteps; i++)
            MoveTo(Vector2.Lerp(from, screenPoint, (float)i / DragSteps));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PointerDown(from);
        GlideTo(to);
        PointerUp();
    }

    public void TurnWheel(float notches)
    {
        Engine.Input.ReportWheel(notches);
        Step();
    }

    public void Type(string text)
    {
        Engine.Input.ReportKeystroke(new Keystroke(null, Text: text));
        Step();
    }

    public void PressKey(Key key, bool shift = false)
    {
        Engine.Input.ReportKeystroke(new Keystroke(key, shift));
        Step();
    }

    /// <summary>Clicks a text field and types over whatever it holds.</summary>
    public void FillIn(string field, string text)
    {
        Press(field);
        PressKey(Key.SelectAll);
        Type(text);
    }
}
