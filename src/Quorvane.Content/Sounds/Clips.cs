/*
 * Pairs the name of each sound with a recipe for its samples. Effects begin as a Track laid out by
 * one of the sound classes; Effect mixes it, adds a small room and sets its level, while Tune
 * takes finished stereo samples from a Band and only sets their level. The recipes are passed as
 * functions, which leaves it to SoundClip when they run. Static fields initialise from top to
 * bottom, so All must stay below the clips and lists that it gathers.
 */
using Quorvane.Platform.Audio;

namespace Quorvane.Content.Sounds;

/// <summary>Every sound of the game. Effects keep to the notes that both tunes share, so that they never clash with the music.</summary>
public static class Clips
{
    // RMS levels of a clip's loudest moment. What is heard all the time lies under what marks an event.
    const float Background = 0.07f;
    const float Gentle = 0.1f;
    /// <summary>
    /// Effect falls back on this, so a clip that names no level comes out at 0.13, nearly twice
    /// Background.
    /// </summary>
    const float Clear = 0.13f;
    const float MusicLevel = 0.17f;

    /// <summary>
    /// Effects get a much shorter room than the 1.5 seconds that Band gives the music.
    /// </summary>
    const double RoomSeconds = 0.35;
    const float RoomAmount = 0.22f;

    /// <summary>In the order of the game's button sounds.</summary>
    public static readonly IReadOnlyList<SoundClip> Buttons =
    [
        Effect("button", InterfaceSounds.Press, Gentle),
        Effect("close", InterfaceSounds.Close, Gentle),
        Effect("open", InterfaceSounds.Open, Gentle),
        Effect("booster", RewardSounds.Booster),
        Effect("coins", RewardSounds.Coins, Gentle),
        Effect("cash-register", RewardSounds.CashRegister),
        Effect("prepare", KitchenSounds.Prepare, Gentle),
        Effect("tool-click", InterfaceSounds.ToolClick, Gentle),
        Effect("store", InterfaceSounds.Store),
        Effect("place", InterfaceSounds.Place),
        Effect("paint", InterfaceSounds.Paint, Gentle),
        Effect("place-tile", InterfaceSounds.PlaceTile, Gentle),
        Effect("gem", RewardSounds.Gem, Gentle),
    ];

    /// <summary>Win, bomb, missile and combo.</summary>
    public static readonly IReadOnlyList<SoundClip> Others =
    [
        Effect("win", RewardSounds.Win),
        Effect("bomb", PuzzleSounds.Bomb),
        Effect("missile", PuzzleSounds.Missile),
        Effect("combo", PuzzleSounds.Combo),
    ];

    /// <summary>The main track and the menu music. Both loop.</summary>
    public static readonly IReadOnlyList<SoundClip> Music =
    [
        Tune("music-main", () => new LunchtimeStroll().Record()),
        Tune("music-menu", () => new WindowSeatWaltz().Record()),
    ];

    public static readonly SoundClip CustomerMove = Effect("customer-move", CustomerSounds.Move, Background);
    public static readonly SoundClip CustomerEat = Effect("customer-eat", CustomerSounds.Eat, Background);
    public static readonly SoundClip CustomerDrink = Effect("customer-drink", CustomerSounds.Drink, Background);
    public static readonly SoundClip CustomerHappy = Effect("customer-happy", CustomerSounds.Happy, Gentle);
    public static readonly SoundClip CustomerAngry = Effect("customer-angry", CustomerSounds.Angry, Gentle);
    public static readonly SoundClip CustomerWaiting = Effect("customer-waiting", CustomerSounds.Waiting, Background);

    /// <summary>Loops.</summary>
    public static readonly SoundClip Cooking = new("cooking", () => Mastering.Levelled(KitchenSounds.Simmer(), Background));

    public static readonly SoundClip Chop = Effect("chop", KitchenSounds.Chop, Gentle);
    public static readonly SoundClip Bell = Effect("bell", KitchenSounds.Bell, Gentle);
    public static readonly SoundClip PayCoin = Effect("pay-coin", RewardSounds.PayCoin, Clear);
    public static readonly SoundClip PayXp = Effect("pay-xp", RewardSounds.PayXp, Clear);
    public static readonly SoundClip PayGem = Effect("pay-gem", RewardSounds.PayGem, Clear);

    /// <summary>
    /// Gathered by hand: a clip with a field of its own must be added here too, while one added to
    /// Buttons, Others or Music comes along by itself.
    /// </summary>
    public static readonly IReadOnlyList<SoundClip> All =
    [
        .. Buttons, .. Others, .. Music, CustomerMove, CustomerEat, CustomerDrink, CustomerHappy, CustomerAngry, CustomerWaiting,
        Cooking, Chop, Bell, PayCoin, PayXp, PayGem,
    ];

    /// <summary>
    /// The level is set last, so that it is measured on what is heard, echo and fade included.
    /// Cooking goes round this method because it loops, and a fade at its end would be heard at
    /// each repeat.
    /// </summary>
    static SoundClip Effect(string name, Func<Track> layOut, float level = Clear) => new(name, () =>
    {
        var mix = layOut().Mix(RoomSeconds / 2);
        Reverb.Apply(mix, RoomAmount, RoomSeconds);
        return Mastering.Levelled(mix.Faded(0, RoomSeconds / 2), level);
    });

    /// <summary>
    /// Band has already added its own room. The samples alternate left and right, so both the
    /// levelling and the clip must be told of two channels.
    /// </summary>
    static SoundClip Tune(string name, Func<float[]> record) =>
        new(name, () => Mastering.Levelled(record(), MusicLevel, channels: 2), channels: 2);
}
