/*
 * Turns a name into a sound, by way of a score if it starts with "music/" and otherwise of a
 * recipe in the file that its folder names. Sounds, recipe files and scores are each cached on
 * first request, so one read of a recipe file serves every name in it. Failures travel as
 * InvalidDataException, which only Find turns into a logged error and an empty sound.
 */
using System.Collections.Concurrent;

namespace Prindle.Engine;

/// <summary>
/// Finds recipes and scores in the content by name. What it finds never changes, so it is kept for the life of the
/// process and shared by every game in it.
/// </summary>
static class SoundLibrary
{
    const string MusicPrefix = "music/", DrumPrefix = "drums/";

    static readonly ConcurrentDictionary<string, Sound> Sounds = new();
    static readonly ConcurrentDictionary<string, Dictionary<string, Sound>> RecipeFiles = new();
    static readonly ConcurrentDictionary<string, Score> Scores = new();

    public static Sound Find(string name)
    {
        try
        {
            // A load that throws stores nothing, so a faulty name is tried and logged again at
            // each call.
            return Sounds.GetOrAdd(name, Load);
        }
        catch (InvalidDataException fault)
        {
            Log.Error($"The sound '{name}' cannot be played: {fault.Message}");
            return new Sound(name, new StoredWaveform([], Audio.Rate));
        }
    }

    public static Score FindScore(string name) =>
        Scores.GetOrAdd(name, static name => ScoreReader.Read($"{name}.score", TextOf($"{name}.score"), name));

    /// <summary>
    /// Null if the file lacks the drum or its waveform is no Recipe; a missing file throws instead.
    /// </summary>
    public static Recipe? FindDrum(string name) => FindRecipe(DrumPrefix + name)?.Waveform as Recipe;

    static Sound Load(string name) => name.StartsWith(MusicPrefix, StringComparison.Ordinal)
        ? FindScore(name).Sound
        : FindRecipe(name) ?? throw new InvalidDataException("its file has no such recipe");

    static Sound? FindRecipe(string name)
    {
        // "a/b/c" splits into the prefix "a/b/", read from sounds/a/b.sounds, and the key "c".
        var prefix = name[..(name.LastIndexOf('/') + 1)];
        return RecipeFiles.GetOrAdd(prefix, ReadRecipes).GetValueOrDefault(name[prefix.Length..]);
    }

    static Dictionary<string, Sound> ReadRecipes(string prefix)
    {
        var file = $"sounds/{prefix.TrimEnd('/')}.sounds";
        return RecipeReader.Read(file, TextOf(file), prefix);
    }

    static string TextOf(string file) =>
        Content.Exists(file) ? Content.Text(file) : throw new InvalidDataException($"there is no content/{file}");
}
