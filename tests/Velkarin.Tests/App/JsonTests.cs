/*
 * Checks the JSON reader and writer in Util and the LzString packing. The JSON tests use small
 * classes whose fields start at telling defaults, so a value that the reader rejects shows as an
 * unchanged default. The packing tests compare with fixed reference texts and a digest, and then
 * try random text in both directions.
 */
using System.Text.Json;
using CsCheck;
using Velkarin.Game;

namespace Velkarin.Tests.Frame;

public class JsonTests
{
    public enum Kind
    {
        plain,
        fancy,
    }

    public class Sample
    {
        public int n = 7;
        public float f = 2;
        public string? s = "default";
        public Kind kind;
        public List<int> list = [1, 2, 3];
        public Dictionary<string, int> map = new() { ["b"] = 1 };
        public string?[]? slots;
        public Sample? inner;
    }

    /// <summary>
    /// A value of the wrong type, out of range or under a name in other case leaves the field as it
    /// was. Halves round to the even number: 2.5 gives 2 and 3.5 gives 4. Lists are overwritten
    /// place by place, so [9,"x"] on [1,2,3] gives [9,2,3], and an unfit item past the old end is
    /// dropped. Maps keep their old keys.
    /// </summary>
    [Theory]
    [InlineData("""{"N":1,"other":2,"n":"8","f":true,"s":null,"kind":"Fancy","list":{},"map":[],"inner":3}""", "", "")]
    [InlineData("""{"n":3000000000}""", "", "")]
    [InlineData("""{"n":2.5}""", "\"n\":7", "\"n\":2")]
    [InlineData("""{"n":3.5}""", "\"n\":7", "\"n\":4")]
    [InlineData("""{"kind":1}""", "plain", "fancy")]
    [InlineData("""{"kind":"fancy"}""", "plain", "fancy")]
    [InlineData("""{"list":[9,"x"]}""", "[1,2,3]", "[9,2,3]")]
    [InlineData("""{"list":[9,8,7,"x",6]}""", "[1,2,3]", "[9,8,7,6]")]
    [InlineData("""{"map":{"a":2,"c":"x"}}""", """{"b":1}""", """{"b":1,"a":2}""")]
    [InlineData("""{"slots":[null,"a",5]}""", "\"slots\":null", "\"slots\":[null,\"a\"]")]
    public void ReadingChangesOnlyWhatFits(string json, string before, string after)
    {
        const string defaults =
            """{"n":7,"f":2.0,"s":"default","kind":"plain","list":[1,2,3],"map":{"b":1},"slots":null,"inner":null}""";
        // Rows with an empty before expect the plain defaults and skip Replace, which throws on an
        // empty search text.
        Assert.Equal(
            before == "" ? defaults : defaults.Replace(before, after),
            Util.JSON_Serialize(Util.JSON_Deserialize<Sample>(json))
        );
    }

    /// <summary>
    /// JSON has no NaN, so null is written for it; control characters and letters outside ASCII are
    /// escaped.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "0.5")]
    [InlineData(1e-5f, "1E-05")]
    [InlineData(float.NaN, "null")]
    [InlineData("\0\a\u001f\n\"é", "\"\\u0000\\u0007\\u001f\\n\\\"\\u00e9\"")]
    public void WritesValidJson(object value, string json) => Assert.Equal(json, Util.JSON_Serialize(value));

    public class Plain
    {
        public bool yes = true;
        public long big = -3_000_000_000;
        public double tiny = 1e-7;
        public float missing = float.NaN;
    }

    [Fact]
    public void PlainFieldsAreWrittenAsTheirValuesAre() =>
        Assert.Equal(
            """{"yes":true,"big":-3000000000,"tiny":1E-07,"missing":null}""",
            Util.JSON_Serialize(new Plain())
        );

    /// <summary>
    /// The object holds itself, so a writer that simply followed references would not come to an
    /// end.
    /// </summary>
    [Fact]
    public void ACycleEndsInNull()
    {
        var loop = new Sample();
        loop.inner = loop;
        Assert.Null(Util.JSON_Deserialize<Sample>(Util.JSON_Serialize(loop, false)).inner);
    }

    /// <summary>
    /// The safe reader allows spaces before the brace but not a line break, for which it gives null
    /// as it does for broken text.
    /// </summary>
    [Fact]
    public void TheStrictReaderFailsWhereTheSafeOneGivesNull()
    {
        Assert.Equal("Corrupted JSON", Assert.Throws<JsonException>(() => Util.JSON_Deserialize<Sample>("[]")).Message);
        Assert.NotNull(Util.JSON_DeserializeSafe<Sample>("   {}"));
        Assert.All(
            [null, "", "words", "\n{}", "{broken"],
            text => Assert.Null(Util.JSON_DeserializeSafe<Sample>(text))
        );
    }

    // The packed texts and the digest below were made by the npm package lz-string.
    [Theory]
    [InlineData("", "Q===")]
    [InlineData("a", "IZA=")]
    [InlineData("aaaaaaaaaaaa", "IY1lA===")]
    [InlineData("abababababab", "IYI17Sg=")]
    [InlineData("{\"é\":\"ñandú ★ 😀\"}", "N4IglyBcII8IYDsAmAvgBIUDI2F4NwAHsgF8g===")]
    public void PackingAgreesWithTheReference(string text, string packed)
    {
        Assert.Equal(packed, LzString.Compress(text));
        Assert.Equal(text, Util.Unpack(packed));
    }

    [Fact]
    public void PackingAMegabyteAgreesWithTheReference()
    {
        var text = new System.Text.StringBuilder();
        for (long x = 1; text.Length < 1 << 20; )
        {
            // The fixed start makes the same text on each run, which the digest needs. The first x
            // is 48271, no multiple of 7, so the text begins with "hero415,". As a long, x has
            // room for the product before the remainder is taken.
            x = x * 48271 % int.MaxValue;
            text.Append(x % 7 == 0 ? $"{(char)(200 + x % 900)}" : $"hero{x % 997},");
        }
        var packed = LzString.Compress(text.ToString());
        Assert.Equal("b543c118431594622c4e95af881db9d3", Util.GetMD5(packed));
        Assert.Equal(text.ToString(), Util.Unpack(packed));
    }

    /// <summary>
    /// The small alphabet makes repeats likely, which is what the packer works on. The second
    /// sample ignores what Unpack returns, so only an exception fails it.
    /// </summary>
    [Fact]
    public void AnyTextSurvivesPackingAndGarbageNeverThrows()
    {
        Gen.OneOf(Gen.String, Gen.String[Gen.Char["abé"], 0, 300])
            .Sample(text => LzString.Decompress(LzString.Compress(text)) == text);
        Gen.OneOf(Gen.String, Gen.String[Gen.Char.AlphaNumeric, 0, 300])
            .Sample(garbage =>
            {
                Util.Unpack(garbage);
            });
    }
}
