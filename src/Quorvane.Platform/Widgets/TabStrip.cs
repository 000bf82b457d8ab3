/*
 * Builds one pressable tab for each caption and restyles them all whenever Selected is set. A
 * press sets Selected and then calls the callback, even on the tab already selected; setting
 * Selected from code changes only the looks.
 */
using Quorvane.Platform.Text;

namespace Quorvane.Platform.Widgets;

/// <summary>A row of tabs, named NAME.0, NAME.1 and so on, to stand on the top edge of a page.</summary>
public sealed class TabStrip : Widget
{
    static readonly TextStyle Resting = new(27, Colour.Hex(0x7A4E32));
    static readonly TextStyle Chosen = new(28, Palette.White, Palette.Teal.Outline);

    readonly List<(PushButton Button, PanelView Face, Label? Caption)> tabs = [];

    /// <param name="chosen">Told of a press. The tab is already selected by then.</param>
    public TabStrip(string name, Action<int> chosen, IEnumerable<(string? Key, Picture? Icon)> captions) : base(name)
    {
        (Height, Anchor) = (72, Anchor.Across);
        var row = Add(Ui.Row().Gap(8).Pad(28, 0));
        foreach (var (index, (key, icon)) in captions.Index())
        {
            var caption = key is null ? null : Ui.Text(key, Resting);
            var face = Ui.Panel(null, Ui.Row(icon is null ? null : Ui.Icon(icon, 48), caption).Gap(10)).Pad(26, 6, 26, 2).Fill();
            tabs.Add((row.Add(Ui.Pressable($"{name}.{index}", () => chosen(Selected = index), face).Fill()), face, caption));
        }

        // Has to follow the loop: the setter gives the tabs their first looks, and reaches only
        // those already in the list.
        Selected = 0;
    }

    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, (button, face, caption)) in tabs.Index())
            {
                face.Look = index == value ? Skin.ChosenTab : Skin.Tab;
                // A resting tab is padded by 9 at the top, so its face starts lower and the
                // selected one stands taller.
                button.Padding = new Insets(0, index == value ? 0 : 9, 0, 0);
                caption?.Style = index == value ? Chosen : Resting;
            }
        }
    }

    public int Count => tabs.Count;

    public PushButton this[int index] => tabs[index].Button;
}
