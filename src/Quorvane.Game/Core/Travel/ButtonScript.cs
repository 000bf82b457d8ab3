/*
 * Makes one component serve the different buttons of a start menu. A press is told apart by the
 * node's name, and usually shows one object and hides others through Swap. A scene sets just the
 * nodes it has, and the null checks pass over the rest. The static methods quit, change the scene
 * or open a link, and use none of these nodes.
 */
namespace Quorvane.Game;

/// <summary>A button in the world of a start menu, which acts by its node's name. Its scene sets the objects that it has.</summary>
public sealed class ButtonScript : Component
{
    public Node? Canvass { get; init; }
    public Node? PlayButton { get; init; }
    public Node? SoundOnButton { get; init; }
    public Node? SoundOffButton { get; init; }
    public Node? MenuBackground { get; init; }
    public Node? TapHint { get; init; }
    public Node? HelpBackground { get; init; }
    public Node? HelpText { get; init; }
    public Node? InfoMessage { get; init; }
    public Node? OtherMessage { get; init; }
    public Node? ExitMessage { get; init; }
    public Speaker? MenuMusic { get; init; }

    public static void ExitClick() => Engine.Current.RequestQuit();

    public static void GoToMenu() => Engine.Current.Load(QuorvaneGame.MenuSceneName);

    public static void GoToTown() => Engine.Current.Load(QuorvaneGame.TownSceneName);

    public static void Link1() => OutsideLinks.Open(GameConstan.settings.Links.OtherGame1);

    public static void Link2() => OutsideLinks.Open(GameConstan.settings.Links.OtherGame2);

    public static void Link3() => OutsideLinks.Open(GameConstan.settings.Links.OtherGame3);

    /// <summary>
    /// The canvas stays hidden until "PlayBtn" is pressed, which shows it in place of the menu's
    /// objects.
    /// </summary>
    protected override void OnStart() => Canvass?.Hide();

    protected override void OnFrame()
    {
        // Escape only brings up the exit message; the request to quit is made in ExitClick.
        if (Input.WasPressed(Key.Escape))
            ExitMessage?.Show();
    }

    protected override void OnPress()
    {
        // Names are compared exactly, capitals included, and one without a case does nothing.
        // Renaming a node in a scene therefore needs the same change here.
        switch (Node.Name)
        {
            case "PlayBtn":
                // The objects are switched before the restaurant is requested.
                Swap(Canvass, PlayButton, SoundOnButton, SoundOffButton, MenuBackground, TapHint);
                Engine.Current.Load(QuorvaneGame.RestaurantSceneName);
                break;
            case "HelpBtn":
                Swap(HelpBackground, MenuBackground);
                // Shown apart from the swap, because Swap shows a single node and hides all that
                // follow it.
                HelpText?.Show();
                break;
            case "info":
                InfoMessage?.Show();
                break;
            case "other":
                Swap(OtherMessage, PlayButton);
                break;
            // Stops the music and puts SoundOnButton in this button's place; "soundonBtn" does the
            // reverse. Only MenuMusic's channel is touched, and no preference is written.
            case "soundoffBtn":
                MenuMusic?.Channel.Stop();
                Swap(SoundOnButton, SoundOffButton);
                break;
            case "soundonBtn":
                MenuMusic?.Channel.Play();
                Swap(SoundOffButton, SoundOnButton);
                break;
        }
    }

    /// <summary>
    /// Only the first node is shown. Hiding comes last, so a node passed in both roles would end up
    /// hidden.
    /// </summary>
    static void Swap(Node? shown, params ReadOnlySpan<Node?> hidden)
    {
        shown?.Show();
        foreach (var node in hidden)
            node?.Hide();
    }
}
