namespace Vorbix;

static class RowMerge
{
    /// <summary>
    /// Merges the ranges of several tables into one order, naming each row's table. Equal keys come in the order of
    /// the tables. First keys of different lengths are taken for different key types, and refused.
    /// </summary>
    public static IEnumerable<Row<TKey, TValue>> Of<TKey, TValue>(
        IEnumerable<string>? tables, Func<string, IEnumerable<Row<TKey, TValue>>> rangeOf, bool forward)
    {
        var heads = (tables ?? []).Select(name => (Name: name, Rows: rangeOf(name).GetEnumerator()))
            .Where(head => head.Rows.MoveNext()).ToList();
        if (heads.DistinctBy(head => head.Rows.Current.KeyBytes.Length).Count() > 1)
            throw VorbixException.Throw(VorbixException.eVorbixExceptions.KEYS_IN_TABLES_HAVE_DIFFERENT_SIZE);

        while (heads.Count > 0)
        {
            var next = forward
                ? heads.MinBy(head => head.Rows.Current.KeyBytes, ByteArrayComparer.Instance)
                : heads.MaxBy(head => head.Rows.Current.KeyBytes, ByteArrayComparer.Instance);
            next.Rows.Current.TableName = next.Name;
            yield return next.Rows.Current;
            if (!next.Rows.MoveNext())
                heads.Remove(next);
        }
    }
}
