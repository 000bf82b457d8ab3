using Quorvane.Tools.Sheets;

return args switch
{
    ["sheets", var folder, .. var only] => ContactSheets.Write(folder, only),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        sheets DIR [NAME...]   labelled contact sheets of the art, and every sound as a WAV
        """);
    return 2;
}
