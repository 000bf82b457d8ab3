using Quorvane.Tools;
using Quorvane.Tools.Bench;
using Quorvane.Tools.Sheets;

return args switch
{
    ["tour", var folder, .. var rest] => TourPictures.Write(folder, rest),
    ["sheets", var folder, .. var only] => ContactSheets.Write(folder, only),
    ["bench", "backend"] => BackendBench.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        tour DIR [--language NAME] [--size WxH] [LEG...]
                               plays the game, and writes a picture of each screen
        sheets DIR [NAME...]   labelled contact sheets of the art, and every sound as a WAV
        bench backend          drives a server on loopback over a throw-away PostgreSQL, and prints its speed
        """);
    return 2;
}
