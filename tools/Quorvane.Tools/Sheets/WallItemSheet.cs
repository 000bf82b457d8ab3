/*
 * Draws doors, shut and open, then windows and wall decorations, each in front of a short wall.
 * Cells picks the lift for the family, and Hung builds a picture that raises the wall through
 * WallSheet and draws the item over it.
 */
namespace Quorvane.Tools.Sheets;

/// <summary>Doors, windows and decorations on the starting wall, lifted as the game lifts them.</summary>
sealed class WallItemSheet() : Sheet("wall-items", 7, 2)
{
    protected override IEnumerable<(string Label, Picture Picture)> Cells()
    {
        foreach (var (label, door) in Labelled(ItemFamily.Door))
        {
            yield return (label, Hung(2, door.Pictures.Front, DoorArt.ClosedSign));
            // A door must have an open picture, as nothing here handles a null one.
            yield return (label + " open", Hung(2, door.Pictures.Open!, DoorArt.OpenSign));
        }

        foreach (var (label, window) in Labelled(ItemFamily.Window))
            yield return (label, Hung(4, window.Pictures.Front));
        foreach (var (label, decoration) in Labelled(ItemFamily.WallDecor))
            yield return (label, Hung(1, decoration.Pictures.Front));
    }

    /// <summary>
    /// The first picture names the result and the rest are drawn over it in order, so a door comes
    /// before its sign.
    /// </summary>
    static Picture Hung(float lift, params Picture[] pictures) => new(pictures[0].Name, pen =>
    {
        WallSheet.Raise(pen, ItemCatalogue.Of(ItemFamily.Wall)[0].Pictures.Front);
        foreach (var picture in pictures)
            pen.Draw(picture, 0, -lift * Picture.UnitsPerWorldUnit);
    });
}
