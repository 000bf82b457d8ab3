/*
 * Checks editing, input-method text, secrecy and focus in two fields, one plain and one secret.
 * Keystrokes enter through the host's input as a user's would. Results are read from the field's
 * Text, from the visible labels, and from the fake keyboard, which holds the clipboard and tells
 * whether typing is on.
 */
using Quorvane.Testing;

namespace Quorvane.Platform.Tests.Widgets;

public sealed class TextFieldTests : IDisposable
{
    readonly SceneHost host = new(scene => scene.Canvas.Add(Column(Field("name"), Field("password", secret: true)).Wide(600)));

    TextField Name => host.Find<TextField>("name");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Text_is_edited_by_whole_letters_selected_cut_and_pasted_within_its_limit()
    {
        Name.MaxLength = 10;
        // Seven UTF-16 units but five letters: the accent joins the e, and the pizza takes two
        // units. Backspace must remove the whole pizza, and one step left must select e and accent
        // together.
        host.FillIn("name", "Cafe\u0301🍕");
        host.PressKey(Key.Backspace);
        host.PressKey(Key.Left, shift: true);
        host.PressKey(Key.Cut);
        Assert.Equal(("Caf", "e\u0301"), (Name.Text, host.Keyboard.Clipboard));

        host.Keyboard.Clipboard = "Le\nPetit Grand ";
        host.PressKey(Key.Home);
        host.PressKey(Key.Paste);
        // "Caf" leaves room for 7 of 10 characters, so the paste loses its line break and stops
        // after "LePetit".
        Assert.Equal("LePetitCaf", Name.Text);
    }

    [Fact]
    public void What_an_input_method_composes_is_shown_but_only_counts_once_confirmed()
    {
        host.Press("name");
        host.Engine.Input.ReportKeystroke(new Keystroke(null, Text: "すし", IsProvisional: true));
        host.Step();
        Assert.Contains("すし", host.VisibleTexts);
        Assert.Empty(Name.Text);

        // The confirmed text replaces the provisional one; it is not added to it.
        host.Type("寿司");
        Assert.Equal("寿司", Name.Text);
    }

    [Fact]
    public void A_password_is_never_shown_or_copied_and_typing_stops_with_its_field()
    {
        host.Press("name");
        host.PressKey(Key.Tab);
        host.Type("secret");
        host.PressKey(Key.SelectAll);
        host.PressKey(Key.Copy);

        // Six dots for six letters; empty labels are filtered out because the other field holds
        // nothing.
        Assert.Equal(["••••••"], host.VisibleTexts.Where(text => text.Length > 0));
        Assert.Empty(host.Keyboard.Clipboard);

        host.Find<TextField>("password").Hide();
        host.Step();
        Assert.False(host.Keyboard.IsTyping);
    }

    [Fact]
    public void A_window_that_opens_over_a_field_keeps_what_is_typed_from_it()
    {
        host.FillIn("name", "Ann");
        host.Scene.Canvas.Add(Popup("popup", null, null, 600)).Show();
        host.Type("e");
        host.PressKey(Key.Home);
        host.PressKey(Key.Delete);

        // A leaked "e" would give "Anne", and a leaked Home and Delete "nn".
        Assert.Equal("Ann", Name.Text);
        Assert.False(host.Keyboard.IsTyping);
    }
}
