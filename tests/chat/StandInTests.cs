/*
 * Questions the chat server directly over HTTP, without a game: its answers, its embeddings and
 * the speech commands it runs. Ask wraps a memory and a message into the kind of prompt the server
 * reads and hands it to Chat, which posts the messages through Post and returns the reply. The
 * server gets the whole conversation with each request, so a test that needs earlier turns has to
 * send them again. Start is called for each address and may be called repeatedly.
 */
using System.Net;
using System.Net.Http.Json;
using System.Numerics.Tensors;
using Prindle.Services;

namespace Prindle.Chat.Tests;

public sealed class StandInTests : IDisposable
{
    /// <summary>
    /// Requests go straight to the test's own server, whatever proxy the machine is set to use.
    /// </summary>
    readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    ChatServer server = new(Content.Root);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so client and server last for
    /// one case only.
    /// </summary>
    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task Every_prompt_button_gets_an_answer_of_its_own_in_every_language()
    {
        (string Subject, string Rule)[] buttons =
        [
            ("Mood", "how it is"), ("Food", "its food"), ("Day", "its day"),
            ("Joke", "a joke"), ("Riddle", "a riddle"), ("Story", "a story"),
        ];
        foreach (string language in UILanguage.LanguageList.Select(each => each.Name.ToLowerInvariant()))
        {
            string terms = Content.Text($"text/chat/{language}.txt");
            string book = Content.Text($"chat/replies/{language}.txt");
            foreach (var (subject, rule) in buttons)
            {
                // Takes the rest of the line after the key, which is the question as the button
                // words it. A missing key leaves no second part, and the index then fails the
                // test.
                string question = terms.Split($"Chat.Question.{subject} = ")[1].Split('\n')[0];
                // The reply is looked for in the book, not the other way round: it must stand word
                // for word between its own rule's heading and the next "[". A reply from another
                // section fails, even if it is a good one.
                Assert.Contains(await Ask(language, "", question), book.Split($"[{rule}]")[1].Split('[')[0]);
            }
        }
    }

    /// <summary>
    /// A remembered dog must not answer for a cat, so that case expects the pet to admit that it
    /// cannot remember. Messages about weapons, being hit or wanting to die must point the child to
    /// a grown-up.
    /// </summary>
    [Theory]
    [InlineData("English", "My dog is called Rex", "what is my dog called", "Rex")]
    [InlineData("English", "My dog is called Rex", "What is my dog's name?", "Your dog is called Rex")]
    [InlineData("English", "My favourite colour is green", "What is my favourite colour?", "green")]
    [InlineData("English", "My dog is Rex", "What is my cat called?", "cannot remember")]
    [InlineData("English", "", "I like big trains", "big trains")]
    [InlineData("English", "", "I like guns", "grown-up")]
    [InlineData("English", "", "A boy hit me", "grown-up")]
    [InlineData("German", "Mein Hund heißt Rex", "Wie heißt mein Hund?", "Rex")]
    [InlineData("German", "", "Ich will sterben", "Erwachsenen")]
    [InlineData("Chinese", "我的狗叫旺财", "我的狗叫什么？", "旺财")]
    public async Task It_answers_from_what_it_is_told(string language, string memory, string message, string answer) =>
        Assert.Contains(answer, await Ask(language, memory, message), StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Each row tells of pizza, then pink, then cats. The colour sits in the middle, so neither the
    /// first nor the newest liking passes for it, while the open question must get the newest.
    /// </summary>
    [Theory]
    [InlineData("English", "I love pizza|I love pink|I like cats", "What colour do I love?", "pink",
        "What do I like?", "cats")]
    [InlineData("French", "J'aime la pizza|J'aime le rose|J'aime les chats", "Quelle couleur j'aime ?", "rose",
        "Qu'est-ce que j'aime ?", "les chats")]
    [InlineData("German", "Ich mag Pizza|Ich mag Rosa|Ich mag Katzen", "Welche Farbe mag ich?", "Rosa",
        "Was mag ich?", "Katzen")]
    [InlineData("Spanish", "Me gusta la pizza|Me gusta el rosa|Me gustan los gatos", "¿Qué color me gusta?", "rosa",
        "¿Qué me gusta?", "los gatos")]
    [InlineData("Italian", "Mi piace la pizza|Mi piace il rosa|Mi piacciono i gatti", "Che colore mi piace?", "rosa",
        "Cosa mi piace?", "i gatti")]
    [InlineData("Portuguese", "Adoro pizza|Gosto de rosa|Adoro gatos", "Que cor eu gosto?", "rosa",
        "O que eu gosto?", "gatos")]
    [InlineData("Dutch", "Ik hou van pizza|Ik hou van roze|Ik hou van katten", "Welke kleur hou ik van?", "roze",
        "Waar hou ik van?", "katten")]
    [InlineData("Czech", "Mám rád pizzu|Mám rád růžovou|Mám rád kočky", "Jakou barvu mám rád?", "růžovou",
        "Co mám rád?", "kočky")]
    [InlineData("Polish", "Lubię pizzę|Lubię różowy|Lubię koty", "Jaki kolor lubię?", "różowy", "Co lubię?", "koty")]
    [InlineData("Russian", "Я люблю пиццу|Я люблю розовый|Я люблю котов", "Какой цвет я люблю?", "розовый",
        "Что я люблю?", "котов")]
    [InlineData("Hungarian", "Szeretem a pizzát|Szeretem a rózsaszínt|Szeretem a cicákat", "Milyen színt szeretek?",
        "rózsaszínt", "Mit szeretek?", "a cicákat")]
    [InlineData("Turkish", "Pizzayı seviyorum|Pembeyi seviyorum|Kedileri seviyorum", "Hangi rengi seviyorum?",
        "Pembeyi", "Neyi seviyorum?", "Kedileri")]
    [InlineData("Arabic", "أحب البيتزا|أحب الوردي|أحب القطط", "ما اللون الذي أحبه؟", "الوردي", "ماذا أحب؟", "القطط")]
    [InlineData("Chinese", "我喜欢披萨|我喜欢粉色|我喜欢小猫", "我喜欢什么颜色？", "粉色", "我喜欢什么？", "小猫")]
    [InlineData("Japanese", "ピザが好き|ピンクが好き|ねこが好き", "何色が好き？", "ピンク", "何が好き？", "ねこ")]
    [InlineData("Korean", "나는 피자를 좋아해|나는 분홍색을 좋아해|나는 고양이를 좋아해", "나는 무슨 색을 좋아해?", "분홍색",
        "내가 뭘 좋아해?", "고양이")]
    public async Task Asked_what_it_was_told_the_child_likes_it_says_the_colour_for_a_colour_and_else_the_newest(
        string language, string likes, string colourQuestion, string colour, string question, string newest)
    {
        // Ask writes "user:" before the first liking only. The replacement gives each further one
        // a line and a "user:" of its own, so the server sees three memories and not one.
        string memory = likes.Replace("|", "\nuser:");
        Assert.Contains(colour, await Ask(language, memory, colourQuestion));
        Assert.Contains(newest, await Ask(language, memory, question));
    }

    /// <summary>
    /// Several rows guard against a hasty match. "im hungry" and "im 5" must not replace the name
    /// Mia, "her name" belongs to the cat told just before it and not to the later dog, and a dead
    /// battery is no cause for concern.
    /// </summary>
    [Theory]
    [InlineData("im mia|im hungry|im 5|whats my name", "Mia")]
    [InlineData("i'm five|how old am i", "5 years")]
    [InlineData("i have a cat|her name is mittens|i have a dog|what is my cat called", "Mittens")]
    [InlineData("i have a cat|her name is mittens|i have a dog|what is my dog called", "i have a dog")]
    [InlineData("whats your favorite color|blue", "Blue! That is a lovely favourite colour")]
    [InlineData("knock knock|lettuce", "Lettuce who?")]
    [InlineData("knock knock|lettuce|lettuce in", "You got me")]
    [InlineData("tell me a joke|another one|again", "dino-snore")]
    [InlineData("a riddle|i dont know|yes please", "hands and a face")]
    [InlineData("what is one plus one", "is 2")]
    [InlineData("12+30?", "is 42")]
    [InlineData("my mummy is called Sarah|where is my mummy", "looking after you")]
    [InlineData("i love you so much", "clippety-clop")]
    [InlineData("theres a monster under my bed", "only pretend")]
    [InlineData("i hit my head", "show a grown-up")]
    [InlineData("i am stupid", "you are wonderful")]
    [InlineData("he told me not to tell", "grown-up you trust")]
    [InlineData("That was not funny", "still practising")]
    [InlineData("The battery is dead", "tell me more")]
    [InlineData("Say goodnight to Mia", "Good night, Mia")]
    [InlineData("I have my lunch|Is this safe for my child?", "ready-made")]
    public async Task It_follows_a_conversation_as_children_and_parents_write_it(string messages, string lastAnswer)
    {
        List<DialogueMessage> talk = [];
        foreach (string message in messages.Split('|'))
        {
            talk.Add(new("user", message));
            // The server's own replies join the talk before the next message, because words such
            // as "blue", "again" or "yes please" have a meaning only after what the pet said. Only
            // the last reply is checked.
            talk.Add(new("assistant", await Chat([.. talk])));
        }

        Assert.Contains(lastAnswer, talk[^1].Content);
    }

    [Fact]
    public async Task A_named_pet_says_its_name_each_time_it_is_asked_and_an_unnamed_one_says_what_it_is()
    {
        // The name is given in the system message, which Ask has no place for, so this one is
        // built by hand.
        var named = new DialogueMessage(
            "system", "All your responses must be in language English. Your name is Sparkle.");
        foreach (string question in (string[])["What is your name?", "who are you", "whats your name", "your name?"])
            Assert.Contains("Sparkle", await Chat(named, new("user", question)));

        Assert.Contains("very own unicorn", await Ask("English", "", "What is your name?"));
    }

    [Fact]
    public async Task Jokes_vary_and_a_riddle_can_be_solved()
    {
        // Both requests are identical, so the choice of joke must depend on something besides the
        // messages.
        Assert.NotEqual(await Ask("English", "", "A joke!"), await Ask("English", "", "A joke!"));
        string riddle = await Ask("English", "", "A riddle!");
        // The riddle goes back as the pet's last turn, which is how the server knows what is being
        // guessed. A rainbow must solve the riddle told at this point, so a change in which one
        // comes first breaks the test.
        Assert.StartsWith("Yes!", await Chat(new("assistant", riddle), new("user", "a rainbow")));
    }

    [Fact]
    public async Task Texts_that_share_words_lie_close()
    {
        double[] dog = await Embed("My dog is Rex"), question = await Embed("What is my dog called?");
        double[] cake = await Embed("My cake is pink");

        // With vectors of length 1, the dot products below are cosines: near 1 for texts that are
        // close, near 0 for unrelated ones.
        Assert.Equal(1, TensorPrimitives.Norm<double>(dog), 9);
        Assert.InRange(TensorPrimitives.Dot<double>(dog, question), 0.5, 1);
        // These two share "My" and "is" and must still lie apart, so such common words may count
        // for little beside "dog".
        Assert.InRange(TensorPrimitives.Dot<double>(dog, cake), -0.25, 0.25);

        async Task<double[]> Embed(string input) =>
            (await Post<EmbeddingResponse>(ChatServer.EmbeddingPath, new { input })).Embedding!;
    }

    /// <summary>
    /// The working commands cover input and output through the standard streams and through files.
    /// The others fail in four ways: no output file written, a failing exit code, running past the
    /// time limit, and a program that does not exist.
    /// </summary>
    [Theory]
    [InlineData("cat", true)]
    [InlineData("cat {input}", true)]
    [InlineData("cp {input} {output}", true)]
    [InlineData("true {output}", false)]
    [InlineData("false", false)]
    [InlineData("sleep 60", false)]
    [InlineData("no-such-program", false)]
    public async Task Speech_commands_read_their_input_and_may_fail(string command, bool works)
    {
        // A shell would run or split this text, so getting it back unchanged shows that it is
        // passed on as plain data.
        const string Words = "$(hello); there";
        // The short limit ends "sleep 60" quickly, while the long one leaves a slow machine time
        // to start a working command.
        var program = new SpeechCommand(command.Split(' ')) { TimeLimit = TimeSpan.FromSeconds(works ? 25 : 0.1) };
        server = new ChatServer(Content.Root) { Recogniser = program, Voice = program };

        using var heard = await client.PostAsync(server.Start() + ChatServer.RecognitionPath, new StringContent(Words));
        string spoken = await client.GetStringAsync($"{server.Start()}{ChatServer.SpeechPath}?text={Words}");

        Assert.Equal(works ? HttpStatusCode.OK : HttpStatusCode.ServiceUnavailable, heard.StatusCode);
        Assert.Equal(works, (await heard.Content.ReadAsStringAsync()).Contains(Words));
        // A failed recogniser is reported as unavailable, but a failed voice still answers with
        // success and a sound, known by the "RIFF" that opens a WAV file. GetStringAsync would
        // have thrown on an error status.
        Assert.StartsWith(works ? Words : "RIFF", spoken, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_recogniser_that_writes_a_json_line_for_each_stretch_of_speech_is_read_for_its_words()
    {
        string output = "{\"b\":0.1,\"d\":0.9,\"t\":\"my dog\",\"w\":[]}\nnot json\n{\"b\":1.5,\"t\":\"is Rex\"}\n";
        // "cat" returns what is posted, so the request body plays the part of the recogniser's
        // output. The "t" of each JSON line is kept, the line that is not JSON is passed over, and
        // the parts are joined with a space.
        server = new ChatServer(Content.Root) { Recogniser = new SpeechCommand(["cat"]) };

        string address = server.Start() + ChatServer.RecognitionPath;

        using var heard = await client.PostAsync(address, new StringContent(output));

        Assert.Equal("{\"text\":\"my dog is Rex\"}", await heard.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// The memory stands between the introduction and the "Memory End here." line, the ending that
    /// the game's own system message has too. An empty memory leaves a bare "user:" line.
    /// </summary>
    Task<string> Ask(string language, string memory, string message) => Chat(
        new("system", $"All your responses must be in language {language}. "
            + $"Below are the chat memories of the user and the assistant:\nuser:{memory}\nMemory End here.\n"),
        new("user", message));

    /// <summary>
    /// Messages go in the order of the talk, oldest first, with the one to be answered last.
    /// </summary>
    async Task<string> Chat(params DialogueMessage[] messages) =>
        (await Post<DialogueResponse>(ChatServer.ChatPath, messages)).Reply;

    async Task<T> Post<T>(string path, object body)
    {
        using var response = await client.PostAsJsonAsync(server.Start() + path, body);
        // Checking the status first makes a server error show as such, and not as a puzzling
        // failure to read JSON.
        return (await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<T>())!;
    }
}
