/*
 * Pins down what FlatJson.Read accepts: one JSON object whose values are strings, numbers,
 * booleans or null, with no nesting and nothing but white space around it. Malformed text throws
 * FormatException instead of giving the entries read so far, and the stringsOnly switch decides
 * which values of a valid object are returned.
 */
using Web.Services;

namespace Web.Tests.Host;

public sealed class FlatJsonTests
{
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("[]")]
    [InlineData("\"text\"")]
    [InlineData("{")]
    [InlineData("{\"a\":\"x\"")]
    [InlineData("{\"a\":\"x\",}")]
    [InlineData("{,}")]
    [InlineData("{\"a\" \"x\"}")]
    [InlineData("{a:\"x\"}")]
    [InlineData("{'a':'x'}")]
    [InlineData("{\"a\":\"x\"} {}")]
    [InlineData("{\"a\":\"unterminated}")]
    [InlineData("{\"a\":\"bad \\q escape\"}")]
    [InlineData("{\"a\":\"\\u12\"}")]
    [InlineData("{\"a\":\"raw\ttab\"}")]
    [InlineData("{\"a\":{\"nested\":1}}")]
    [InlineData("{\"a\":[1]}")]
    [InlineData("{\"a\":01}")]
    [InlineData("{\"a\":1.}")]
    [InlineData("{\"a\":+1}")]
    [InlineData("{\"a\":1e}")]
    [InlineData("{\"a\":tru}")]
    [InlineData("{\"a\":undefined}")]
    public void Anything_but_a_flat_object_is_refused_whole(string text)
    {
        Assert.Throws<FormatException>(() => FlatJson.Read(text, stringsOnly: false));
        // Wanting only strings does not loosen the parsing: {"a":01} throws here too, though a
        // valid number would merely be left out.
        Assert.Throws<FormatException>(() => FlatJson.Read(text, stringsOnly: true));
    }

    [Fact]
    public void Strings_unescape_and_other_values_keep_their_text_unless_only_strings_are_wanted()
    {
        const string text = " {\n\t\"plain\" : \"s:42\", \"esc\":\"q\\\"b\\\\s\\/n\\nu\\u00e9\\ud83d\\ude00\", \"n\":-1.5e+3, \"t\":true, \"z\":null, \"plain\":\"s:43\" } ";
        var all = FlatJson.Read(text, stringsOnly: false);
        Assert.Equal("s:43", all["plain"]); // a later duplicate wins
        Assert.Equal("q\"b\\s/n\nu\u00e9\U0001F600", all["esc"]);
        Assert.Equal("-1.5e+3", all["n"]);
        Assert.Equal("true", all["t"]);
        Assert.Equal("null", all["z"]);
        // The number, the boolean and the null are left out, and the repeated "plain" counts as
        // one key in its first place.
        Assert.Equal(["plain", "esc"], FlatJson.Read(text, stringsOnly: true).Keys);
        Assert.Empty(FlatJson.Read("{ }", stringsOnly: true));
    }
}
