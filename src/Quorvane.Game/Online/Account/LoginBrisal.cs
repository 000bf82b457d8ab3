/*
 * Runs the account's life on this device: login, registration, logout and the forgetting of
 * credentials. Both the form and the automatic start fill userEmail, userPassword and
 * automaticLogin, then call LogIn, whose answer arrives in one of two callbacks. Success remembers
 * the account and fetches the cloud data; failure registers an unknown address, offers a retry or
 * shows an error. Callbacks can arrive after the scene is gone, so they check IsDestroyed before
 * they touch the hub or its windows.
 */
namespace Quorvane.Game;

/// <summary>Logs in when a scene starts, if an account is remembered, and serves the login, logout and delete buttons.</summary>
public sealed partial class LoginBrisal : Component
{
    public const string PlayerIdKey = "BrisalId";
    public const string OldPasswordKey = "userPassword";
    public const string PasswordEntry = "account-password";
    const string DeletedName = "SelfDeletedUser";

    readonly GameScript hub;
    string userEmail = "";
    string userPassword = "";
    /// <summary>
    /// Set before each LogIn and read in its callbacks: it decides whether the password is stored,
    /// the scene reloaded and the offline window offered.
    /// </summary>
    bool automaticLogin;
    /// <summary>
    /// True from a retry that found no connection until OnFrame sees one and retries by itself.
    /// </summary>
    bool awaitsServer;

    public static bool RemembersAccount => Prefs.Has(PlayerIdKey);

    public static bool IsPlayer(string playerId) => playerId == Prefs.Text(PlayerIdKey);

    public static void OnClickLogout()
    {
        ForgetAccount();
        ReloadThisScene();
    }

    /// <summary>
    /// Clears what would log this player in again, and also any cloud copy still waiting for a
    /// choice, which belongs to the account being left.
    /// </summary>
    public static void ForgetAccount()
    {
        Prefs.Remove(GameScript.UserEmailKey);
        Prefs.Remove(PlayerIdKey);
        Prefs.Remove(OldPasswordKey);
        Device.Credentials.Delete(PasswordEntry);
        GameConstan.Backend.ForgetCredentials();
        GameConstan.DropCloudCopy();
    }

    /// <summary>The account and its data stay on the backend, under a name that is nobody's.</summary>
    public static void DeleteAccount()
    {
        Sound.instance.PlayButton(Sound.Button.Default);
        // The rename needs the login, so it has to be sent before OnClickLogout forgets the
        // credentials.
        GameConstan.ChangeActualBrisalUsername(DeletedName);
        OnClickLogout();
    }

    public void StartBrisalLogin()
    {
        hub.OpenWindow(loginEmail);
        hub.PauseGame();
        emailField.TakeFocus();
    }

    public void CancelLogin()
    {
        hub.CloseWindow(loginEmail);
        // The statistics window keeps the game paused, so play resumes only if it isn't shown.
        if (hub.statsWindow.Shown)
            return;

        hub.UnpauseGame();
        hub.ResumeArrivals();
    }

    public void StartBrisalLogout() => hub.OpenWindow(logoutEmail);

    public void OnClickLoginEmail()
    {
        // Submitting the password field calls this without the button, so the button's conditions
        // are checked again here. They also stop a second request while one is running.
        if (!butLoginEmail.Enabled)
            return;

        (userEmail, userPassword, automaticLogin) = (emailField.Text.Trim(), passwordField.Text, false);
        ShowLoading(true);
        LogIn();
    }

    public void RetryInternet()
    {
        awaitsServer = !Reachability.HasInternet();
        if (awaitsServer)
        {
            Reachability.forceReverification();
            return;
        }

        hub.CloseWindow(noInternetPop);
        CheckLoggedIn();
    }

    protected override void OnStart()
    {
        if (!RemembersAccount)
            return;

        CheckLoggedIn();
        if (hub.IsOwnRestaurant && Prefs.Has(GameScript.UserEmailKey))
            hub.loginRewardPopup.ShowUnlessClaimed();
    }

    // A retry's test answers some time after the press.
    protected override void OnFrame()
    {
        if (awaitsServer && Reachability.HasInternet())
            RetryInternet();
    }

    static void ReloadThisScene()
    {
        // Saves the running scene before it is replaced; without a live hub there is nothing to
        // save.
        GameConstan.LiveHub?.MassSaveAll();
        GameConstan.LoadCorrectCurrentMap();
    }

    static void SendImportantStuffToBrisal()
    {
        // Next(3) gives 0, 1 or 2, so about one login in three reports the device's system.
        var draw = Dice.Next(3);
        if (draw == 0)
            GameConstan.BrisalSendUserData(DataKeys.DeviceOS, GameConstan.buildType.ToString());
        if (Prefs.Has(LoadData.UsernameKey))
            GameConstan.SetUsername(Prefs.Text(LoadData.UsernameKey));
        // Every login: a picture chosen before the account existed must reach the boards.
        GameConstan.SetAvatar(Prefs.Int(GameConstan.AvatarKey));
    }

    void CheckLoggedIn()
    {
        if (!Prefs.Has(GameScript.UserEmailKey))
            return;

        // Moves a password from the preferences to the credential store. It is written there
        // before the old entry is removed, so an interruption between the two leaves a copy.
        if (Prefs.Has(OldPasswordKey))
        {
            Device.Credentials.Write(PasswordEntry, Prefs.Text(OldPasswordKey));
            Prefs.Remove(OldPasswordKey);
        }

        (userEmail, userPassword) = (Prefs.Text(GameScript.UserEmailKey), Device.Credentials.Read(PasswordEntry) ?? "");
        automaticLogin = true;
        LogIn();
    }

    void LogIn() => GameConstan.Backend.LogIn(userEmail, userPassword, OnLoginEmailSuccess, OnLoginEmailFailure);

    void OnLoginEmailSuccess(string playerId)
    {
        Log.Info("Congratulations, OnLoginSuccess!");
        // Comes before the IsDestroyed check, because the login holds even if the scene that asked
        // for it has gone.
        Remember(playerId);
        // Blocks uploads until OnDataReceived has compared the copies; otherwise a save in between
        // could overwrite better progress in the cloud.
        GameConstan.cloudIsUnseen = true;
        if (IsDestroyed)
            return;

        // On a visit the friend's data is fetched, and the player's own stays uncompared.
        if (hub.isFriendLocation)
        {
            hub.visit.BrisalReceiveFriendUserData();
            return;
        }

        SendImportantStuffToBrisal();
        hub.StopBrisalInvokeRepeating();
        if (!automaticLogin)
            ReloadThisScene();
        GameConstan.BrisalReceiveUserData();
    }

    void OnLoginEmailFailure(BackendError error)
    {
        if (IsDestroyed)
            return;

        // An unknown address is registered with the same password, so one form serves both
        // purposes. A failed registration comes back to this method.
        if (error.Code == ErrorCode.NoSuchAccount)
        {
            OnClickRegister();
            return;
        }

        Log.Warning("Something went wrong with your first API call.  :(");
        Log.Info($"error login = {error.Message}");
        ShowLoading(false);
        // Only an automatic login gets the retry window, since RetryInternet logs in with the
        // remembered account and not with what was typed.
        if (automaticLogin && error.Code is ErrorCode.ServerUnreachable or ErrorCode.TimedOut)
            hub.OpenWindow(noInternetPop, sound: null);
        else
            errorPopup.Show(Advice(error.Code), error.Code.ToString());
    }

    void OnClickRegister()
    {
        Sound.instance.PlayButton(Sound.Button.Default);
        var userName = UserNames.ReturnEmailWithoutSpecialChars(userEmail, Dice);
        GameConstan.Backend.Register(userEmail, userPassword, userName, OnRegisterSuccess, OnLoginEmailFailure);
    }

    void OnRegisterSuccess(string playerId)
    {
        Log.Info("Congratulations, OnRegisterSuccess!");
        Remember(playerId);
        // A new account has no copy to compare. This must be cleared before the next call, whose
        // uploads are refused while it is set.
        GameConstan.cloudIsUnseen = false;
        GameConstan.AddStuffUponRegistration();
        if (!IsDestroyed)
            ReloadThisScene();
    }

    void Remember(string playerId)
    {
        Prefs.Set(PlayerIdKey, playerId);
        Prefs.Set(GameScript.UserEmailKey, userEmail);

        // A remembered password has just come from the store, which may be slow to write.
        if (!automaticLogin)
            Device.Credentials.Write(PasswordEntry, userPassword);
    }
}
