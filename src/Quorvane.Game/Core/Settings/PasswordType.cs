/*
 * Turns a typed promo code into coins, gems or a developer's action. Build makes the popup and
 * sends both the field's submit and the claim button to ClaimButtonTapped, which hands the text to
 * ActualCodes. There FindCode recognises the text, the Rewards table separates gifts from
 * developers' codes, and IsFirstClaim lets a gift through once. The claim counts are kept in the
 * preferences, so they outlast the popup.
 */
namespace Quorvane.Game;

/// <summary>The promo-code field. A text that is no code, or a reward that was claimed before, changes nothing.</summary>
public sealed partial class PasswordType(GameScript bScript) : Component
{
    /// <summary>Each reward, and the number of the preference that counts its claims.</summary>
    static readonly Dictionary<PromoCode, (int Coins, int Gems, int Key)> Rewards = new()
    {
        [PromoCode.WelcomeGift] = (500, 20, 0),
        [PromoCode.Coins300A] = (300, 0, 1),
        [PromoCode.Coins300B] = (300, 0, 4),
        [PromoCode.Coins1800A] = (1800, 0, 2),
        [PromoCode.Coins1800B] = (1800, 0, 7),
        [PromoCode.Coins4000A] = (4000, 0, 3),
        [PromoCode.Coins4000B] = (4000, 0, 8),
        [PromoCode.Gems5A] = (0, 5, 5),
        [PromoCode.Gems5B] = (0, 5, 6),
        [PromoCode.Gems30A] = (0, 30, 9),
        [PromoCode.Gems30B] = (0, 30, 10),
        [PromoCode.Gems100A] = (0, 100, 21),
        [PromoCode.Gems100B] = (0, 100, 11),
        [PromoCode.SmallBundleA] = (10_000, 250, 12),
        [PromoCode.SmallBundleB] = (10_000, 250, 13),
        [PromoCode.MediumBundleA] = (30_000, 750, 14),
        [PromoCode.MediumBundleB] = (30_000, 750, 15),
        [PromoCode.LargeBundleA] = (100_000, 2000, 16),
        [PromoCode.LargeBundleB] = (100_000, 2000, 17),
        [PromoCode.Gems500] = (0, 500, 19),
        [PromoCode.Gems1000] = (0, 1000, 20),
    };

    readonly TextField mainInputField = Field("promo.text", "UI.Promo.Hint");

    public static PopupFrame Build(GameScript hub)
    {
        var codes = new PasswordType(hub);
        codes.mainInputField.Submitted += codes.ClaimButtonTapped;
        // The close handler looks up codes.Node only when it is pressed, after Carrying has joined
        // the component to the popup.
        return Popup("promo", "UI.Promo.Title", () => codes.Node.Hide(), 860,
            Celebrated(Icon(Icons.Ticket, 170), 200),
            Text("UI.Promo.Note"),
            codes.mainInputField.Wide(620),
            Button("promo.claim", "UI.Claim", codes.ClaimButtonTapped).Wide(320))
            .Carrying(codes);
    }

    public void ClaimButtonTapped() => ActualCodes(mainInputField.Text);

    public void ActualCodes(string stringToEdit)
    {
        // An unknown text ends here with the popup still open and the text still in the field.
        if (GameConstan.settings.FindCode(stringToEdit) is not { } code)
            return;

        // Whatever is missing from Rewards counts as a developer's code, and no claim is checked
        // before it runs.
        if (!Rewards.TryGetValue(code, out var reward))
        {
            RunDeveloperCode(code);
        }
        else if (IsFirstClaim(reward.Key))
        {
            Grant(reward.Coins, reward.Gems);
            CommonSuccessPromo();
        }
    }

    /// <summary>
    /// Hiding the node also leads to OnHidden, which drops the focus and plays the closing sound.
    /// </summary>
    public void CommonSuccessPromo()
    {
        Sound.instance.PlayButton(Sound.Button.Coins);
        Node.Hide();
    }

    protected override void OnShown()
    {
        // Emptied at each showing, so the last code does not greet the player again.
        mainInputField.Text = "";
        mainInputField.TakeFocus();
        Sound.instance.PlayButton(Sound.Button.Default);
    }

    protected override void OnHidden()
    {
        mainInputField.DropFocus();
        Sound.instance.PlayButton(Sound.Button.Close);
    }

    /// <summary>Counts the claim, too.</summary>
    static bool IsFirstClaim(int number)
    {
        // Rewards takes the numbers 0 to 21 except 18, which belongs to SkipTutorial. A new reward
        // needs a number of its own, or claiming one would use up the other.
        var key = $"promo_code{number}";
        var claims = Prefs.Int(key);
        // Stored on refused tries as well. For WelcomeGift the first try reads 0 from promo_code0,
        // stores 1 and passes; the second reads 1, stores 2 and is refused.
        Prefs.Set(key, claims + 1);
        return claims == 0;
    }

    void Grant(int coins, int gems)
    {
        bScript.AddCoin(coins);
        bScript.AddGem(gems);
    }
}
