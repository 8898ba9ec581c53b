using System.Text.RegularExpressions;

namespace Prindle.Services;

/// <summary>
/// Words to look for in a clause, in any case: <c>my {THING} (is/was) (very /)big*</c>. Brackets hold choices, a star
/// is any ending, <c>^</c> and <c>$</c> are the clause's ends, and <c>|</c> parts whole patterns, tried in order.
/// A slot stands for its value if it has one; otherwise it takes up to four words, and if it is last, all the rest.
/// Only <c>{WORD}</c> takes a single word, and <c>{NUMBER}</c> and <c>{OTHER}</c> take figures. A slot of a kind,
/// such as <c>{COLOUR}</c>, takes only one of the kind's words.
/// </summary>
/// <param name="kinds">For each slot of a kind, its words as a choice, such as <c>(red/pink/blue*)</c>.</param>
sealed partial class Pattern(string source, IReadOnlyDictionary<string, string>? kinds = null)
{
    // A letter of a script that parts its words by blanks. Ignoring case over so wide a range would be very slow.
    const string Letter = @"(?-i:[\p{L}\p{M}\p{N}-[\u2E80-\uFFFF]])";
    const string Edge = $"(?:(?<!{Letter})|(?!{Letter}))";

    // A word may hold an apostrophe or a hyphen but neither begins nor ends with one, so that in "my dog's name" the
    // slot before "('s/s)" takes "dog" and not "dog'".
    const string SlotWord = @"[\p{L}\p{M}\p{N}](?:[\p{L}\p{M}\p{N}'-]{0,22}[\p{L}\p{M}\p{N}])?";
    const RegexOptions Options =
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.ExplicitCapture;

    readonly string[] choices = source.Split('|', StringSplitOptions.TrimEntries);

    [GeneratedRegex(@"\{(?<name>[A-Z]+)\}")]
    public static partial Regex Slot();

    public bool IsIn(IReadOnlyList<string> clauses) => Find(clauses, []) is not null;

    /// <summary>The slots given, and those that the match fills; null if nothing matches.</summary>
    public Dictionary<string, string>? Find(IReadOnlyList<string> clauses, Dictionary<string, string> slots)
    {
        var match = choices.Select(choice => new Regex(Translate(choice, slots), Options))
            .SelectMany(regex => clauses.Select(clause => regex.Match(clause)))
            .FirstOrDefault(each => each.Success);
        return match is null
            ? null
            : slots.Concat(match.Groups.Values.Skip(1).Select(group => KeyValuePair.Create(group.Name, group.Value)))
                .ToDictionary();
    }

    string Translate(string choice, Dictionary<string, string> slots) => Edge + Words(choice, slots) + Edge;

    string Words(string choice, Dictionary<string, string> slots) =>
        Token().Replace(choice, token => token.Value switch
        {
            "(" or ")" or "^" or "$" => token.Value,
            "/" => "|",
            "*" => $"{Letter}*",
            ['{', .. var name, '}'] when slots.TryGetValue(name, out string? value) => Regex.Escape(value),
            ['{', .. var name, '}'] when kinds?.GetValueOrDefault(name) is { } words =>
                $"(?<{name}>{Words(words, slots)})",
            "{WORD}" => $"(?<WORD>{SlotWord})",
            "{NUMBER}" or "{OTHER}" => $"(?<{token.Value[1..^1]}>[0-9]{{1,4}})",
            ['{', .. var name, '}'] =>
                $"(?<{name}>{SlotWord}( {SlotWord}){{0,3}}?){(token.NextMatch().Success ? "" : "$")}",
            var sign => Regex.Escape(sign),
        });

    [GeneratedRegex(@"\{[A-Z]+\}|.")]
    private static partial Regex Token();
}
