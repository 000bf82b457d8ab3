/*
 * Builds the account's windows and ties their fields and buttons to the handlers of the login
 * logic. The constructor makes the fields and the login button first, then the popups that contain
 * them, and adds the popups to the hub's window layer. From then on each edit of a field, and each
 * change of the loading caption, goes through RefreshLoginButton, which alone decides whether a
 * login can be submitted.
 */
namespace Quorvane.Game;

public sealed partial class LoginBrisal
{
    readonly TextField emailField = OnlinePieces.EmailField("login.email");
    readonly TextField passwordField = Field("login.password", "UI.Login.Password", secret: true);
    readonly Label loadingMsg = Text("UI.Online.Loading", TextStyle.Caption).Hidden();
    readonly FaceButton butLoginEmail;
    readonly PopupFrame loginEmail;
    readonly PopupFrame logoutEmail;
    readonly PopupFrame deletePopup;
    readonly PopupFrame noInternetPop;
    readonly ErrorPopup errorPopup;

    /// <summary>Adds the account's windows, hidden, to the hub's.</summary>
    public LoginBrisal(GameScript hub)
    {
        this.hub = hub;
        // Must precede the window layer below: LoginWindow places this button, and the field is
        // null until it is assigned here.
        butLoginEmail = Button("login.submit", "UI.Login.Title", OnClickLoginEmail).Wide(380);
        hub.WindowLayer.With(
            loginEmail = LoginWindow(),
            logoutEmail = Question("logout", "UI.Account.LogOut", Icons.Exit, "UI.Account.LogOutNote", OnClickLogout),
            deletePopup = Question("delete-account", "UI.Account.Delete", Icons.Bin, "UI.Account.DeleteNote", DeleteAccount),
            noInternetPop = Popup("no-internet", "UI.NoServer.Title", () => hub.CloseWindow(noInternetPop!), 860,
                OnlinePieces.Offline("no-internet.retry", RetryInternet)));
        errorPopup = new ErrorPopup(hub, "login-error");

        passwordField.MaxLength = Limits.PasswordLength;
        emailField.Changed += RefreshLoginButton;
        passwordField.Changed += RefreshLoginButton;
        // Submitting the address only moves on to the password; submitting the password does the
        // same as pressing the button.
        emailField.Submitted += passwordField.TakeFocus;
        passwordField.Submitted += OnClickLoginEmail;
        // Both fields start empty, so this first call disables the button before anything is
        // typed.
        RefreshLoginButton();
    }

    public void AskToDeleteAccount() => hub.OpenWindow(deletePopup);

    static string Advice(ErrorCode code) => code switch
    {
        ErrorCode.WrongPassword => "UI.Login.WrongPassword",
        ErrorCode.PasswordTooShort => "UI.Login.ShortPassword",
        ErrorCode.MalformedEmail => "UI.Online.BadEmail",
        _ => "UI.Online.TryLater",
    };

    static PushButton Link(string name, string key, string address) =>
        Pressable(name, () => OutsideLinks.Open(address), Text(key, TextStyle.Caption.Sized(24).In(Palette.Teal.Shade)));

    PopupFrame LoginWindow() => Popup("login", "UI.Login.Title", CancelLogin, 960,
        Row(Icon(Icons.Cloud, 140), Text("UI.Login.Note", TextStyle.Body.AtStart).Grow()).Gap(26),
        Panel(Skin.Page, Column(
            Row(Icon(Icons.Mail, 64), emailField.Grow()),
            Row(Icon(Icons.Lock, 64), passwordField.Grow()),
            Text("UI.Login.NewHere", TextStyle.Body.Sized(24)))).Pad(26).Fill(),
        butLoginEmail,
        loadingMsg,
        Row(
            Link("login.privacy", "UI.Login.Privacy", GameConstan.settings.Links.PrivacyPolicy),
            Link("login.terms", "UI.Login.Terms", GameConstan.settings.Links.TermsOfUse)).Gap(60));

    PopupFrame Question(string name, string titleKey, Picture icon, string noteKey, Action confirm)
    {
        // The close action needs the window that is still being built. It captures the variable,
        // not its value, so by the time it runs it finds the finished popup instead of this null.
        PopupFrame window = null!;
        return window = Popup(name, titleKey, () => hub.CloseWindow(window), 900,
            Icon(icon, 150),
            Text(noteKey),
            Button($"{name}.confirm", titleKey, confirm).In(Palette.Tomato).Wide(460));
    }

    /// <summary>
    /// The caption's visibility doubles as the mark that a request is running, so the button has to
    /// be refreshed after it changes.
    /// </summary>
    void ShowLoading(bool loading)
    {
        loadingMsg.Shown = loading;
        RefreshLoginButton();
    }

    void RefreshLoginButton() => butLoginEmail.Enabled = !loadingMsg.Shown && emailField.Text.Length > 0 && passwordField.Text.Length > 0;
}
