using System.Text.Json.Nodes;

namespace Prindle.Harness;

/// <summary>A parent's edit of the save, made with a text editor while the game is closed.</summary>
public static class HandEditing
{
    extension(Player player)
    {
        /// <summary>Closes the game, writes these members into its <c>settings.json</c>, and starts again.</summary>
        /// <param name="members">The members of a JSON object, such as <c>"GameCoins": -5</c>.</param>
        public void RestartWithHandEdit(string members) => player.Restart(whileClosed: () =>
        {
            string path = Path.Combine(player.DataFolder, "settings.json");
            var saved = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))!.AsObject() : [];
            foreach (var (key, value) in JsonNode.Parse($"{{ {members} }}")!.AsObject().ToList())
                saved[key] = value?.DeepClone();
            File.WriteAllText(path, saved.ToJsonString());
        });
    }
}
