/*
 * Checks that eases are unbroken paths from 0 to 1, and that a curve read from settings, as an
 * ease name or as time and value points, gives the expected values or is refused as malformed.
 */
using Newtonsoft.Json;

namespace Zorvat.Tests.Motion;

public sealed class CurveTests
{
    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 2001).Select(step => ease.Evaluate(step / 2000f)).ToList();
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Neighbouring samples lie 0.0005 apart, so the limit of 0.04 allows a slope of 80; a
            // larger difference counts as a jump.
            Assert.True(values.Zip(values.Skip(1), (a, b) => Math.Abs(b - a)).Max() < 0.04f, ease.ToString());
        }
    }

    [Theory]
    [InlineData("\"InQuad\"", 0.5f, 0.25f)]
    [InlineData("\"OutBack\"", 0.58f, 1.1f)]
    [InlineData("[[0, 0], [1, 2]]", 0.25f, 0.5f)]
    [InlineData("[[0, 0], [0.2, 1], [0.8, 1], [1, 0]]", 0.4f, 1)]
    [InlineData("[[0, 0], [0.5, 3]]", 0.9f, 3)]
    public void Reads_from_settings(string json, float time, float expected) => Assert.Equal(expected, Read(json).Evaluate(time), 2);

    [Theory]
    [InlineData("\"Wobbly\"")]
    [InlineData("[]")]
    [InlineData("[[1, 0], [0, 1]]")]
    [InlineData("[[0]]")]
    public void Refuses_malformed_settings(string json) => Assert.ThrowsAny<JsonException>(() => Read(json));

    private static Curve Read(string json) => JsonConvert.DeserializeObject<Curve>(json, ResourceJson.Settings)!;
}
