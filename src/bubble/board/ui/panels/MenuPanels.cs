/*
 * Lays out the pause, quit and settings dialogs and binds each button to a method of
 * MainLayerManager, which does the work. The dialogs are built once and shown many times, so
 * whatever may differ between showings is set by an event or an OnShow handler, as with the goal
 * reminder and the quit prompt. Choice and Switch make the captioned buttons and toggles.
 */
using static Prindle.Bubbles.PanelParts;

namespace Prindle.Bubbles;

/// <summary>Builds the panels that the player asks for: pause, quit and settings.</summary>
static class MenuPanels
{
    /// <summary>
    /// Escape and Enter both resume play, so no key restarts or leaves the level by accident.
    /// </summary>
    public static Dialog Pause(MainLayerManager layer)
    {
        var resume = Terms.Live("Common.Continue");
        return Panel("PausePanel", Terms.Live("Common.Paused"), Palette.Lilac).Holding(
            Stage(150, Fox("fox", 128).At(-10, -4), ScreenArt.Collage("owl-blink").At(112, 32), Heap().At(-116, 4)),
            GoalReminder(layer.bullemanage),
            Kit.PillButton("Resume", resume, Palette.Mint, layer.gamepausecontinue, Signs.Play, width: 280)
                .OnKey(Key.Escape, Key.Enter),
            new Row("Choices", gap: 4)
            {
                Choice("Restart", Signs.Replay, Palette.Sun, layer.gamePausereset),
                Choice("Settings", Signs.Gear, Palette.Lilac, layer.gameset),
                Choice("Games", Signs.Gamepad, Palette.Sky, layer.gameback),
                Choice("Quit", Signs.Exit, Palette.Coral, layer.gameexit),
            }).With(new PanelCloseCall());
    }

    public static Dialog Quit(MainLayerManager layer)
    {
        // Both prompts are built, and the OnShow handler below lets one of them be seen: begun if
        // costCoin is set as the panel opens, untried if not. Reading the flag here instead would
        // fix the choice for good.
        var begun = Words("quit_prompt", Terms.Live("Bubble.Quit.Begun"));
        var untried = Words("quit_prompt2", Terms.Live("Bubble.Quit.Untried"));
        var (leave, stay) = (Terms.Live("Bubble.Leave"), Terms.Live("Bubble.Stay"));
        var manager = layer.bullemanage;
        // Escape and Enter both mean Stay; leaving takes a press of its own button.
        return Panel("QuitPanel", Terms.Live("Bubble.Quit.Title"), Palette.Lilac).Holding(
                Stage(150, Fox("fox-sad", 128).At(0, -4), ScreenArt.Collage("chick", 1.4f).At(92, -38)),
                begun,
                untried,
                new Row("Answers", gap: 12)
                {
                    Kit.PillButton("Leave", leave, Palette.Coral, layer.gameExitBack, Signs.Exit, width: 170),
                    Kit.PillButton("Stay", stay, Palette.Mint, layer.gameexitcontinue, Signs.Play, width: 170)
                        .OnKey(Key.Escape, Key.Enter),
                })
            .With(new OnShow(() => (begun.IsActive, untried.IsActive) = (manager.costCoin, !manager.costCoin)));
    }

    public static Dialog Switches(MainLayerManager layer)
    {
        var state = layer.bullemanage.State;
        // The toggle takes its first position from the state as the panel is built. Later presses
        // drop the argument and just call the layer's toggle method, so a change made elsewhere
        // would not move the sign by itself.
        var music = Kit.SignToggle(
            "Buttonmusic", Signs.Music, Signs.MusicOff, Palette.Pink, state.game_music, _ => layer.ToggleMusic());
        var sound = Kit.SignToggle(
            "Buttonsound", Signs.SoundOn, Signs.SoundOff, Palette.Sky, state.game_sound, _ => layer.ToggleSound());
        return Panel("SettingsPanel", Terms.Live("Bubble.Settings"), Palette.Lilac).Holding(
            new Row("Switches", gap: 16) { Switch(music, "Bubble.Music"), Switch(sound, "Bubble.Sound") },
            AnotherGame(layer),
            Kit.PillButton("Done", Terms.Live("Common.Ok"), Palette.Mint, layer.gamesetcontinue, Signs.Tick));
    }

    /// <summary>The maker's first featured app, whose store page its button opens: where a grown-up looks.</summary>
    static Row AnotherGame(MainLayerManager layer)
    {
        // Needs at least one featured app: an empty list would throw here, while the panels are
        // being built.
        var app = MakerApp.Featured[0];
        return new Row("AnotherGame", gap: 10)
        {
            Kit.Icon(app.Icon, 64),
            Kit.Text("Name", app.Name, 20),
            Kit.PillButton("LikePet", Terms.Live("Promotion.Get"), Palette.Sky, layer.ExitLikePet, Signs.Download, 150),
        };
    }

    static Column Switch(Toggle toggle, string term) =>
        Kit.Well("Switch").Wide(160).With(toggle, Kit.Text("Caption", Terms.Live(term)).StretchedAcross());

    /// <summary>
    /// The name does double duty, as the button's name and as the end of its term: "Restart" looks
    /// up "Bubble.Restart". Renaming a choice therefore needs a term to match.
    /// </summary>
    static Column Choice(string name, Sprite sign, Color colour, Action chosen) => new("Choice", gap: 0)
    {
        Kit.RoundButton(name, sign, colour, chosen, size: 68),
        Kit.Text("Caption", Terms.Live($"Bubble.{name}"), 18).Sized(84, 24),
    };
}
