namespace Quorvane.Game;

static class ExitPrompt
{
    public static PopupFrame Build(GameScript hub) => Popup("exit", "UI.Exit.Title", hub.NoFromExit, 800,
        Icon(Icons.Exit, 150),
        Text("UI.Exit.Question", TextStyle.Heading),
        Text("UI.Exit.Note"),
        Row(
            Button("exit.yes", "UI.Exit.Yes", GameScript.ClearAll).In(Palette.Tomato).Wide(280),
            Button("exit.no", "UI.Exit.No", hub.NoFromExit).Wide(280)).Gap(30));
}
