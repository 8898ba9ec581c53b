/*
 * Tests what the pet remembers, both through questions a player asks and by direct calls to the
 * store, the embedding request and the rating of importance. Enter opens a game that talks to the
 * test Server, Finish runs one call to its end, and LastMessages and Sent show what reached the
 * server. A server fault has to be set before the call it is meant to hit.
 */
using System.Text.Json;
using Prindle.Services;

namespace Prindle.Chat.Tests;

public sealed class MemoryTests : ChatTest
{
    [Fact]
    public void After_a_restart_the_pet_still_knows_the_dog()
    {
        using var player = Enter();
        player.Ask("My dog is Rex");
        // Deleting ChatHistory between the sessions leaves the name to be found only in what the
        // pet stored elsewhere. The count of two below, system message and question, shows that no
        // old turns were sent again.
        player.Restart(whileClosed: () => Directory.Delete(Path.Combine(player.DataFolder, "ChatHistory"), true));
        player.Wait(1);

        Assert.Contains("Rex", player.Ask("What is my dog called?"));
        Assert.Matches("(?s)user:My dog is Rex\n.*Memory End here.\n$", LastMessages()[0].Content);
        Assert.Equal(2, LastMessages().Length);
    }

    [Theory]
    [InlineData("What is my dog's name?")]
    [InlineData("What’s my dog’s name?")]
    [InlineData("whats my dogs name")]
    [InlineData("What is my dog called?")]
    [InlineData("Do you know my dog's name?")]
    public void Asked_the_dog_s_name_in_any_words_the_pet_says_the_name_not_the_sentence(string question)
    {
        using var player = Enter();
        player.Ask("My dog is called Biscuit");

        string answer = player.Ask(question);

        Assert.Contains("Biscuit", answer);
        Assert.DoesNotContain("My dog is called", answer);
    }

    [Theory]
    [InlineData("I love pink", "what colour do I love?", "pink")]
    [InlineData("i really like dinosaurs", "Which animal do I like?", "dinosaurs")]
    [InlineData("I love pink", "what do I love?", "pink")]
    public void Asked_what_it_was_told_the_child_loves_by_its_kind_the_pet_says_it(
        string told, string question, string answer)
    {
        using var player = Enter();
        player.Ask(told);
        // Two later facts follow the liking, so an answer taken from the newest memory would be
        // wrong.
        player.Ask("My dog is called Biscuit");
        player.Ask("I have a red bike");

        Assert.Contains($"you love {answer}", player.Ask(question));
    }

    [Fact]
    public void A_name_said_in_passing_is_found_among_many_memories()
    {
        using var player = Enter();
        // "im mia" shares no word with the question, while "my name tag" and "what is my age" do,
        // so picking by common words alone would miss the name.
        foreach (string told in "im mia|a|b|c|my cat is fat|my toy is red|what is my age|my name tag|d|e".Split('|'))
            Finish(player, () => Memory.InsertVectors("user", told));

        Assert.Contains("Mia", player.Ask("whats my name"));
    }

    [Fact]
    public void A_hit_comes_with_its_neighbours_until_all_is_forgotten()
    {
        using var player = Enter();
        foreach (string word in "apple boat cloud drum egg frog goat".Split(' '))
            Finish(player, () => Memory.InsertVectors("user", word));

        // A hit brings up to two neighbours from each side: "egg" is fifth and gives words three
        // to seven, while "apple" is first and has only followers. With seven hits the
        // neighbourhoods overlap, yet each word must come once.
        Assert.Equal("apple boat cloud", Recall("apple", count: 1));
        Assert.Equal("cloud drum egg frog goat", Recall("egg", count: 1));
        Assert.Equal(7, Recall("egg", count: 7).Split(' ').Length);
        using (var transaction = Memory.Tables!.DBEngine.GetTransaction())
        {
            Assert.Equal(
                """{"Role":"user","Content":"apple","Date":"20260512_100000"}""",
                transaction.Select<byte[], string>("tableText", [2, 0x80, 0, 0, 1]).Value);
        }

        Memory.ClearAllMemory();
        Finish(player, () => Memory.SearchVectorsAsync("egg", 3, VectorDBManager.SearchEnd));
        Assert.Contains("memory ======= 0", player.Log);

        string Recall(string text, int count)
        {
            // Tells a callback that never ran from one that got no items, which would join to an
            // empty string.
            string found = "no call";
            Finish(player, () => Memory.SearchVectorsAsync(
                text, count, items => found = string.Join(' ', items.Select(item => item.Content))));
            return found;
        }
    }

    [Fact]
    public void A_vector_of_the_wrong_length_is_not_stored_and_spoils_nothing()
    {
        // The reply holds 300 numbers where the request asks for 256, so the cat's vector is the
        // bad one. Mend comes before the dog is told, and the dog must then be found as usual.
        Server.Script(ChatServer.EmbeddingPath, Reply.Json(new { embedding = Enumerable.Repeat(0.1, 300) }));
        using var player = Enter();
        player.Ask("My cat is Tom");
        Server.Mend(ChatServer.EmbeddingPath);

        player.Ask("My dog is Rex");
        player.Ask("Who is my dog?");

        Assert.Equal("My dog is Rex", Chat.SimilarList[0].Content);
    }

    [Fact]
    public void Text_is_cleaned_for_embedding_even_if_the_cut_halves_a_character()
    {
        using var player = Enter();

        Finish(player, () => VectorDBManager.GetEmbeddingAsync("Hi \"there\"\n<b>you</b>"));
        Assert.Equal(
            """{"input":"Hi thereyou","model":"text-embedding-3-small","dimensions":256}""",
            Sent(ChatServer.EmbeddingPath)[0].Text);
        // The emoji takes two UTF-16 units, so the text has 2049. A cut after 2048 leaves half a
        // character at the end, and the request must still bring back a full vector.
        var halved = Finish(player, () => VectorDBManager.GetEmbeddingAsync(new string('a', 2047) + "🦄"));
        Assert.True(halved is { Result.Length: 256 });
    }

    [Fact]
    public void Ratings_count_down_to_a_reflection()
    {
        using var player = Enter();
        Assert.True(Finish(player, () => Importance.GenerateFocalPoint("kite, red kite")) is
        { Result: "The conversation keeps coming back to \"kite\"." });

        Game.Current.Post(() => Memory.Importance.Reflection("red kite"));
        player.WaitUntil(() => Memory.Importance.importance_trigger_curr == 8);
        Server.Fail(ChatServer.RatingPath);
        // With ratings failing, each text still costs 5: "a" takes the counter from 8 to 3, and
        // "b" would take it to -2, so it stands at 10 again.
        Assert.Equal([3, 10], [CountAfter("a"), CountAfter("b")]);
        Server.Garble(ChatServer.RatingPath);
        // An unreadable rating must surface as the task's exception instead of passing for a
        // number.
        Assert.IsType<JsonException>(Finish(player, () => Importance.GetChatPoignancy("c")).Exception?.InnerException);

        int CountAfter(string text)
        {
            Finish(player, () => Memory.Importance.ReflectionTrigger(text));
            return Memory.Importance.importance_trigger_curr;
        }
    }
}
