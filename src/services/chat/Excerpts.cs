namespace Prindle.Services;

/// <summary>Takes requests apart at the fixed phrases that the game puts in them.</summary>
static class Excerpts
{
    extension(string text)
    {
        /// <summary>What follows the first such mark; nothing if there is none.</summary>
        public string After(string mark) => text.Split(mark, 2) is [_, var rest] ? rest : "";

        /// <summary>What comes before the first such mark; everything if there is none.</summary>
        public string Before(string mark) => text.Split(mark, 2)[0];

        public string[] SplitAtBlanks() => text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
    }
}
