/*
 * Reads the runtime settings that lie beside the assembly holding GameScenes and checks two of
 * them, so that a change to the build cannot drop them unseen.
 */
using System.Text.Json;

namespace Prindle.Desktop.Tests;

public sealed class BuildTests
{
    [Fact]
    public void The_windowed_program_keeps_the_collectors_budget_and_compiles_without_profiling()
    {
        string settings = Path.ChangeExtension(typeof(GameScenes).Assembly.Location, ".runtimeconfig.json");
        var options = JsonDocument.Parse(File.ReadAllText(settings)).RootElement
            .GetProperty("runtimeOptions").GetProperty("configProperties");

        // 16 << 20 is 16,777,216 bytes, or 16 MB.
        Assert.Equal(16 << 20, options.GetProperty("System.GC.Gen0MaxBudget").GetInt32());
        Assert.False(options.GetProperty("System.Runtime.TieredPGO").GetBoolean());
    }
}
