namespace Quorvane.Game;

// What lies about is picked up when the press on it ends.
public sealed partial class TouchScript
{
    protected override void OnTap()
    {
        if (Hub.paused || Hub.designOn)
            return;

        if (isClickableTrash)
            Hub.PickUpTrash(Node);
        else if (isClickableCoin)
            Hub.visit.ClickClickableCoin();
    }
}
