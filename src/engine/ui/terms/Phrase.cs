namespace Prindle.Engine;

/// <summary>What a label says: a plain string, shown as it stands, or a term from <see cref="Terms.Live"/>.</summary>
public readonly struct Phrase
{
    readonly string? textOrTerm;

    // Null for a plain string.
    readonly (string Name, object Value)[]? parameters;

    internal Phrase(string textOrTerm, (string, object)[]? parameters) =>
        (this.textOrTerm, this.parameters) = (textOrTerm, parameters);

    internal bool IsTerm => parameters is not null;

    public static implicit operator Phrase(string text) => new(text, null);

    /// <summary>The text as it reads now.</summary>
    public override string ToString() => parameters is null ? textOrTerm ?? "" : Terms.Get(textOrTerm!, parameters);
}
