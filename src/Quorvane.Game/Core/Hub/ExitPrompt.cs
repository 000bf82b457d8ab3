namespace Quorvane.Game;

static class ExitPrompt
{
    public static PopupFrame Build(GameScript hub) => Popup("exit", "UI.Exit.Title", hub.NoFromExit, 800,
        Icon(Icons.Exit, 150),
        Text("UI.Exit.Question", TextStyle.Heading),
        Text("UI.Exit.Note").Into(out hub.exitNote),
        Row(
            Button("exit.yes", "UI.Exit.Yes", GameScript.ClearAll).In(Palette.Tomato).Wide(280),
            Button("exit.no", "UI.Exit.No", hub.NoFromExit).Wide(280)).Gap(30));

    /// <summary>The note says that progress is kept only while it is; otherwise, what keeps it from its file.</summary>
    public static void Show(GameScript hub)
    {
        if (Files.Holdup is { } holdup)
            SavingNotice.Tell(hub.exitNote, holdup);
        else
            hub.exitNote.Say("UI.Exit.Note");
        hub.exitPop.Show();
    }
}
