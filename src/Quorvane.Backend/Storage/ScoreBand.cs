using System.Numerics;

namespace Quorvane.Backend.Storage;

/// <summary>
/// Cuts a board, ordered by value and then by player id, into a few thousand consecutive bands whose sizes are kept.
/// A position is then the sum of the bands above plus a count within one band, instead of a count over the board.
/// Bands are stored: changing this function takes a schema step that computes them anew.
/// </summary>
static class ScoreBand
{
    const int ValueBits = 8;
    const int TieBits = 5;
    const int PlayerIdBits = 63;
    const int SmallValues = 1 << ValueBits;

    public static int Of(int value, long player)
    {
        // Crowds share the small values, levels above all, so each of those is split further by id.
        if (value < SmallValues)
            return (value << TieBits) + (int)(player >> (PlayerIdBits - TieBits));

        // Larger values are grouped by their magnitude and leading bits, as a floating-point number would round them.
        var droppedBits = BitOperations.Log2((uint)value) + 1 - ValueBits;
        return (SmallValues << TieBits) + (droppedBits << ValueBits) + (value >> droppedBits);
    }
}
