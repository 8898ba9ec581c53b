namespace Prindle.Chat;

/// <summary>A piece of a reply that is fetched and played as one.</summary>
public sealed class SpeakData(string text)
{
    const int sentenceLength = 6, MostPiecesInATail = 3;

    static readonly char[] delimiters = [.. ",.!?，。！？"];

    public string replyText { get; } = text;

    public Sound? audioClip { get; set; }

    public bool isAudioFailed { get; set; }

    /// <summary>Cuts a text at its punctuation. Short pieces join the next, and a short tail the one before.</summary>
    public static IEnumerable<SpeakData> Split(string text)
    {
        string[] sentences = text.Split(delimiters);
        string gathered = "";
        for (int i = 0; i < sentences.Length; i++)
        {
            gathered += sentences[i];
            int following = sentences.Length - 1 - i;
            if (gathered.Length < sentenceLength && following > 0)
                continue;

            if (following <= MostPiecesInATail && string.Concat(sentences[^following..]) is
                { Length: < sentenceLength } tail)
            {
                yield return new SpeakData(gathered + tail);
                yield break;
            }

            yield return new SpeakData(gathered);
            gathered = "";
        }
    }
}
