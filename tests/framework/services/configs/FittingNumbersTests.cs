/*
 * Checks how FittingNumbers guards number fields while Json.NET reads a text. Each case
 * deserializes one JSON object into Fields with that converter in the settings, and expects either
 * no exception or a message with a given beginning. The property names in Fields matter, because
 * the messages start with the path to the refused value.
 */
using Newtonsoft.Json;

namespace Zorvat.Tests.ConfigSystem;

public sealed class FittingNumbersTests
{
    /// <summary>Each text goes into one field of <see cref="Fields"/>; null where it is taken, else what the refusal says.</summary>
    [Theory]
    [InlineData("""{"Whole":2147483647}""", null)]
    [InlineData("""{"Whole":"12"}""", null)]
    [InlineData("""{"Whole":3.0}""", null)]
    [InlineData("""{"Maybe":null}""", null)]
    [InlineData("""{"Single":-3.4e38}""", null)]
    [InlineData("""{"Double":1e308}""", null)]
    [InlineData("""{"Whole":-2147483649}""", "Whole is -2147483649, which does not fit its field (whole numbers from -2147483648 to")]
    [InlineData("""{"Whole":99999999999999999999}""", "Whole is 99999999999999999999, which does not fit")]
    [InlineData("""{"Whole":1e10}""", "Whole is 10000000000, which does not fit")]
    [InlineData("""{"Whole":-0.5}""", "Whole is -0.5, which is not a whole number")]
    [InlineData("""{"Whole":"2.5"}""", "Whole is \"2.5\", which is not a whole number")]
    [InlineData("""{"Whole":"many"}""", "Whole is \"many\", which is not a number")]
    [InlineData("""{"Whole":[1]}""", "Whole is a list, which is not a number")]
    [InlineData("""{"Whole":-Infinity}""", "Whole is -Infinity, which is not a finite number")]
    [InlineData("""{"Maybe":false}""", "Maybe is false, which is not a number")]
    [InlineData("""{"Single":3.5e38}""", "Single is 3.5E+38, which does not fit its field (numbers up to 3.4028235E+38 either way)")]
    [InlineData("""{"Double":NaN}""", "Double is NaN, which is not a finite number")]
    [InlineData("""{"Double":1e400}""", "Double is Infinity, which is not a finite number")]
    [InlineData("""{"Rows":[[1],[2,0.5]]}""", "Rows[1][1] is 0.5, which is not a whole number")]
    [InlineData("""{"Named":{"a":1e99}}""", "Named.a is 1E+99, which does not fit")]
    public void ANumberIsTakenOnlyWhereItFitsItsFieldAndARefusalSaysWhereAndWhy(string text, string? why)
    {
        var settings = new JsonSerializerSettings { Converters = [new FittingNumbers()] };
        // The exception is caught as a value, so one body serves both the taken and the refused
        // texts.
        var error = Record.Exception(() => JsonConvert.DeserializeObject<Fields>(text, settings));
        // IsType accepts JsonSerializationException itself, not a subclass. StartsWith lets a case
        // stop early: for 1e10 it gives "Whole is 10000000000, which does not fit" and leaves out
        // the range that follows.
        if (why is null) Assert.Null(error);
        else Assert.StartsWith(why, Assert.IsType<JsonSerializationException>(error).Message);
    }

    private sealed class Fields
    {
        public int Whole { get; set; }
        /// <summary>
        /// Nullable, so null is a value here, while false is still refused.
        /// </summary>
        public long? Maybe { get; set; }
        public float Single { get; set; }
        public double Double { get; set; }
        /// <summary>
        /// Two levels of lists make the path carry both indexes: in [[1],[2,0.5]] the refused 0.5
        /// is Rows[1][1], counted from zero.
        /// </summary>
        public List<List<int>> Rows { get; set; } = [];
        public Dictionary<string, long> Named { get; set; } = [];
    }
}
