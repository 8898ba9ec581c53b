using System.Buffers;
using static Vorbix.VorbixException.eVorbixExceptions;

namespace Vorbix;

/// <summary>
/// Table names and the patterns that stand for groups of them. A wildcard matches at least one character:
/// <code>
/// *    anything, to the end of the name
/// $    anything but "/", to the end of the name
/// #    anything but "/", and must be followed by "/" and more
/// </code>
/// A plain name is a pattern without wildcards, so one test serves for matching and for overlap.
/// </summary>
public static class DbUserTables
{
    static readonly SearchValues<char> Reserved = SearchValues.Create(@"*#@\^$~´");

    public static void UserTableNameIsOk(string tableName)
    {
        if (string.IsNullOrEmpty(tableName))
            throw VorbixException.Throw(TABLE_NAMES_TABLENAMECANTBEEMPTY);
        if (tableName.AsSpan().ContainsAny(Reserved))
            throw VorbixException.Throw(TABLE_NAMES_TABLENAMECANT_CONTAINRESERVEDSYMBOLS);
    }

    /// <summary>Checks a pattern and returns it without whatever follows its first * or $.</summary>
    public static string UserTablePatternIsOk(string pattern)
    {
        if (string.IsNullOrEmpty(pattern))
            throw VorbixException.Throw(TABLE_PATTERN_CANTBEEMPTY);
        for (var i = 0; i < pattern.Length; i++)
        {
            if (pattern[i] is '*' or '$')
                return pattern[..(i + 1)];
            if (pattern.AsSpan(i) is ['#', ..] and not ['#', '/', _, ..])
                throw VorbixException.Throw(TABLE_PATTERN_SYMBOLS_AFTER_SHARP);
        }
        return pattern;
    }

    /// <summary>Whether some table name matches both patterns.</summary>
    public static bool PatternsIntersect(string p1, string p2)
    {
        ReadOnlySpan<char> a = p1, b = p2;
        while (!a.IsEmpty && !b.IsEmpty)
        {
            if (a[0] == '*' || b[0] == '*')
                return true;
            if (a[0] == '$' || b[0] == '$')
                return SegmentEnd(a[0] == '$' ? b : a) is not ['/', ..];
            if (a[0] == '#' || b[0] == '#')
            {
                if (a[0] == '/' || b[0] == '/')
                    return false;
                a = SegmentEnd(a);
                b = SegmentEnd(b);
                if (a is not ['/', ..] || b is not ['/', ..])
                    return a is ['*', ..] || b is ['*', ..];
            }
            if (a[0] != b[0])
                return false;
            a = a[1..];
            b = b[1..];
        }
        return a.IsEmpty && b.IsEmpty;
    }

    public static bool TableNamesIntersect(IEnumerable<string> list1, IEnumerable<string> list2) =>
        list1.Any(pattern => TableNamesContains(list2, pattern));

    public static bool TableNamesContains(IEnumerable<string> list, string tableName) =>
        list.Any(pattern => PatternsIntersect(pattern, tableName));

    /// <summary>The pattern from its next "/" on, or from an earlier wildcard that ends it.</summary>
    static ReadOnlySpan<char> SegmentEnd(ReadOnlySpan<char> pattern) =>
        pattern.IndexOfAny("/*$") is >= 0 and var end ? pattern[end..] : [];
}
