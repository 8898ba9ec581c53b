namespace Prindle.Dev;

/// <summary>The lawn in winter: its decorations and its fireworks.</summary>
sealed class FestiveTour : Tour
{
    public override string Name => "toys-festive";

    public override Setup Setup => new() { Saved = ToysTour.WellCaredFor, Now = ToyPlay.Winter };

    protected override Player Begin(Setup setup) => Player.OnTheLawn(setup);

    protected override void Play(Player player)
    {
        player.Look("the lawn in winter");
        foreach (string decoration in new[] { "SnowBox", "SnowMan" })
            player.Tap(decoration);
        player.Wait(0.8f);
        player.Look("let it snow");
        player.Tap("SnowBox");
        for (int volley = 1; volley <= 3; volley++)
        {
            for (int rocket = 0; rocket < 5; rocket++)
            {
                player.Tap("ButtonFire");
                player.Wait(0.2f);
            }

            player.Wait(0.4f);
            player.Look($"fireworks {volley}");
            player.Wait(2);
        }
    }
}
