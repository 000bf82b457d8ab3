/*
 * Lays out the sounds of buttons, panels and the placing of items, each as a new track of a few
 * short notes that overlap or follow within a fraction of a second. Clips turns them into finished
 * effects.
 */
using static Quorvane.Content.Sounds.Instruments;

namespace Quorvane.Content.Sounds;

static class InterfaceSounds
{
    public static Track Press() => new Track().Add(0, Blip(520, 820, 0.07)).Add(0, Knock(1050, 0.04), 0.3);

    public static Track Open() => new Track().Add(0, Swish(700, 2200, 0.14), 0.9).Run(0.01, 0.07, Marimba, "C5 G5", held: 0);

    /// <summary>
    /// Open played backwards: the sweep falls instead of rising and the two notes swap places, so
    /// change the two together.
    /// </summary>
    public static Track Close() => new Track().Add(0, Swish(1800, 600, 0.14), 0.9).Run(0.01, 0.07, Marimba, "G5 C5", held: 0);

    public static Track ToolClick() => new Track().Add(0, Knock(1175, 0.05), 0.8).Add(0.05, Knock(784, 0.08));

    public static Track Store() => new Track()
        .Add(0, Swish(2200, 500, 0.2), 1.6)
        .Add(0.02, Blip(880, 330, 0.18), 0.4)
        .Add(0.19, Knock(262, 0.16))
        .Add(0.26, Knock(294, 0.1), 0.4);

    public static Track Place() => new Track().Add(0, Thump(190)).Add(0, Knock(330, 0.16), 0.9).Add(0.07, Knock(440), 0.35);

    public static Track Paint() => new Track().Add(0, Swish(800, 1900, 0.2)).Add(0.17, Swish(1700, 700, 0.24), 0.8);

    public static Track PlaceTile() => new Track().Add(0, Thump(240, 0.08), 0.7).Add(0, Knock(698, 0.09)).Add(0.04, Clink(1397, 0.1), 0.3);
}
