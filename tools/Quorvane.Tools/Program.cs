/*
 * Picks the tool to run from the shape of the arguments, and returns its exit code. Anything that
 * fits no arm prints the usage and returns 2.
 */
using Quorvane.Tools;
using Quorvane.Tools.Bench;
using Quorvane.Tools.Sheets;
using Quorvane.Tools.Soaking;

// Each pattern fixes the number of arguments unless it ends in a slice: "bench" alone measures the
// game, while "bench" with any word but "backend" gets the usage. The verbs held in constants are
// left out of the usage text. A share whose numbers don't parse throws instead of showing the
// usage.
return args switch
{
    ["tour", var folder, .. var rest] => TourPictures.Write(folder, rest),
    ["sheets", var folder, .. var only] => ContactSheets.Write(folder, only),
    ["soak", .. var only] => Soak.Run(only),
    [KilledWhileSaving.VictimVerb, var how] => KilledWhileSaving.SaveUntilKilled(how),
    [HeldFiles.VictimVerb, var target, var how] => HeldFiles.SaveUntilKilled(target, how == "real"),
    [RandomInput.ShareVerb, var first, var stride] => RandomInput.PlayShare(int.Parse(first), int.Parse(stride)),
    ["bench"] => GameBench.Run(),
    ["bench", "backend"] => BackendBench.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        tour DIR [--language NAME] [--size WxH] [LEG...]
                               plays the game, and writes a picture of each screen
        sheets DIR [NAME...]   labelled contact sheets of the art, and every sound as a WAV
        soak [TRIAL...]        long seeded trials of play, random input, damaged files, stopped saves and kills; fails if one misses
        bench                  measures frames, the start, memory and the cost of being behind other windows, in a real
                               window (under Xvfb if there is no display)
        bench backend          drives a server on loopback over a throw-away PostgreSQL, and prints its speed
        """);
    return 2;
}
