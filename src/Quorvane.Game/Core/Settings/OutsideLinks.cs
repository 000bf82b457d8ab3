namespace Quorvane.Game;

/// <summary>Web and mail links. One that no program takes goes to the clipboard, with a word to the player.</summary>
public static class OutsideLinks
{
    public const string NoticeName = "link.copied";

    const string MailScheme = "mailto:";
    const float NoticeSeconds = 6;

    public static void Open(string link)
    {
        var taken = Device.Links.Open(link);
        if (taken.IsCompleted)
        {
            Answer(taken, link);
            return;
        }

        // A program may take a while to give up, and says so off the main thread.
        var engine = Engine.Current;
        engine.Stepping += AnswerWhenKnown;

        void AnswerWhenKnown()
        {
            if (!taken.IsCompleted)
                return;
            engine.Stepping -= AnswerWhenKnown;
            Answer(taken, link);
        }
    }

    /// <summary>For a mail, what the player needs to write it by hand: the address, the subject and the text.</summary>
    public static string CopyOf(string link)
    {
        if (!link.StartsWith(MailScheme, StringComparison.OrdinalIgnoreCase))
            return link;

        var parts = link[MailScheme.Length..].Split('?', 2);
        var fields = (parts.ElementAtOrDefault(1) ?? "").Split('&').Select(field => field.Split('=', 2)).Where(field => field.Length == 2);
        string Field(string name) => fields.Where(field => field[0].Equals(name, StringComparison.OrdinalIgnoreCase))
            .Select(field => Uri.UnescapeDataString(field[1])).FirstOrDefault() ?? "";

        var text = $"{Uri.UnescapeDataString(parts[0])}\n{Field("subject")}\n\n{Field("body")}".ReplaceLineEndings("\n");
        return string.Join('\n', text.Split('\n').Select(line => line.Trim())).TrimEnd();
    }

    static void Answer(Task<bool> taken, string link)
    {
        if (taken.IsCompletedSuccessfully && taken.Result)
            return;

        Engine.Current.Surroundings.Keyboard.Clipboard = CopyOf(link);
        Log.Info("No program took the link, so it was put on the clipboard.");
        var notices = FrontNotices(Engine.Current.Scene.Canvas);
        var notice = notices.Children.FirstOrDefault(child => child.Name == NoticeName)
            ?? notices.Add(Notice(NoticeName, Icons.Info, Text("UI.Link.Copied", TextStyle.Strong), NoticeSeconds));

        // Shown anew, so that it stays its full time after a second refusal.
        notice.Hide();
        notice.Show();
    }
}
