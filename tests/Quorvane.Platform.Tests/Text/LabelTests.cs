/*
 * Checks how a Label wraps, shrinks, cuts, orders and translates its text, in a scene that starts
 * empty. Tests add labels to the canvas, then read the layout's result from Fitting and
 * ScreenBounds, or the painted vertices, four to a glyph. The language test loads text tables and
 * switches Language, which is static state and not part of the host.
 */
using Quorvane.Testing;

namespace Quorvane.Platform.Tests.Text;

public sealed class LabelTests : IDisposable
{
    readonly SceneHost host = new(_ => { });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Soup of the day with fresh bread")]
    [InlineData("本日のおすすめ料理はこちらです。")]
    [InlineData("ยินดีต้อนรับ\u200Bสู่ร้านอาหารของเราในวันนี้")]
    [InlineData("مرحبا بكم في مطعمنا الجديد اليوم")]
    public void Every_script_wraps_at_its_full_size_with_all_its_glyphs(string text)
    {
        var label = host.Scene.Canvas.Add(Value(text, TextStyle.Body).Wide(300));

        Assert.Equal((TextStyle.Body.Size, false), label.Fitting);
        // More than two font sizes tall means that the text took more than one line, while the
        // check above rules out shrinking or cutting.
        Assert.True(label.ScreenBounds.Height > 2 * TextStyle.Body.Size);
        Assert.False(label.LacksGlyphs);
    }

    [Fact]
    public void A_line_shrinks_to_its_box_and_at_the_last_is_cut_within_it()
    {
        var label = host.Scene.Canvas.Add(Value("Wonderful", TextStyle.Strong).Size(120, 40));
        Assert.InRange(label.Fitting.Size, 17, 29);
        Assert.False(label.Fitting.IsCut);

        label.Text = new string('W', 40);
        Assert.True(label.Fitting.IsCut);
        // The range is 130 wide around 960, ten more than the box, so glyphs of the cut line may
        // not spill far beyond it.
        Assert.All(host.Engine.Paint().Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.X, 895, 1025));
    }

    [Fact]
    public void A_number_within_Arabic_keeps_its_order_and_follows_on_the_left()
    {
        var label = host.Scene.Canvas.Add(Value("123"));
        // Taken while the digits stand alone, as the pattern for the mixed line; it must be read
        // before the text changes.
        var digits = GlyphsFromTheLeft();

        label.Text = "لديك 123";

        // Arabic runs from right to left, so a number after the word lies at the far left, yet its
        // own digits still read 1, 2, 3 from the left.
        Assert.Equal(digits, GlyphsFromTheLeft()[..3]);
    }

    [Fact]
    public void Labels_follow_the_language_and_fall_back_to_English_and_then_the_key()
    {
        string[] keys = ["soup", "bread"];
        // The French rows name no keys and match the English ones by position: "Soupe" is soup,
        // and the empty second text makes bread fall back to English.
        MyInit([new TextRows("unused", [], []), new TextRows(English, keys, ["Soup", "Bread"]), new TextRows("French", [], ["Soupe", ""])]);
        // The assertions below still expect "Soup" and "Bread", so a second call must not replace
        // the tables.
        MyInit([new TextRows("unused", [], []), new TextRows(English, keys, ["Later", "Later"])]);
        host.Scene.Canvas.With(Ui.Text("soup"), Ui.Text("bread"));

        Language = "French";
        Assert.Equal(["Soupe", "Bread"], host.VisibleTexts);

        Language = "Klingon";
        Assert.Equal(("Soup", English), (Localize("soup"), Language));
        Assert.Equal("pie", Localize("pie"));
        // Asking for "pie" returned the key but also noted a fault, which the host throws at its
        // next step.
        Assert.Throws<AggregateException>(() => host.Step());
    }

    /// <summary>Each glyph's place in the atlas, which tells it apart.</summary>
    Vector2[] GlyphsFromTheLeft() =>
        [.. host.Engine.Paint().Vertices.ToArray().Chunk(4).OrderBy(quad => quad[0].Position.X).Select(quad => quad[0].Source)];
}
