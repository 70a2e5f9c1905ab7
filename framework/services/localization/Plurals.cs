/*
 * Replaces each plural construction in a text with one of its forms. For every match CountFor
 * reads the count from the arguments, FormOf picks the form by the count's last two digits, and
 * match.Result expands substitutions such as "$0" inside that form. A count that cannot be read is
 * logged and yields the last form, so a faulty text is still shown.
 */
using System.Text.RegularExpressions;

namespace Corvane.Localization;

/// <summary>Resolves constructions such as "[0|coin|coins]" or "[0|one|few|many]" by the argument that they name.</summary>
public static class Plurals
{
    /// <summary>
    /// The argument reference is a single digit, so only arguments 0 to 9 can be named. The third
    /// form is optional.
    /// </summary>
    private static readonly Regex Construction = new(
        @"\[(?<ref>\d)\|(?<single>.*?)\|(?<plural2>.*?)(?:\|(?<plural5>.*?)\]|\])", RegexOptions.IgnoreCase | RegexOptions.Multiline);

    /// <remarks>One pass only: a form may quote its own construction through "$0", and would otherwise never run out.</remarks>
    public static string Resolve(string text, object?[] args) => Construction.Replace(text, match => match.Result(FormOf(match, args)));

    private static string FormOf(Match match, object?[] args)
    {
        var few = match.Groups["plural2"].Value;
        // With two forms, the second also serves as the third.
        var many = match.Groups["plural5"] is { Success: true } third ? third.Value : few;
        // The teens are tested first, because their last digit would mislead: 11 and 12 take many,
        // whereas 21 takes single, 22 few and 25 many. A null count stays null through the
        // remainder.
        return (CountFor(match, args) % 100) switch
        {
            null or (>= 11 and <= 19) => many,
            var count when count % 10 is >= 2 and <= 4 => few,
            var count when count % 10 == 1 => match.Groups["single"].Value,
            _ => many,
        };
    }

    /// <summary>
    /// Returns null after logging the reason. An argument that is null or not a whole number, such
    /// as 12.5, fails in the last parse.
    /// </summary>
    private static int? CountFor(Match match, object?[] args)
    {
        var reference = match.Groups["ref"].Value;
        if (!int.TryParse(reference, out var index))
            Log.Error($"Cannot parse argument number in plural forms construction {match}, {reference}. Replacing with plural5 form.");
        else if (index >= args.Length)
            Log.Error($"Not enough parameters in localized string. Number of parameters is {args.Length}, but argNumber is {index} "
                + $"in plural forms construction {match}. Replacing with plural5 form.");
        else if (!int.TryParse(args[index]?.ToString(), out var count))
            Log.Error($"Cannot parse argument {index}, which is {args[index]}. Problem in plural forms construction {match}. "
                + "Replacing it with plural5 form.");
        else
            return count;

        return null;
    }
}
