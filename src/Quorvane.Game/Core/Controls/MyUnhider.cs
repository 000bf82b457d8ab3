/*
 * Starts a wait each time the node is shown, then calls Hider unless paused was set meanwhile.
 * Hider can also be called directly, to switch at once.
 */
namespace Quorvane.Game;

/// <summary>Some seconds after its node is shown, shows and hides others, or hides the node itself.</summary>
public sealed class MyUnhider(float timer) : Component
{
    public Node? UnhideObj;
    public Node? UnhideObj2;
    public Node? HideObj;
    public Node? HideObj2;
    public Node? HideObj3;
    public bool hideThis;
    public bool paused;
    public bool canBePaused;

    public void Hider()
    {
        // With canBePaused, a direct call also keeps the wait still running from switching a
        // second time.
        paused |= canBePaused;
        UnhideObj?.Show();
        UnhideObj2?.Show();
        HideObj?.Hide();
        HideObj2?.Hide();
        HideObj3?.Hide();
        // Setting HideObj overrules hideThis; HideObj2 and HideObj3 do not.
        if (HideObj is null && hideThis)
            Node.Hide();
    }

    protected override void OnShown()
    {
        paused = false;
        Run(SwitchLater());
    }

    IEnumerable<Wait> SwitchLater()
    {
        yield return Wait.Seconds(timer);
        if (!paused)
            Hider();
    }
}
