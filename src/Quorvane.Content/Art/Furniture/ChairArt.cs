/*
 * Turns a chair's data row into its pictures by pairing a seat routine with a back routine. Draw
 * looks up the pair by design name, paints shadow, seat and back through Viewpoint.BothSides, then
 * paints the back once more as a picture of its own. That second picture is shifted against
 * BackrestOffset so that it lines up with the first when the game places it.
 */
namespace Quorvane.Content.Art;

/// <summary>A chair is a seat and a back, kept apart because the back is also drawn alone, over a seated customer.</summary>
public static class ChairArt
{
    /// <summary>Where the game puts the backrest's node, seen from the chair's, in picture units.</summary>
    public static readonly Vector2 BackrestOffset = new(-30, -42);

    /// <summary>
    /// Seats are shared between designs, so a change to one seat alters several chairs, whereas
    /// each back belongs to one design. The seat takes a bare Pen, but the back takes a Viewpoint.
    /// </summary>
    static readonly Dictionary<string, (Action<Pen, Theme> Seat, Action<Viewpoint, Theme> Back)> Designs = new()
    {
        ["padded"] = (ChairSeats.Cushioned, ChairBacks.Padded),
        ["bentwood"] = (ChairSeats.Round, ChairBacks.Bentwood),
        ["folding"] = (ChairSeats.Folding, ChairBacks.Canvas),
        ["lifebuoy"] = (ChairSeats.Slatted, ChairBacks.Lifebuoy),
        ["swivel"] = (ChairSeats.Swivel, ChairBacks.Swivel),
        ["booth"] = (ChairSeats.Upholstered, ChairBacks.Booth),
        ["picket"] = (ChairSeats.Slatted, ChairBacks.Picket),
        ["flower"] = (ChairSeats.Round, ChairBacks.Flower),
        ["spindle"] = (ChairSeats.Wooden, ChairBacks.Spindle),
        ["ladder"] = (ChairSeats.Cushioned, ChairBacks.Ladder),
        ["heart"] = (ChairSeats.Round, ChairBacks.Sweetheart),
        ["lollipop"] = (ChairSeats.Swivel, ChairBacks.Lollipop),
        ["cane"] = (ChairSeats.Slatted, ChairBacks.Cane),
        ["fan"] = (ChairSeats.Drum, ChairBacks.Fan),
        ["sun"] = (ChairSeats.Drum, ChairBacks.Sun),
        ["riveted"] = (ChairSeats.Round, ChairBacks.Riveted),
        ["club"] = (ChairSeats.Upholstered, ChairBacks.Buttoned),
        ["crystal"] = (ChairSeats.Block, ChairBacks.Crystal),
        ["star"] = (ChairSeats.Swivel, ChairBacks.Starry),
        ["moon"] = (ChairSeats.Drum, ChairBacks.Moon),
        ["throne"] = (ChairSeats.Tasselled, ChairBacks.Throne),
    };

    public static ItemPictures Draw(ItemRow row)
    {
        // A design missing from the table throws KeyNotFoundException here, before anything is
        // drawn.
        var (seat, back) = Designs[row.Design];
        var theme = row.Materials();
        var name = $"chair.{row.Theme}.{row.Design}";
        // The callback must not depend on being run only once, as it serves more than one view.
        // Shadow, seat and back are painted in that order.
        var pictures = Viewpoint.BothSides(name, view =>
        {
            view.Pen.BoxShadow(0, 0, 0.56f, 0.56f, 0.14f, 0.26f);
            seat(view.Pen, theme);
            back(view, theme);
        });

        return pictures with
        {
            Backrest = Iso.Standing(name + ".backrest", pen =>
            {
                // Shifts by (30, 42), the reverse of the node's offset. A point at (0, -100) is
                // drawn at (30, -58), and the node at (-30, -42) brings it back to (0, -100).
                using (pen.At(-BackrestOffset.X, -BackrestOffset.Y))
                    back(new Viewpoint(pen, fromBehind: true), theme);
            }),
        };
    }
}
