using System.Diagnostics;

namespace Prindle.Dev;

/// <summary>
/// A game that buys something in every frame is killed again and again. Its save must stay readable, never go
/// backwards, and never hold a purchase without its price.
/// </summary>
sealed class SaveCrashTrial(string[] shopperArguments)
{
    const string Owned = "Owned", Spent = "Spent";
    const int Price = 3, LongestLifeMilliseconds = 120;

    readonly string folder = Directory.CreateTempSubdirectory("prindle-crash").FullName;

    public int Kills { get; private set; }

    /// <summary>Kills after which the save had moved on.</summary>
    public int NewSaves { get; private set; }

    public static void ShopUntilKilled(string folder)
    {
        using var game = new Game(new GameOptions { DataFolder = folder });
        Console.WriteLine("shopping");

        // The end of its input means that the process which started it has gone.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        while (!orphaned.IsCompleted)
        {
            Settings.SetInt(Owned, Settings.GetInt(Owned) + 1);
            Settings.SetInt(Spent, Settings.GetInt(Spent) + Price);
            game.Step();
        }
    }

    /// <summary>Returns what went wrong, if anything did.</summary>
    public string? Run(int rounds)
    {
        for (int ownedBefore = 0; Kills < rounds;)
        {
            KillShopper();
            using var game = new Game(new GameOptions { DataFolder = folder });
            int owned = Settings.GetInt(Owned), spent = Settings.GetInt(Spent);
            if (owned < ownedBefore || spent != owned * Price || Directory.GetFiles(folder, "*.damaged-*").Length > 0)
                return $"After kill {Kills}, in {folder}: {owned} owned ({ownedBefore} before) for {spent} coins.";

            NewSaves += owned > ownedBefore ? 1 : 0;
            ownedBefore = owned;
        }

        Directory.Delete(folder, recursive: true);
        return null;
    }

    void KillShopper()
    {
        var start = new ProcessStartInfo("dotnet", [GetType().Assembly.Location, .. shopperArguments, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var shopper = Process.Start(start)!;
        shopper.StandardOutput.ReadLine();
        shopper.WaitForExit(Random.Shared.Next(LongestLifeMilliseconds));
        shopper.Kill();
        shopper.WaitForExit();
        Kills++;
    }
}
