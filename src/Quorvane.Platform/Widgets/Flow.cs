/*
 * Lines children up along one axis with a gap between them. Divide shares out a length: gaps and
 * children with their own length come first, the others are squeezed into what is left, and
 * children with growth split the remainder. MeasureContent and ArrangeContent both work from these
 * shares.
 */
using Quorvane.Platform.Text;

namespace Quorvane.Platform.Widgets;

/// <summary>
/// A row or a column. It fills its room unless anchored. Children without a size of their own give way when it is too small.
/// </summary>
public sealed class Flow : Widget
{
    readonly bool isRow;
    float gap = 16;
    float packing = 0.5f;

    public Flow(bool isRow)
    {
        this.isRow = isRow;
        Anchor = Anchor.Fill;
    }

    public Flow Gap(float pixels)
    {
        Change(ref gap, pixels);
        return this;
    }

    /// <summary>Where the children gather when there is room to spare: 0 at the start, 1 at the end.</summary>
    public Flow Packed(float place)
    {
        Change(ref packing, place);
        return this;
    }

    private protected override Vector2 MeasureContent(float room)
    {
        var shares = Divide(isRow ? room : float.MaxValue, room);
        // Starting at minus one gap cancels the gap counted with the first child; without children
        // the result is raised to 0.
        var (along, across) = (-gap, 0f);
        foreach (var child in Content)
        {
            along += Along(child.Measure(room)) + gap;
            // A row measures each child again at the width it would get, since wrapped text grows
            // taller as it narrows.
            across = Math.Max(across, isRow ? child.Measure(LengthOf(child, shares, room)).Y : child.Measure(room).X);
        }

        return isRow ? new Vector2(Math.Max(0, along), across) : new Vector2(across, Math.Max(0, along));
    }

    private protected override void ArrangeContent()
    {
        var inside = Inside;
        var shares = Divide(Along(inside.Size), inside.Width);
        // Spare is negative when the fixed lengths alone exceed the room; a packing of 0.5 then
        // lets the children overhang equally at both ends.
        var at = Along(inside.TopLeft) + shares.Spare * packing;
        foreach (var child in Content)
        {
            var length = LengthOf(child, shares, inside.Width);
            // Mirrors the place within the room: from 0 to 300, a child of 100 at 0 goes to 200.
            var x = LocalizationManager.RightToLeft ? inside.X + inside.Right - at - length : at;
            var room = isRow ? inside with { X = x, Width = length } : inside with { Y = at, Height = length };
            child.Place(room);
            at += length + gap;
        }
    }

    float Along(Vector2 size) => isRow ? size.X : size.Y;

    float? OwnLength(Widget child) => isRow ? child.Width : child.Height;

    float LengthOf(Widget child, Shares shares, float width) => OwnLength(child)
        ?? (child.Growth > 0 ? child.Growth * shares.PerGrowth : Along(child.Measure(width)) * shares.Squeeze);

    Shares Divide(float length, float width)
    {
        var (rigid, yielding, growth) = (-gap, 0f, 0f);
        foreach (var child in Content)
        {
            rigid += gap + (OwnLength(child) ?? 0);
            if (OwnLength(child) is null && child.Growth > 0)
                growth += child.Growth;
            else if (OwnLength(child) is null)
                yielding += Along(child.Measure(width));
        }

        // With a length of 400, 200 of it rigid and 400 yielding, squeeze is 0.5 and nothing is
        // spare. With no yielding children and growths of 1 and 3, the same 200 is split into 50
        // and 150.
        var squeeze = yielding > 0 ? Math.Clamp((length - rigid) / yielding, 0, 1) : 1;
        var spare = length - rigid - yielding * squeeze;
        return growth > 0 ? new Shares(squeeze, Math.Max(0, spare) / growth, 0) : new Shares(squeeze, 0, spare);
    }

    readonly record struct Shares(float Squeeze, float PerGrowth, float Spare);
}
