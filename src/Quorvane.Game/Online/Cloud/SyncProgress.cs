/*
 * When the cloud holds a copy worth offering, a popup sets its figures beside the local ones, and
 * a button on each side settles which is kept. Keeping the local progress drops the held copy and
 * replaces the data in the cloud. Loading from the cloud takes two steps: ButLoadFromCloud only
 * builds a CloudCopy and asks for a scene load, and OnDestroyed writes it as the old scene goes.
 * Meanwhile a timer repeats the cloud read for as long as none has succeeded.
 */
namespace Quorvane.Game;

/// <summary>Lets the player choose between the local progress and a better copy in the cloud.</summary>
public sealed class SyncProgress : Component
{
    const float OpeningDelay = 0.1f;
    const float RereadSeconds = 20;

    static readonly (string Key, Picture Icon)[] Compared =
        [(DataKeys.Level, Icons.LevelBadge), (DataKeys.Xp, Icons.Xp), (DataKeys.Coins, Icons.Coin), (DataKeys.Gems, Icons.Gem)];

    readonly GameScript hub;
    readonly PopupFrame panel;
    readonly ErrorPopup errorPopup;
    readonly Dictionary<string, Label> local = [];
    readonly Dictionary<string, Label> cloud = [];
    readonly Label date2 = Value("", TextStyle.Caption).Named("sync.date");
    /// <summary>
    /// Null until the player picks the cloud. Once set, it keeps the popup from opening again and
    /// tells OnDestroyed to write the copy.
    /// </summary>
    CloudCopy? chosen;

    public SyncProgress(GameScript hub)
    {
        this.hub = hub;
        panel = hub.WindowLayer.Add(Popup("sync", "UI.Sync.Title", null, 1160,
            Text("UI.Sync.Note"),
            Panel(Skin.Page, Row(
                Side("sync.local", Skin.Card, Icons.Home, "UI.Sync.Local", Text("UI.Sync.Now", TextStyle.Caption), local,
                    Button("sync.keep", "UI.Sync.Keep", ButKeepLocal).In(Palette.Teal)),
                Side("sync.cloud", Skin.ChosenCard, Icons.Cloud, "UI.Sync.Cloud", date2, cloud,
                    Button("sync.load", "UI.Sync.Load", ButLoadFromCloud))).Gap(22)).Pad(22).Fill()));
        errorPopup = new ErrorPopup(hub, "sync-error");
    }

    public void Offer() => After(OpeningDelay, OpenSyncPopup);

    public void ButLoadFromCloud()
    {
        try
        {
            // A damaged copy throws here, before anything has changed: chosen stays null, the
            // popup stays open and the local progress can still be kept.
            chosen = new CloudCopy(GameConstan.tempReceivedResult!, hub);
        }
        catch (InvalidDataException damage)
        {
            Log.Warning(damage.Message);
            errorPopup.Show("UI.Sync.Damaged");
            return;
        }

        hub.CloseWindow(panel, Sound.Button.Default);
        hub.SaveVars();
        hub.LoadScene(Scene.Index);
    }

    public void ButKeepLocal()
    {
        hub.CloseWindow(panel, Sound.Button.Default);
        // The held copy stops uploads, so it has to go before the local data can be sent.
        GameConstan.DropCloudCopy();
        GameConstan.ReplaceAllCloudData();
    }

    protected override void OnStart()
    {
        Every(RereadSeconds, RereadIfUnseen);
        if (GameConstan.syncAvailable)
            Offer();
    }

    // The scene saves until its very end, so only now is it safe to rewrite the files. Until now the held copy stops all uploads.
    protected override void OnDestroyed()
    {
        if (chosen is null)
            return;

        chosen.SyncData();
        GameConstan.DropCloudCopy();
    }

    // Uploads wait for a read, so one that failed is tried again.
    static void RereadIfUnseen()
    {
        if (GameConstan.cloudIsUnseen)
            GameConstan.BrisalReceiveUserData();
    }

    /// <summary>
    /// Fills the caller's figures dictionary with one label for each compared key, so that
    /// OpenSyncPopup can find them later.
    /// </summary>
    static Widget Side(
        string name, Picture look, Picture icon, string titleKey, Label date, Dictionary<string, Label> figures, Widget button)
    {
        var lines = Column(Icon(icon, 110), Text(titleKey, TextStyle.Heading), date).Gap(8);
        foreach (var (key, picture) in Compared)
        {
            figures[key] = Value("", TextStyle.Strong.AtEnd).Named($"{name}.{key}").Grow();
            lines.Add(Panel(Skin.Inset, Row(Icon(picture, 46), Text($"UI.Sync.{key}", TextStyle.Caption.Sized(24)), figures[key]))
                .Pad(16, 0).High(58).Fill());
        }

        return Panel(look, Column(lines.Fill(), button.At(Anchor.Across))).Pad(24, 18, 24, 28).Fill().Grow();
    }

    void OpenSyncPopup()
    {
        // This runs after a delay, so both the choice and the held copy are looked at again.
        if (chosen is not null || GameConstan.tempReceivedResult is not { } copy)
            return;

        // A key that the copy lacks shows the local number on both sides: with 500 coins here and
        // none recorded there, both read 500. Each key from ValuesOf must also be in Compared,
        // since only those have labels and the lookup would throw on another.
        foreach (var (key, number) in GameConstan.ValuesOf(hub))
            (local[key].Text, cloud[key].Text) = (number, copy.GetValueOrDefault(key, number));
        if (copy.TryGetValue(DataKeys.SavedDate, out var date))
            date2.Text = date;
        else
            date2.Say("UI.Sync.Unknown");
        panel.BringToFront();
        hub.OpenWindow(panel, sound: null);
    }
}
