/*
 * Exercises the text index through real transactions: its stored rows, the cutting of text into
 * words, block queries, id ranges, and indexing that is deferred to a background job. Most tests
 * write with Index or rig.Commit and then ask through Find, which opens a transaction of its own
 * and so sees only what was committed. The random test instead compares the index with a plain
 * dictionary kept beside it. Tests of deferred indexing hook the engine's notifier to fill a
 * shared collection and wait on it through NextNotices, so the notifier must be set before the
 * work they wait for is committed.
 */
using System.Collections.Concurrent;
using Vorbix.TextSearch;
using static Vorbix.Tests.TableText;

namespace Vorbix.Tests;

public sealed class TextSearchTests : IDisposable
{
    readonly EngineRig rig = new();
    /// <summary>
    /// Filled from the engine's notifier while the test thread waits, hence a collection that
    /// blocks.
    /// </summary>
    readonly BlockingCollection<string> notices = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_records_kept_for_applications_start_as_the_operations_defaults()
    {
        var request = new TextSearchRequest();
        var options = new TextSearchStorageOptions();

        Assert.Equal(
            ("", 100, TextSearchRequest.eSearchLogicType.OR, 1000u, 0),
            (request.SearchWords, request.Quantity, request.SearchLogicType, request.NoisyQuantity,
                request.OrBlocks.Count));
        Assert.Equal((3, false), (options.SearchWordContainsLogicMinimalLength, options.DeferredIndexing));
    }

    [Fact]
    public void The_rows_have_the_bytes_of_the_format()
    {
        // With two words to a block, the third word, "six", has to open block 2, which is what the
        // rows below show.
        rig.Configuration.TextSearchConfig.QuantityOfWordsInBlock = 2;
        rig.Commit(transaction => transaction.TextInsert("t", [0xD0], fullMatchWords: "one two six"));

        using var reader = rig.Begin();
        byte[] Nested(byte row, byte[] key) => reader.SelectTable("t", row, 0).Select<byte[], byte[]>(key).Value;
        // Keys of two widths share the table: 0A is the byte 10, while 8000000B is the int 11 with
        // its top bit flipped.
        Assert.Equal(
            ["01", "02", "03", "04", "0A", "14", "8000000B", "8000000C"],
            reader.SelectForward<byte[], byte[]>("t").Select(row => Convert.ToHexString(row.Key)));
        Assert.Equal(Hex("80000001"), Nested(1, [0xD0]));
        Assert.Equal("one two six ", Nested(3, Hex("80000001 00")).GZip_Decompress().Text());
        Assert.Equal(Hex("00000002 00000001"), Nested(20, "six".Bytes()));

        var block = Nested(10, Hex("00000002"));
        // The row is much longer than its content, so its first four bytes give the length of the
        // compressed part, and only that slice may be unpacked.
        Assert.Equal(100_000, block.Length);
        Assert.Equal(Hex("01 03 010002"), block[4..(4 + block[..4].To_Int32_BigEndian())].GZip_Decompress());
    }

    /// <summary>
    /// Case one stores each lower-cased word with its suffixes down to three letters. Case two
    /// stores full-match words without suffixes and drops "to" even at a minimum of 1. In case
    /// three the 13 letters are cut at the maximum of 6 into abcdef, ghijkl and m; with a minimum
    /// of 5, each six-letter piece gives one suffix, and both "m" and "four" are too short.
    /// </summary>
    [Theory]
    [InlineData("Hello World", "", 3, "ello hello llo orld rld world")]
    [InlineData("", "Hello to World", 1, "hello world")]
    [InlineData("abcdefghijklm", "four", 5, "abcdef bcdef ghijkl hijkl")]
    public void A_text_becomes_its_words_and_their_suffixes(string contains, string fullMatch, int min, string words)
    {
        rig.Configuration.TextSearchConfig.MaximalWordSize = 6;
        rig.Commit(transaction => transaction.TextInsert("t", [1], contains, fullMatch, false, min));

        using var reader = rig.Begin();
        // Document 2 was never written. Single proves that it is left out of the answer rather
        // than returned empty.
        Assert.Equal(words.Split(' '), reader.TextGetDocumentsSearchables("t", [[1], [2]]).Single().Value.Order());
    }

    [Fact]
    public void Random_changes_and_queries_agree_with_a_naive_scan()
    {
        // Tiny blocks and a tiny reserve make even this small vocabulary spread over many blocks.
        rig.Configuration.TextSearchConfig = new() { QuantityOfWordsInBlock = 7, MinimalBlockReservInBytes = 60 };
        var random = new Random(9);
        // Three to five letters out of a, b and c, so that words and their parts often coincide
        // between documents. No word is shorter than the default minimum of three.
        string Word() => new(random.GetItems<char>("abc", random.Next(3, 6)));
        Dictionary<byte, string[]> committed = [];

        for (var round = 0; round < 60; round++)
        {
            using var transaction = rig.Begin();
            // The changes go into a copy, so that a rollback can simply leave the committed model
            // as it was.
            var texts = new Dictionary<byte, string[]>(committed);
            for (var change = 0; change < 12; change++)
            {
                // Of eight kinds, 0 removes the text, 1 to 3 append to it and 4 to 7 replace it.
                // The replacing text is upper-cased while the model stays lower-cased, which also
                // tests case folding.
                var (id, words, kind) = ((byte)random.Next(25), new[] { Word(), Word() }, random.Next(8));
                if (kind == 0)
                    transaction.TextRemoveAll("t", [id]);
                else if (kind < 4)
                    transaction.TextAppend("t", [id], string.Join(' ', words));
                else
                    transaction.TextInsert("t", [id], string.Join(' ', words).ToUpper());
                // A removed document stays in the model with no words. Each predicate below is
                // false when its three inputs are false, so such a document is never expected.
                texts[id] = kind == 0 ? [] : kind < 4 ? [.. texts.GetValueOrDefault(id, []), .. words] : words;
            }

            if (random.Next(5) == 0)
                transaction.Rollback();
            else
                committed = texts;
            // Runs after a rollback too, when it has nothing left to write. The same transaction
            // then queries, so its own view is checked after both outcomes.
            transaction.Commit();

            // The full-match word c is compared with EndsWith because suffixes are stored as
            // words: "abca" is also stored as "bca", so a full match on "bca" finds it.
            var (a, b, c) = (Word()[..3], Word()[..3], Word());
            var query = transaction.TextSearch("t");
            void Agrees(SBlock block, Func<bool, bool, bool, bool> matches) => Assert.Equal(
                committed.Where(text => matches(
                    text.Value.Any(word => word.Contains(a)),
                    text.Value.Any(word => word.Contains(b)),
                    text.Value.Any(word => word.EndsWith(c)))).Select(text => text.Key).Order(),
                block.GetDocumentIDs().Select(id => id[0]).Order());

            Agrees(query.BlockAnd($"{a} {b}"), (hasA, hasB, _) => hasA && hasB);
            Agrees(query.BlockOr($"{a} {b}").Exclude("", c), (hasA, hasB, hasC) => (hasA || hasB) && !hasC);
            Agrees(query.Block(a).Xor(b).Or(new BlockAnd("", c)), (hasA, hasB, hasC) => hasA != hasB || hasC);
            // The closing false turns the two words of this block into alternatives, hence hasA ||
            // hasB.
            Agrees(query.Block("", c).And($"{a} {b}", "", false), (hasA, hasB, hasC) => hasC && (hasA || hasB));
        }
    }

    [Fact]
    public void Empty_blocks_short_words_and_noise_behave_as_promised()
    {
        // Nothing has been indexed yet, so this asks a table that does not exist.
        Assert.Equal("", Find(query => query.Block("cat")));
        Index("cat dog", "cab", "dog");
        rig.Commit(transaction => transaction.TextRemove("t", [3], "DOG"));

        // An empty block matches nothing and so empties an AND, unless it is told to be ignored.
        Assert.Equal("", Find(query => query.Block().And("cat")));
        Assert.Equal("1", Find(query => query.Block(ignoreOnEmptyParameters: true).And("dog")));
        // With the empty block ignored, Exclude has nothing to subtract from and yields the
        // documents of its own word.
        Assert.Equal("1", Find(query => query.Block(ignoreOnEmptyParameters: true).Exclude("dog")));
        Assert.Equal("2", Find(query => query.Block("cab").And("", ignoreOnEmptyParameters: true)));
        // Only a block without words is ignored. This one has a word that finds document 1, so the
        // AND with document 2 is still empty.
        Assert.Equal("", Find(query => query.Block("cab").And(query.Block("dog"), ignoreOnEmptyParameters: true)));
        // Two letters are below the default minimum of three when they come as a string; passed as
        // a list, as in the next line, they are searched.
        Assert.Equal("", Find(query => query.Block("ca")));
        Assert.Equal("2 1", Find(query => query.BlockAnd(["ca"], null)));
        // A block made with new belongs to no table, so it can be joined to a query's block but
        // cannot start a chain.
        Assert.Throws<InvalidOperationException>(() => new BlockAnd("cat").Or("dog"));

        using var reader = rig.Begin();
        var noisy = reader.TextSearch("t");
        // "ca" begins both "cab" and "cat". With a limit of one word only "cab" is read, so
        // document 1 is missing and the flag reports the cut.
        noisy.NoisyQuantity = 1;
        Assert.Equal([[2]], noisy.BlockOr(["ca"], null).GetDocumentIDs());
        Assert.True(noisy.SearchCriteriaIsNoisy);
    }

    /// <summary>
    /// The start is the end from which the scan sets out, so it is the higher id when descending.
    /// The stop need not exist: 99 lets the scan run to 12. No document lies between 99 and 50, and
    /// an ascending scan from 9 cannot reach 2.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 7, "10 9 8 7")]
    [InlineData(false, 7, 99, "7 8 9 10 11 12")]
    [InlineData(true, 99, 50, "")]
    [InlineData(false, 9, 2, "")]
    public void A_range_of_ids_limits_the_result(bool descending, byte start, byte stop, string expected)
    {
        Index([.. Enumerable.Repeat("cat", 12)]);

        Assert.Equal(expected, Find(query =>
        {
            query.Descending = descending;
            (query.ExternalDocumentIdStart, query.ExternalDocumentIdStop) = ([start], [stop]);
            return query.Block("cat");
        }));
    }

    [Fact]
    public void A_transaction_can_index_across_several_commits()
    {
        using (var transaction = rig.Begin())
        {
            transaction.TextInsert("t", [1], "cat");
            transaction.Commit();
            transaction.TextInsert("t", [2], "cat");
            transaction.TextInsert("t", [3], "cat");
            // The refused insert comes between pending ones and the commit: documents 2 and 3 must
            // survive it and 4 must leave no trace.
            Failure.Says("Key is too long", () => transaction.TextInsert("t", [4], "", new string('a', 70_000), true));
            transaction.Commit();
            // A commit with nothing pending must do no harm.
            transaction.Commit();
        }

        Assert.Equal("3 2 1", Find(query => query.Block("cat")));
    }

    [Fact]
    public void Deferred_text_is_found_once_the_indexer_has_finished_and_a_stale_job_does_no_harm()
    {
        rig.Engine.BackgroundTasksExternalNotifier = (notice, _) => notices.Add(notice);
        using (var transaction = rig.Begin())
        {
            for (byte id = 1; id <= 12; id++)
            {
                transaction.TextInsert("t", [id], id > 10 ? "dog" : "cat", deferredIndexing: true);
                transaction.Commit();
            }

            // This append is not deferred, so it indexes document 12 at once, including its
            // waiting "dog". Document 11 still waits for the indexer, and the job already queued
            // for 12 is now stale.
            transaction.TextAppend("t", [12], "cow");
            transaction.Commit();
            Assert.Equal([[12]], transaction.TextSearch("t").Block("dog").GetDocumentIDs());
        }

        // Sorted, so the order of arrival does not matter.
        Assert.Equal(["TextDefferedIndexingHasFinished", "TextDefferedIndexingHasStarted"], NextNotices(2).Order());
        Assert.Equal("12 11", Find(query => query.Block("dog")));
    }

    [Fact]
    public void Jobs_that_a_shutdown_interrupts_are_done_after_the_restart()
    {
        var transaction = rig.Begin();
        transaction.TextInsert("t", [1], "cat", deferredIndexing: true);
        transaction.Commit();

        // The transaction still holds the table, so the indexer cannot have got to it.
        rig.Restart();

        // Polls, because no notifier is set here to tell when the resumed job is done.
        Assert.True(SpinWait.SpinUntil(() => Find(query => query.Block("cat")) == "1", TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void After_a_failed_run_the_next_job_starts_another()
    {
        // Plants a broken block 1: the prefix announces two bytes, and FFFF is not a gzip stream,
        // so the indexer fails on unpacking it.
        rig.Commit(transaction => transaction.InsertTable("t", (byte)10, 0).Insert(1u, Hex("80000002 FFFF")));
        rig.Engine.BackgroundTasksExternalNotifier = (notice, _) => notices.Add(notice);
        rig.Commit(transaction => transaction.TextInsert("t", [1], "cat", deferredIndexing: true));
        // Takes the first notice out of the collection, so the one that Contains finds below was
        // added later.
        NextNotices(1);

        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // Asked again at each poll, so the test does not depend on when the failed run has
                // ended.
                rig.Engine.DeferredIndexer.StartDefferedIndexing();
                return notices.Contains("TextDefferedIndexingHasStarted");
            },
            TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void A_vector_job_passes_through_the_queue_and_indexes_no_text()
    {
        rig.Engine.BackgroundTasksExternalNotifier = (notice, _) => notices.Add(notice);

        rig.Engine.DeferredIndexer.AddVectors(new() { ["t"] = [1] });
        rig.Engine.DeferredIndexer.StartDefferedIndexing();

        Assert.Contains("TextDefferedIndexingHasFinished", NextNotices(2));
        // The job names table "t", which was never created; handling it must not create the table
        // either.
        Assert.False(rig.Engine.Scheme.IfUserTableExists("t"));
    }

    /// <summary>
    /// A notice that stays away for a minute becomes null, so the caller's assertion fails instead
    /// of the test hanging.
    /// </summary>
    List<string?> NextNotices(int count) => [.. Enumerable.Range(0, count)
        .Select(_ => notices.TryTake(out var notice, TimeSpan.FromMinutes(1)) ? notice : null)];

    /// <summary>
    /// Numbers the documents from 1 in one byte, so at most 255 texts keep distinct ids, and stores
    /// them in one commit.
    /// </summary>
    void Index(params string[] texts) => rig.Commit(transaction =>
    {
        foreach (var (index, text) in texts.Index())
            transaction.TextInsert("t", [(byte)(index + 1)], text);
    });

    /// <summary>
    /// Keeps the order of the result, which several tests check. Join reads the ids to the end
    /// before the reader is disposed.
    /// </summary>
    string Find(Func<TextSearchTable, SBlock> ask)
    {
        using var reader = rig.Begin();
        return string.Join(' ', ask(reader.TextSearch("t")).GetDocumentIDs().Select(id => id[0]));
    }
}
