/*
 * Asks before selling a picked item and carries out the sale. SellFunc refuses the last counter or
 * appliance; otherwise it fills the window and keeps the selection in sellObj. The confirm button
 * then runs SellingItems on that selection, while Keep closes the window and leaves the item in
 * place.
 */
namespace Quorvane.Game;

/// <summary>Selling, for half the price, after a question.</summary>
public sealed class SellItems
{
    const int XpLost = 2;

    readonly GameScript hub;
    readonly PopupFrame sellMessageBox;
    readonly Widget sellMsg = Notice("design.no-sale", Icons.Sell, Text("UI.Design.CannotSell", TextStyle.Strong));
    readonly PictureView picture = Icon(null, 260, 220);
    readonly Label title = Value("", TextStyle.Heading);
    readonly Label question = Value("", TextStyle.Body);
    readonly PictureView currency = Icon(null, 44);
    readonly Label refund = Value("", FaceButton.Lettering);
    /// <summary>
    /// Bridges the time between the question and the answer, so SellFunc has to set it before
    /// SellingItems can run.
    /// </summary>
    Selection? sellObj;

    public SellItems(GameScript hub)
    {
        this.hub = hub;
        hub.notices.Add(sellMsg);
        // Keep serves as the window's own close action as well as the keep button, so both ways
        // out mean no sale.
        sellMessageBox = hub.WindowLayer.Add(Popup("sell", "UI.Design.Sell", Keep, 860,
            Showcase.Of(picture, Palette.Plaster, 260),
            title,
            question.Named("sell.question"),
            Row(
                Button("sell.keep", "UI.Kitchen.Keep", Keep).In(Palette.Sky).Wide(300),
                Button("sell.confirm", SellingItems, Text("UI.Design.Sell", FaceButton.Lettering), currency, refund).Wide(380)).Gap(24)));
    }

    public void SellFunc(Selection selection)
    {
        Log.Info($"sell obj = {selection.Placed?.Node ?? selection.Slot?.Node}");
        Sound.instance.PlayButton(Sound.Button.Default);
        // Checked before the window opens; a refusal leaves sellObj as it was.
        if (selection.IsLastOfItsKind(hub.objectsAdding))
        {
            sellMsg.Show();
            return;
        }

        var item = selection.Item;
        sellObj = selection;
        (picture.Picture, currency.Picture, refund.Text) = (item.img, item.Currency, item.SaleValue.Plain());
        title.Say(item.TitleKey);
        question.Say(() => $"{Localize("UI.Tag.AreYouSureYouWantToSell")} {item.SaleValue.Plain()}");
        hub.dragobjects.LetGo();
        hub.OpenWindow(sellMessageBox, sound: null);
    }

    void SellingItems()
    {
        hub.CloseWindow(sellMessageBox, Sound.Button.CashRegister);
        // Held to the end of the method, so the removal, the refund and the XP loss fall within
        // one scope.
        using var sale = GameScript.SaveAsOne();
        sellObj!.Remove(hub);
        sellObj.Item.Credit(hub, sellObj.Item.SaleValue);
        hub.AddXp(-XpLost);
    }

    void Keep() => hub.CloseWindow(sellMessageBox);
}
