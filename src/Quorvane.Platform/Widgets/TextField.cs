/*
 * Turns keystrokes and presses into edits of a LineEditor and shows its text, caret and selection.
 * Take, PointAt and the Text setter change the editor and then call Refresh, which rewrites the
 * shown text and places caret and selection by measured widths; any new way of editing must do the
 * same. Paint only blinks the caret and slides the line to keep the caret in view.
 */
using Quorvane.Platform.Input;
using Quorvane.Platform.Scenes;
using Quorvane.Platform.Text;

namespace Quorvane.Platform.Widgets;

/// <summary>A line to type in. A secret one shows dots and can't be copied from.</summary>
public sealed class TextField : Widget
{
    const float CaretWidth = 3;

    static readonly TextStyle Style = new(32, Palette.Ink, Weight: FontWeight.Medium, Align: TextAlign.Start);

    readonly LineEditor editor = new();
    readonly Widget line;
    readonly Label shown;
    readonly Label hint;
    readonly PanelView selection;
    readonly PanelView caret;
    /// <summary>
    /// The text of a provisional stroke: shown at the caret, yet no part of Text. The next stroke
    /// replaces or clears it.
    /// </summary>
    string composing = "";
    double editedAt;

    public TextField(string name, string? hintKey, bool secret) : base(name)
    {
        (Height, Anchor, BlocksPointer, IsSecret, Padding) = (76, Anchor.Across, true, secret, new Insets(24, 6));
        hint = new Label(Style.In(Palette.Dull)).Fill();
        if (hintKey is not null)
            hint.Say(hintKey);

        line = Ui.Overlay(
            Ui.Shade(Palette.Sky.Alpha(0.45f)).Blocking(false).High(44).Into(out selection),
            new Label(Style).At(Anchor.Left).Into(out shown),
            Ui.Shade(Palette.Ink).Blocking(false).Size(CaretWidth, 40).Into(out caret));
        Add(new Slit().Fill().With(hint, line));
        Refresh();
    }

    /// <summary>Raised for what the player types, not for a text that is set.</summary>
    public event Action? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action? Submitted;

    public bool IsSecret { get; }
    public bool HasFocus => Scene?.Canvas.Focus == this;

    public int MaxLength
    {
        get => editor.MaxLength;
        set => editor.MaxLength = value;
    }

    public string Text
    {
        get => editor.Text;
        set
        {
            editor.Set(value);
            Refresh();
        }
    }

    public void TakeFocus() => Scene!.Canvas.Focus = this;

    public void DropFocus()
    {
        if (HasFocus)
            Scene!.Canvas.Focus = null;
    }

    internal void OnFocusChanged()
    {
        composing = "";
        Refresh();
    }

    internal void PointAt(Vector2 screenPoint, bool selecting)
    {
        var x = line.FromScreen(screenPoint).X - line.Bounds.X;
        // Picks the caret stop nearest to the press. Since x is counted from the line and not from
        // the field, a line that has slid along needs no correction.
        editor.MoveTo(editor.Stops.MinBy(stop => Math.Abs(PlaceOf(stop) - x)), selecting);
        Refresh();
    }

    internal void Take(Keystroke stroke, IKeyboard keyboard)
    {
        var before = Text;
        composing = stroke.IsProvisional ? stroke.Text : "";
        switch (stroke.Key)
        {
            case null when !stroke.IsProvisional:
                editor.Insert(stroke.Text);
                break;
            case Key.Paste:
                editor.Insert(keyboard.Clipboard);
                break;
            // In a secret field, or with nothing selected, the key goes on to editor.Press and the
            // clipboard stays as it was.
            case Key.Copy or Key.Cut when !IsSecret && editor.Selection.Length > 0:
                keyboard.Clipboard = editor.Selection;
                if (stroke.Key == Key.Cut)
                    editor.Insert("");
                break;
            case Key.Enter:
                Submitted?.Invoke();
                break;
            case { } key:
                editor.Press(key, stroke.Shift);
                break;
        }

        Refresh();
        if (Text != before)
            Changed?.Invoke();
    }

    protected override void Paint(Painter painter)
    {
        painter.Stretch(HasFocus ? Skin.FocusedField : Skin.Field, Bounds, Colour.Plain);
        // Lit for the first 0.6 of each second since the last Refresh, so the caret stays lit
        // while the player types.
        caret.Opacity = HasFocus && (Scene!.Time - editedAt) % 1 < 0.6 ? 1 : 0;

        // A long text slides along under the caret.
        var caretX = caret.Offset.X + CaretWidth;
        // Keeps the present slide unless the caret would be out of sight. With 300 of room and the
        // caret at 350, a slide of 0 becomes 53. Math.Clamp throws if the room is narrower than
        // the caret. The next line stops a shortened text from leaving a gap at its end.
        var slide = Math.Clamp(-line.LocalPosition.X, caretX - Inside.Width, caret.Offset.X);
        line.LocalPosition = new Vector2(-Math.Clamp(slide, 0, Math.Max(0, line.Bounds.Width - Inside.Width)), 0);
    }

    static float WidthOf(string text) => ShapedText.Of(text, Style.Weight).Width * Style.Size / Glyph.Em;

    /// <summary>
    /// One dot for each char, so that positions in Text hold in the shown text too.
    /// </summary>
    string Visible(string text) => IsSecret ? new string('•', text.Length) : text;

    float PlaceOf(int stop, string typed = "")
    {
        // Measures the text before the stop. In a text read from the right that width counts from
        // the right end: 50 of 200 gives 150.
        var width = WidthOf(Visible(Text[..stop] + typed));
        return ShapedText.Of(shown.Text, Style.Weight).RightToLeft ? WidthOf(shown.Text) - width : width;
    }

    void Refresh()
    {
        editedAt = Scene?.Time ?? 0;
        // Comes first, because PlaceOf and the widths below read the shown text.
        shown.Text = Visible(Text.Insert(editor.Caret, composing));
        hint.Shown = shown.Text.Length == 0;
        line.Wide(WidthOf(shown.Text) + CaretWidth).At(new Anchor(0, null));
        caret.At(Anchor.Left, PlaceOf(editor.Caret, composing));

        // In a text read from the right the end lies left of the start, hence Abs and Min below.
        var (from, to) = (PlaceOf(editor.SelectionStart), PlaceOf(editor.SelectionEnd));
        selection.Wide(Math.Abs(to - from)).At(Anchor.Left, Math.Min(from, to)).Shown = HasFocus && from != to;
    }

    /// <summary>
    /// Cuts off the sliding line at the field's padding, while the field's own edge is painted
    /// outside it.
    /// </summary>
    sealed class Slit : Widget
    {
        private protected override bool Clips => true;
    }
}
