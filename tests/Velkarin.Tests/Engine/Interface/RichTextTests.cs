/*
 * Checks how RichText turns tagged text into styled characters and colour names or codes into
 * colours. Parse hands back the list that RichText.Parse fills, one entry per visible character,
 * from which the tests read letter, colour and size.
 */
namespace Velkarin.Tests.Engine;

public class RichTextTests
{
    [Theory]
    [InlineData("<b>a<I>ñ</i></B><size=30>c</size>", false, "añc")]
    [InlineData("1 < 2 <3 <tag> a>b", false, "1 < 2 <3 <tag> a>b")]
    [InlineData("<color=>a</color></color></b>b<color=red>c", false, "abc")]
    [InlineData("<b>a</b>", true, "<b>a</b>")]
    public void OnlyKnownTagsVanish(string text, bool literal, string visible) =>
        Assert.Equal(visible, string.Concat(Parse(text, literal).Select(character => character.Char)));

    /// <summary>
    /// The empty colour tag still counts as opened: its closing tag ends that one, so "d" is red
    /// again. Outside the tags the colour is null and the size 0.
    /// </summary>
    [Fact]
    public void TagsNestAndAnEmptyValueKeepsWhatWasThere()
    {
        var chars = Parse("<color=red>a<size=30><color=#00F>b</color><color=>c</color></size>d</color>e");

        Assert.Equal([Color.Red, Color.Blue, Color.Red, Color.Red, null], chars.Select(character => character.Color));
        Assert.Equal([0, 30, 30, 0, 0], chars.Select(character => character.Size));
    }

    /// <summary>
    /// Short forms double each digit, so f80 is FF8800, and a fourth digit or pair is the alpha: 33
    /// is 51 / 255 = .2.
    /// </summary>
    [Theory]
    [InlineData("#f80", 0xFF8800u, 1f)]
    [InlineData("#F800", 0xFF8800u, 0f)]
    [InlineData("99aaff", 0x99AAFFu, 1f)]
    [InlineData("#11223333", 0x112233u, .2f)]
    [InlineData("YELLOW", 0xFFFF00u, 1f)]
    public void ColoursComeInEveryForm(string value, uint rgb, float alpha) =>
        Assert.Equal(Color.Hex(rgb, alpha), RichText.ParseColor(value));

    static List<StyledChar> Parse(string text, bool literal = false)
    {
        List<StyledChar> chars = [];
        RichText.Parse(text, literal, chars);
        return chars;
    }
}
