/*
 * Writes JSON with JsonOut and reads it back with System.Text.Json, so the checks rest on what a
 * strict parser understands and not on the exact text. Calls are chained on one writer, which puts
 * in the commas itself; a missing or doubled one would make the parse throw.
 */
using System.Text.Json;
using Web.Host;

namespace Web.Tests.Host;

/// <summary>What the host's hand-written JSON says is what a JSON reader reads: commas, escapes and numbers.</summary>
public sealed class JsonOutTests
{
    [Theory]
    [InlineData(0f, 0.0)]
    [InlineData(1080f, 1080.0)]
    [InlineData(0.04f, 0.04)]
    [InlineData(-0.5f, -0.5)]
    [InlineData(540.25f, 540.25)]
    [InlineData(0.001f, 0.001)]
    [InlineData(123456.79f, 123456.79)]
    [InlineData(-999999999f, -1e9)]     // beyond the fixed form's range: the general one
    [InlineData(3e12f, 3e12)]
    [InlineData(1e-7f, 0.0)]            // below the six decimals written
    [InlineData(float.NaN, 0.0)]
    [InlineData(float.NegativeInfinity, 0.0)]
    public void Numbers_read_back_as_written(float value, double read)
    {
        var text = new JsonOut().Open('[').Num(value).Close(']').ToString();
        double got = JsonDocument.Parse(text).RootElement[0].GetDouble();
        // The allowance is a millionth of the value plus 1e-9. For 1e-7 the expected value is 0,
        // which leaves only 1e-9, so the number has to be written as zero to pass.
        Assert.True(Math.Abs(got - read) <= Math.Abs(read) * 1e-6 + 1e-9, $"{value} written as {text}");
    }

    [Fact]
    public void Nested_objects_and_arrays_get_their_commas_and_strings_their_escapes()
    {
        var w = new JsonOut().Open('{').Str("name", "say \"hi\"\\\n\u0001").Int("n", -5).Bool("on", true);
        // Four elements of different kinds, to try the comma after an object, an empty array and a
        // null: {"x":1.5}, [], then null twice, once from a null string and once from Null.
        w.Name("list").Open('[').Open('{').Num("x", 1.5f).Close('}').Open('[').Close(']').Str(null).Null().Close(']');
        w.Name("empty").Open('{').Close('}');
        var root = JsonDocument.Parse(w.Close('}').ToString()).RootElement;
        Assert.Equal("say \"hi\"\\\n\u0001", root.GetProperty("name").GetString());
        Assert.Equal(-5, root.GetProperty("n").GetInt32());
        Assert.True(root.GetProperty("on").GetBoolean());
        var list = root.GetProperty("list");
        Assert.Equal(4, list.GetArrayLength());
        Assert.Equal(1.5, list[0].GetProperty("x").GetDouble());
        Assert.Equal(0, list[1].GetArrayLength());
        Assert.Equal(JsonValueKind.Null, list[2].ValueKind);
        Assert.Equal(JsonValueKind.Null, list[3].ValueKind);
        Assert.Equal(JsonValueKind.Object, root.GetProperty("empty").ValueKind);
    }
}
