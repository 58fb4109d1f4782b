/*
 * Checks which values Json keeps, fills in or refuses when it reads text into an object, by
 * writing that object out again.
 */
using System.Text.Json;

namespace Moonvale.Tests;

public sealed class JsonTests
{
    [Fact]
    public void Names_are_exact_defaults_stay_and_only_nullable_members_can_be_missing()
    {
        // "Count" does not match count, which keeps its 5, and "other" is ignored. Nulls become an
        // empty string and a fresh Inner, whose list is filled in too, but note may stay null.
        var read = Json.Read<Outer>("""{"Count":1,"other":2,"name":null,"inner":null}""");
        Assert.Equal("""{"count":5,"name":"","note":null,"inner":{"Numbers":[]}}""", Json.Write(read));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"count\":")]
    [InlineData("[]")]
    public void Malformed_text_is_an_error(string text) => Assert.Throws<JsonException>(() => Json.Read<Outer>(text));

    private sealed class Outer
    {
        public int count = 5;
        public string name = "unnamed";
        public string? note = null;
        public Inner inner = new();
    }

    private sealed class Inner
    {
        public List<int> Numbers { get; set; } = null!;
    }
}
