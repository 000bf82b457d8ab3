/*
 * Connects the boosters to the game's screen. AddBoosters creates the menu buttons, the notice and
 * the shop window, and has to run before the methods that show or close them. A purchase in the
 * shop comes back through RefreshBoosterButtons, which makes the buttons read the new stock.
 */
namespace Quorvane.Game;

public sealed partial class GameScript
{
    public PopupFrame buyMoreBoosters = null!;

    readonly List<AutoServeButton> boosterButtons = [];
    Widget boosterNotice = null!;
    Label boosterOnTxt = null!;

    public void AddBoosters()
    {
        boosterButtons.AddRange(Booster.All.Select(booster => AutoServeButton.AddTo(expandBoostersMenu, this, booster)));
        expandBoostersBut.Pressed = OpenCloseBoostersSubmenu;
        boosterNotice = notices.Add(Notice("booster.on", Icons.Booster, boosterOnTxt = Value()));
        buyMoreBoosters = WindowLayer.Add(BoosterWindow.Build(this));
    }

    /// <summary>For whoever has changed a stock.</summary>
    public void RefreshBoosterButtons() => boosterButtons.ForEach(button => button.RefreshStats());

    public void OpenBoosterWindow() => OpenWindow(buyMoreBoosters);

    public void CloseBoosterWindow() => CloseWindow(buyMoreBoosters);

    public void BoosterOnMsg(Booster booster)
    {
        boosterOnTxt.Say(() => $"{Localize(booster.NameKey)} {Localize("UI.Tag.BoosterON")}");
        // Hidden first, so that a notice still up for another booster is shown anew with this
        // text.
        boosterNotice.Hide();
        boosterNotice.Show();
    }

    public void OpenCloseBoostersSubmenu()
    {
        expandBoostersMenu.Shown = !expandBoostersMenu.Shown;
        Sound.instance.PlayButton(Sound.Button.Default);
    }
}
