namespace Quorvane.Game;

// The count of open windows, which keeps taps from the world, and the pause, which stills the dining room.
public sealed partial class GameScript
{
    readonly HashSet<Node> countedWindows = [];

    public int nrOpenedWindows;
    public bool paused;
    public PopupFrame exitPop = null!;
    public Label exitNote = null!;
    public PopupFrame tipsWindow = null!;

    /// <summary>The canvas's layers, from the back to the front.</summary>
    public Widget HudLayer { get; } = new Widget("hud").Fill();

    /// <summary>Rewards on their way to the hud: over it, and under any window.</summary>
    public Widget myCanvas { get; } = new Widget("flights").Fill();

    public Widget WindowLayer { get; } = new Widget("windows").Fill();

    /// <summary>The guide points into windows, so it stays over them.</summary>
    public Widget TutorialLayer { get; } = new Widget("tutorial").Fill().InTier(Tier.Front);

    public void AddNrOpenWindows(int value)
    {
        Log.Info($"AddNrOpenWindows = {value}");
        nrOpenedWindows += value;
    }

    public bool AllWindowsClosed() => nrOpenedWindows <= 0 && !isFriendLocation;

    /// <summary>Counts a window as open, unless it is counted already.</summary>
    public bool CountWindow(Node window)
    {
        var isNew = countedWindows.Add(window);
        if (isNew)
            AddNrOpenWindows(1);
        return isNew;
    }

    /// <summary>Gives back a window's count, if it took one.</summary>
    public bool UncountWindow(Node window)
    {
        var wasCounted = countedWindows.Remove(window);
        if (wasCounted)
            AddNrOpenWindows(-1);
        return wasCounted;
    }

    /// <summary>Shows and counts a window, with a sound.</summary>
    public void OpenWindow(Node window, Sound.Button? sound = Sound.Button.Default)
    {
        CountWindow(window);
        window.Show();
        if (sound is { } clip)
            Sound.instance.PlayButton(clip);
    }

    /// <summary>Hides a window and gives back its count, with a sound.</summary>
    public void CloseWindow(Node window, Sound.Button? sound = Sound.Button.Close)
    {
        UncountWindow(window);
        window.Hide();
        if (sound is { } clip)
            Sound.instance.PlayButton(clip);
    }

    public void PauseGame()
    {
        paused = true;
        foreach (var walker in Walkers)
            walker.Pause();
        Log.Info("PauseGame()");
    }

    public void UnpauseGame()
    {
        paused = false;
        foreach (var walker in Walkers)
            walker.Unpause();
        UpdateStatistics(instant: true);
    }

    public void OpenExitPrompt()
    {
        Sound.instance.PlayButton(Sound.Button.Default);
        PauseGame();
        ExitPrompt.Show(this);
    }

    /// <summary>Back to play from the settings or the exit prompt.</summary>
    public void NoFromExit()
    {
        Sound.instance.PlayButton(Sound.Button.Close);
        UnpauseGame();
        settingsMenu.Node.Hide();
        exitPop.Hide();
        ChangeGameMusic(0);
        CancelCusInvokes();
        if (TakesCustomers)
            ActualSpawnCustomer();
        CustomerToinvoke();
    }

    /// <summary>The exit prompt's "yes".</summary>
    public static void ClearAll()
    {
        Sound.instance.PlayButton(Sound.Button.Default);
        Engine.Current.RequestQuit();
    }
}
