/*
 * Plays one scene after another with a fresh player and monkey, and turns the number of failed
 * runs into exit code 0 or 1. Create describes the options, Run chooses the scenes and counts, and
 * Survives plays one of them and reports on it.
 */
using System.CommandLine;
using Prindle.App;
using Prindle.Desktop;

namespace Prindle.Dev;

static class MonkeyCommand
{
    public static Command Create()
    {
        // A drawn seed, from 0 to 99,999, is printed at the end, so the run can be repeated.
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => Random.Shared.Next(100_000) };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Game minutes in each scene.",
            DefaultValueFactory = _ => 5,
        };
        var pet = new Option<PlayerType>("--pet")
        {
            Description = "The kind of pet.",
            DefaultValueFactory = _ => PlayerType.Unicorn,
        };
        var scenes = new Argument<string[]>("SCENE")
        {
            Description = $"Where to play; every scene by default. {SceneNames.Start} roams the whole game.",
        };
        var command = new Command("monkey", "Play at random, without a window.") { seed, minutes, pet, scenes };
        command.SetAction(given =>
            Run(given.GetValue(scenes) ?? [], given.GetValue(seed), given.GetValue(minutes), given.GetValue(pet)));
        return command;
    }

    static int Run(string[] scenes, int seed, double minutes, PlayerType pet)
    {
        if (scenes.Length == 0)
            scenes = [.. GameScenes.All.Select(scene => scene.Name).Except(LoadingScenes.All.Select(s => s.Name))];

        // Count calls Survives for each scene, so one failed run does not stop the rest.
        int failures = scenes.Count(scene => !Survives(scene, seed, minutes, pet));
        Console.WriteLine($"seed {seed}: {scenes.Length} runs of {minutes} minutes, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    static bool Survives(string scene, int seed, double minutes, PlayerType pet)
    {
        // Only a PlayException counts as a failed run; other exceptions leave this method.
        try
        {
            // The game and the monkey get the same seed; a replay needs both.
            var setup = KindsPlay.With(pet, new Setup { Seed = seed, Ads = AdKinds.All });
            // From the start scene the time counts wherever the monkey goes; otherwise only time
            // in the named scene does.
            bool roams = scene == SceneNames.Start;
            using var player = roams ? Player.NewGame(setup) : Player.In(scene, setup);
            var monkey = new Monkey(player, seed);
            monkey.Play(minutes, within: roams ? null : scene);
            Console.WriteLine($"{scene}: fine, through {string.Join(", ", monkey.ScenesVisited)}");
            return true;
        }
        catch (PlayException exception)
        {
            Console.WriteLine($"{scene}: {exception.Message}");
            Console.WriteLine($"Replay it with: ./dev monkey --seed {seed} --minutes {minutes} --pet {pet} {scene}");
            return false;
        }
    }
}
