/*
 * Gives the hub its references to the design editor, and shows the maximize button only once the
 * tutorial is finished.
 */
namespace Quorvane.Game;

public sealed partial class GameScript
{
    // In the player's own restaurant only.
    public DesignbuttonProcess designbuttonProcess = null!;
    public Dragobjects dragobjects = null!;
    public StoreScript storeScript = null!;
    public RoundButtonView maximizeDesignBut = null!;

    public void CheckShowMaximizeButton() => maximizeDesignBut.Shown = tutorial.IsFinished;
}
