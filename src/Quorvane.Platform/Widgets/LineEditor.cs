/*
 * Holds a text and two places in it, the caret and the selection's other end, which may lie on
 * either side of the caret. Press turns keys into moves of these places, and both typing and
 * deleting end in Insert, which swaps the selection for new text. Places count chars, and the
 * caret's moves by key go from one of Stops to another.
 */
using System.Globalization;
using Quorvane.Platform.Input;

namespace Quorvane.Platform.Widgets;

/// <summary>One line of text with a caret and a selection. The caret never parts a letter from its accents.</summary>
sealed class LineEditor
{
    int selectionAnchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int MaxLength { get; set; } = 100;
    public int SelectionStart => Math.Min(selectionAnchor, Caret);
    public int SelectionEnd => Math.Max(selectionAnchor, Caret);
    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>The places where the caret may stand.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    int Previous => Stops.LastOrDefault(stop => stop < Caret);
    int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void Set(string text) => (Text, Caret, selectionAnchor) = (text, text.Length, text.Length);

    /// <summary>
    /// The place is not checked, so callers have to pass one of Stops. Unless selecting, both ends
    /// move together and the selection is empty.
    /// </summary>
    public void MoveTo(int place, bool selecting = false) => (Caret, selectionAnchor) = (place, selecting ? selectionAnchor : place);

    /// <summary>Puts as much of the text as fits in place of the selection.</summary>
    public void Insert(string text)
    {
        var added = string.Concat(text.Where(character => !char.IsControl(character)));
        var room = MaxLength - Text.Length + Selection.Length;
        // Cuts only between whole letters: with room for 3, "abe" followed by a combining accent
        // is 4 long and becomes "ab", not a bare "e" without its accent.
        if (added.Length > room)
            added = added[..StringInfo.ParseCombiningCharacters(added).LastOrDefault(stop => stop <= room)];

        Text = Text[..SelectionStart] + added + Text[SelectionEnd..];
        MoveTo(SelectionStart + added.Length);
    }

    public void Press(Key key, bool shift)
    {
        // Without shift, an arrow key on a selection only drops it and leaves the caret at that
        // end.
        var collapses = !shift && Selection.Length > 0;
        switch (key)
        {
            case Key.Left:
                MoveTo(collapses ? SelectionStart : Previous, shift);
                break;
            case Key.Right:
                MoveTo(collapses ? SelectionEnd : Next, shift);
                break;
            case Key.Home or Key.End:
                MoveTo(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.SelectAll:
                (selectionAnchor, Caret) = (0, Text.Length);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring letter is selected first, so that the
                // empty Insert removes it. At the end of the text in that direction the selection
                // stays empty and nothing changes.
                if (Selection.Length == 0)
                    MoveTo(key == Key.Backspace ? Previous : Next, selecting: true);
                Insert("");
                break;
        }
    }
}
