/*
 * Drives design mode through the same buttons, taps and drags that a player uses. OpenDesign has
 * to come first, as the categories and cards are pressed by widget name. Buying and hanging take a
 * card, then tap the same spot twice, once to preview and once to confirm. Selling and storing
 * start by tapping the piece, which selects it for the buttons.
 */
namespace Quorvane.Testing;

public sealed partial class TestGame
{
    public DesignbuttonProcess Design => Hub.designbuttonProcess;

    public void OpenDesign() => Press("hud.design");

    public void CloseDesign()
    {
        // The exit button can be disabled for a time, so the press waits for it.
        WaitUntil(() => Design.newBottomMenu.butExitDesignMode.Enabled);
        Press("design.close");
    }

    public void OpenCategory(ItemFamily family) => Press($"design.category.{(int)family}");

    public void OpenStorage() => Press($"design.category.{DesignbuttonProcess.StorageCategory}");

    public void Take(ItemFamily family, int index)
    {
        OpenCategory(family);
        Press($"design.card.{index}");
    }

    public void TapCell(int row, int col) => Click(ScreenPointOf(row, col));

    /// <summary>Taps the face of a wall segment, just above the floor.</summary>
    public WallProper TapWall(int row, int col)
    {
        var slot = Hub.addingWallsItems.At(row, col)!;
        // The foot lies half a cell before the slot, along the columns for the last column and
        // along the rows otherwise. For slot (20, 35) that is (20, 34.5) or (19.5, 35).
        var foot = slot.IsOnLastColumn ? TileManager.PositionOf(row, col - 0.5f) : TileManager.PositionOf(row - 0.5f, col);
        ClickWorld(foot + new Vector2(0, 0.5f));
        return slot;
    }

    public WallProper Hang(ItemFamily family, int index, int row, int col)
    {
        Take(family, index);
        TapWall(row, col);
        return TapWall(row, col);
    }

    /// <summary>Taps a cell twice, to preview and to confirm.</summary>
    public void PlaceOn(int row, int col)
    {
        TapCell(row, col);
        TapCell(row, col);
    }

    public ObjectInfo Buy(ItemFamily family, int index, int row, int col)
    {
        Take(family, index);
        PlaceOn(row, col);
        // An empty cell after the confirming tap means that the purchase didn't go through, so
        // this fails here and not in a later step.
        return Objects.ObjectOn((row, col)) ?? throw new InvalidOperationException($"Nothing was placed on {row},{col}.");
    }

    public void Move(ObjectInfo placed, int row, int col)
    {
        Hub.dragobjects.LetGo();
        PointerDown(PointOn(placed.Node) ?? throw new InvalidOperationException($"{placed.Node} can't be reached."));
        GlideTo(ScreenPointOf(row, col));
        PointerUp();
    }

    /// <summary>Drags over cells, resting on each.</summary>
    public void Stroke(params (int Row, int Col)[] cells)
    {
        // The loop visits the first cell again, so even a stroke over one cell gets a move and a
        // step. At least one cell is required.
        PointerDown(ScreenPointOf(cells[0].Row, cells[0].Col));
        foreach (var (row, col) in cells)
        {
            MoveTo(ScreenPointOf(row, col));
            Step();
        }

        PointerUp();
    }

    public void Sell(Node picked)
    {
        Tap(picked);
        Press("design.sell");
        Press("sell.confirm");
    }

    public void Store(Node picked)
    {
        Tap(picked);
        Press("design.store");
    }
}
