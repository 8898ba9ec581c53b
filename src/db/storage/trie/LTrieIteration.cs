/*
 * Turns each range read of a table into a walk over its trie. A method first asks LTrie.View for a
 * root, then wraps that root in a TrieWalk with a direction and the lazy-value flag, and finally
 * calls the walk method that picks the range. The overloads of a pair differ only in how the root
 * is chosen, and the forward and backward versions only in the direction given to the walk.
 * Nothing is kept here between calls; the state lies in the trie, its root and the walk.
 */
namespace Vorbix.Storage;

/// <summary>
/// The range reads of a table, each forward and backward. Each takes its view either as <c>useCache</c> (true for the
/// last committed state) or as a read root (null for the writer's view).
/// </summary>
public static class LTrieIteration
{
    /// <summary>
    /// These members are plain expressions, not iterators, so View runs when the method is called
    /// and not at the first MoveNext. An inoperable table therefore throws at the call, and the
    /// view is chosen there too. Writing one with yield return would put both off until
    /// enumeration. For the writer's view the call also takes the cache lock and saves waiting
    /// nodes; if that save fails, the master table is rolled back. The lock is released before the
    /// rows are enumerated.
    /// </summary>
    extension(LTrie trie)
    {
        /// <summary>Every row.</summary>
        public IEnumerable<LTrieRow> IterateForward(bool useCache, bool ValuesLazyLoadingIsOn) =>
            Forward(trie.View(useCache), ValuesLazyLoadingIsOn).Skip(0);

        // A null from GetTrieReadNode on an inoperable table does not slip through as the writer's
        // view, because View checks operability before it looks at the root. A root that is given
        // is cast to LTrieRootNode and used as it is, so it has to come from this same table.
        public IEnumerable<LTrieRow> IterateForward(ITrieRootNode? readRootNode, bool ValuesLazyLoadingIsOn) =>
            Forward(trie.View(readRootNode), ValuesLazyLoadingIsOn).Skip(0);

        // Descending unsigned byte order. A key that ends at a node sorts before the longer keys
        // below it, so here it comes after them: 61 62, then 61 05, then 61.
        public IEnumerable<LTrieRow> IterateBackward(bool useCache, bool ValuesLazyLoadingIsOn) =>
            Backward(trie.View(useCache), ValuesLazyLoadingIsOn).Skip(0);

        public IEnumerable<LTrieRow> IterateBackward(ITrieRootNode? readRootNode, bool ValuesLazyLoadingIsOn) =>
            Backward(trie.View(readRootNode), ValuesLazyLoadingIsOn).Skip(0);

        /// <summary>The rows from a key on; the key need not be stored, but must not be empty.</summary>
        public IEnumerable<LTrieRow> IterateForwardStartFrom(
            byte[] key, bool includeStartKey, bool useCache, bool ValuesLazyLoadingIsOn) =>
            Forward(trie.View(useCache), ValuesLazyLoadingIsOn).StartFrom(key, includeStartKey);

        // Passing one read root to several calls makes them start from the same root, whereas
        // useCache: true takes a fresh one on each call, and a commit may fall between two of
        // those.
        public IEnumerable<LTrieRow> IterateForwardStartFrom(
            byte[] key, bool includeStartKey, ITrieRootNode? readRootNode, bool ValuesLazyLoadingIsOn) =>
            Forward(trie.View(readRootNode), ValuesLazyLoadingIsOn).StartFrom(key, includeStartKey);

        // The start key is the upper end here. With keys 10, 20 and 30, starting from 25 gives 20
        // and 10; starting from 20 without includeStartKey gives 10 alone.
        public IEnumerable<LTrieRow> IterateBackwardStartFrom(
            byte[] key, bool includeStartKey, bool useCache, bool ValuesLazyLoadingIsOn) =>
            Backward(trie.View(useCache), ValuesLazyLoadingIsOn).StartFrom(key, includeStartKey);

        public IEnumerable<LTrieRow> IterateBackwardStartFrom(
            byte[] key, bool includeStartKey, ITrieRootNode? readRootNode, bool ValuesLazyLoadingIsOn) =>
            Backward(trie.View(readRootNode), ValuesLazyLoadingIsOn).StartFrom(key, includeStartKey);

        /// <summary>The rows from the start key to the stop key.</summary>
        public IEnumerable<LTrieRow> IterateForwardFromTo(
            byte[] startKey, byte[]? stopKey, bool includeStartKey, bool includeStopKey,
            bool useCache, bool ValuesLazyLoadingIsOn) =>
            Forward(trie.View(useCache), ValuesLazyLoadingIsOn)
                .FromTo(startKey, stopKey, includeStartKey, includeStopKey);

        public IEnumerable<LTrieRow> IterateForwardFromTo(
            byte[] startKey, byte[]? stopKey, bool includeStartKey, bool includeStopKey,
            ITrieRootNode? readRootNode, bool ValuesLazyLoadingIsOn) =>
            Forward(trie.View(readRootNode), ValuesLazyLoadingIsOn)
                .FromTo(startKey, stopKey, includeStartKey, includeStopKey);

        // The keys are passed on unswapped: startKey is where the walk begins, so going backward
        // it is the higher one. With keys 1 to 9, start 7, stop 4 and both ends included, the rows
        // are 7, 6, 5, 4.
        public IEnumerable<LTrieRow> IterateBackwardFromTo(
            byte[] startKey, byte[]? stopKey, bool includeStartKey, bool includeStopKey,
            bool useCache, bool ValuesLazyLoadingIsOn) =>
            Backward(trie.View(useCache), ValuesLazyLoadingIsOn)
                .FromTo(startKey, stopKey, includeStartKey, includeStopKey);

        public IEnumerable<LTrieRow> IterateBackwardFromTo(
            byte[] startKey, byte[]? stopKey, bool includeStartKey, bool includeStopKey,
            ITrieRootNode? readRootNode, bool ValuesLazyLoadingIsOn) =>
            Backward(trie.View(readRootNode), ValuesLazyLoadingIsOn)
                .FromTo(startKey, stopKey, includeStartKey, includeStopKey);

        /// <summary>Every row but the first so many.</summary>
        public IEnumerable<LTrieRow> IterateForwardSkip(
            ulong skippingQuantity, bool useCache, bool ValuesLazyLoadingIsOn) =>
            Forward(trie.View(useCache), ValuesLazyLoadingIsOn).Skip(skippingQuantity);

        public IEnumerable<LTrieRow> IterateForwardSkip(
            ulong skippingQuantity, ITrieRootNode? readRootNode, bool ValuesLazyLoadingIsOn) =>
            Forward(trie.View(readRootNode), ValuesLazyLoadingIsOn).Skip(skippingQuantity);

        // The skipped rows are counted from the highest key: with keys 1 to 9, skipping 2 starts
        // at 7.
        public IEnumerable<LTrieRow> IterateBackwardSkip(
            ulong skippingQuantity, bool useCache, bool ValuesLazyLoadingIsOn) =>
            Backward(trie.View(useCache), ValuesLazyLoadingIsOn).Skip(skippingQuantity);

        public IEnumerable<LTrieRow> IterateBackwardSkip(
            ulong skippingQuantity, ITrieRootNode? readRootNode, bool ValuesLazyLoadingIsOn) =>
            Backward(trie.View(readRootNode), ValuesLazyLoadingIsOn).Skip(skippingQuantity);

        /// <summary>The rows after a key, less the first so many.</summary>
        public IEnumerable<LTrieRow> IterateForwardSkipFrom(
            byte[] key, ulong skippingQuantity, bool useCache, bool ValuesLazyLoadingIsOn) =>
            Forward(trie.View(useCache), ValuesLazyLoadingIsOn).SkipFrom(key, skippingQuantity);

        // The row of the key itself is neither returned nor counted: with keys 1 to 9, from 3 and
        // skipping 2, the first row is 6.
        public IEnumerable<LTrieRow> IterateForwardSkipFrom(
            byte[] key, ulong skippingQuantity, ITrieRootNode? readRootNode, bool ValuesLazyLoadingIsOn) =>
            Forward(trie.View(readRootNode), ValuesLazyLoadingIsOn).SkipFrom(key, skippingQuantity);

        // The count runs downward from the key: with keys 1 to 9, from 7 and skipping 2, the first
        // row is 4.
        public IEnumerable<LTrieRow> IterateBackwardSkipFrom(
            byte[] key, ulong skippingQuantity, bool useCache, bool ValuesLazyLoadingIsOn) =>
            Backward(trie.View(useCache), ValuesLazyLoadingIsOn).SkipFrom(key, skippingQuantity);

        public IEnumerable<LTrieRow> IterateBackwardSkipFrom(
            byte[] key, ulong skippingQuantity, ITrieRootNode? readRootNode, bool ValuesLazyLoadingIsOn) =>
            Backward(trie.View(readRootNode), ValuesLazyLoadingIsOn).SkipFrom(key, skippingQuantity);

        /// <summary>The rows whose keys begin with a prefix; none for an empty one.</summary>
        public IEnumerable<LTrieRow> IterateForwardStartsWith(
            byte[] startKey, bool useCache, bool ValuesLazyLoadingIsOn) =>
            Forward(trie.View(useCache), ValuesLazyLoadingIsOn).StartsWith(startKey);

        public IEnumerable<LTrieRow> IterateForwardStartsWith(
            byte[] startKey, ITrieRootNode? readRootNode, bool ValuesLazyLoadingIsOn) =>
            Forward(trie.View(readRootNode), ValuesLazyLoadingIsOn).StartsWith(startKey);

        // A stored key equal to the prefix comes last here and first in the forward read, since it
        // sorts before its extensions.
        public IEnumerable<LTrieRow> IterateBackwardStartsWith(
            byte[] startKey, bool useCache, bool ValuesLazyLoadingIsOn) =>
            Backward(trie.View(useCache), ValuesLazyLoadingIsOn).StartsWith(startKey);

        public IEnumerable<LTrieRow> IterateBackwardStartsWith(
            byte[] startKey, ITrieRootNode? readRootNode, bool ValuesLazyLoadingIsOn) =>
            Backward(trie.View(readRootNode), ValuesLazyLoadingIsOn).StartsWith(startKey);

        /// <summary>The rows under the longest leading part of a prefix that any key begins with.</summary>
        public IEnumerable<LTrieRow> IterateForwardStartsWithClosestToPrefix(
            byte[] startKey, bool useCache, bool ValuesLazyLoadingIsOn) =>
            Forward(trie.View(useCache), ValuesLazyLoadingIsOn).StartsWithClosestToPrefix(startKey);

        // With keys ab1, ab2 and b, the prefix abc gives ab1 and ab2, because ab is the longest
        // part of it that a key begins with.
        public IEnumerable<LTrieRow> IterateForwardStartsWithClosestToPrefix(
            byte[] startKey, ITrieRootNode? readRootNode, bool ValuesLazyLoadingIsOn) =>
            Forward(trie.View(readRootNode), ValuesLazyLoadingIsOn).StartsWithClosestToPrefix(startKey);

        public IEnumerable<LTrieRow> IterateBackwardStartsWithClosestToPrefix(
            byte[] startKey, bool useCache, bool ValuesLazyLoadingIsOn) =>
            Backward(trie.View(useCache), ValuesLazyLoadingIsOn).StartsWithClosestToPrefix(startKey);

        public IEnumerable<LTrieRow> IterateBackwardStartsWithClosestToPrefix(
            byte[] startKey, ITrieRootNode? readRootNode, bool ValuesLazyLoadingIsOn) =>
            Backward(trie.View(readRootNode), ValuesLazyLoadingIsOn).StartsWithClosestToPrefix(startKey);

        /// <summary>The row of the lowest key, or one that does not exist.</summary>
        public LTrieRow IterateForwardForMinimal(bool useCache, bool ValuesLazyLoadingIsOn) =>
            Forward(trie.View(useCache), ValuesLazyLoadingIsOn).First();

        // An empty table gives a row rather than null or an exception, so callers test its Exists.
        public LTrieRow IterateForwardForMinimal(ITrieRootNode? readRootNode, bool ValuesLazyLoadingIsOn) =>
            Forward(trie.View(readRootNode), ValuesLazyLoadingIsOn).First();

        /// <summary>The row of the highest key, or one that does not exist.</summary>
        public LTrieRow IterateBackwardForMaximal(bool useCache, bool ValuesLazyLoadingIsOn) =>
            Backward(trie.View(useCache), ValuesLazyLoadingIsOn).First();

        public LTrieRow IterateBackwardForMaximal(ITrieRootNode? readRootNode, bool ValuesLazyLoadingIsOn) =>
            Backward(trie.View(readRootNode), ValuesLazyLoadingIsOn).First();
    }

    /// <summary>
    /// Builds a new walk for each read, so two reads share the root at most.
    /// </summary>
    static TrieWalk Forward(LTrieRootNode root, bool lazyValues) => new(root, forward: true, lazyValues);

    static TrieWalk Backward(LTrieRootNode root, bool lazyValues) => new(root, forward: false, lazyValues);
}
