namespace Quorvane.Game;

/// <summary>Keeps a popup out of sight while another is in front, so that those due at one start come one after another.</summary>
sealed class WaitsItsTurn : Component
{
    protected override void AfterFrame() => Node.Opacity = IsCovered() ? 0 : 1;

    bool IsCovered()
    {
        var windows = Node.Parent!.Children;
        for (var i = windows.Count - 1; windows[i] != Node; i--)
        {
            if (windows[i] is PopupFrame { Shown: true })
                return true;
        }

        return false;
    }
}
