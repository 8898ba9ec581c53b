/*
 * Checks particles, lines, trails, camera shake and the place of effects among the widgets. Most
 * tests add an effect to the shared source object, let time pass and then look at particle counts
 * or at the vertices the effect draws for the camera. Styles are built from Dots by changing a
 * copy, so tests do not affect one another. InterfaceLayers draws the overlays in order and reads
 * the layering back from pure vertex colours.
 */
namespace Prindle.Engine.Tests;

public sealed class EffectTests : IDisposable
{
    static readonly ParticleStyle Dots = new(new TextureSprite("Dot", Texture.White));

    readonly Player player = Player.OnStage();
    readonly Camera camera = Scene.Add(new SceneObject("Camera").At(0, 0, -10)).Add(new Camera());
    readonly SceneObject source = Scene.Add(new SceneObject("Source"));

    public void Dispose() => player.Dispose();

    [Fact]
    public void An_effect_bursts_then_streams_and_removes_itself_when_its_last_particle_is_gone()
    {
        var particles = source.Add(
            new Particles(Dots with { Delay = 0.5f, Burst = 5, Rate = 10, Life = 2 }) { RemovesItself = true });

        player.Wait(0.4f);
        Assert.Equal((0, true), (particles.Count, particles.IsPlaying));
        player.Wait(1.5f);
        // The stream begins at 0.5 and is over by now. The burst of 5 and one second at 10 a
        // second make about 15, and with a life of 2 none has died yet.
        Assert.InRange(particles.Count, 15, 16);
        Assert.False(particles.IsEmitting);
        // It is now 3.7 seconds in. The last particle was born at about 1.5 and died at about 3.5,
        // which lets the effect remove its object.
        player.Wait(1.8f);

        Assert.False(source.IsAlive);
    }

    [Fact]
    public void A_loop_follows_its_intensity_dies_out_when_stopped_and_allocates_nothing()
    {
        var particles = source.Add(new Particles(Dots with { Rate = 60 }) { Loops = true, Intensity = 0 });
        player.Wait(1);
        Assert.Equal(0, particles.Count);

        particles.Intensity = 0.5f;
        Assert.Equal(0, Garbage.LeftBy(() => player.Wait(2)));
        // Half of 60 a second is 30 births a second, and with a life of one second about 30 are
        // alive at a time. The margin of one allows for births and deaths at the edges of a frame.
        Assert.InRange(particles.Count, 29, 31);

        particles.Stop();
        player.Wait(1.1f);
        Assert.False(particles.IsPlaying);
    }

    [Fact]
    public void Particles_leave_the_games_own_chance_alone()
    {
        // The draw made before the restart tells what the game's chance gives first. After it the
        // sequence begins anew, so the same number must come although particles with varying
        // speeds were born in between.
        float expected = Chance.Fraction();
        player.Restart();

        Scene.Add(new SceneObject("Sparks") { new Particles(Dots with { Burst = 9, Speed = (1, 2) }) });
        player.Step(3);

        Assert.Equal(expected, Chance.Fraction());
    }

    [Fact]
    public void A_jet_arcs_the_way_its_emitter_points_at_its_size_and_is_left_behind_when_that_moves()
    {
        var jet = Dots with { Burst = 1, ConeDegrees = 0, Speed = 2, Gravity = 2, Life = 5 };
        var particles = source.Turned(0, 0, -90).Add(new Particles(jet) { Size = 2, GravityFactor = 0.5f });
        player.Step();
        // Moved only after the particle was born, so the result must not contain the 3.
        source.At(3, 0);
        player.Wait(1);

        // The turn of -90 about z points the jet along x. In one second speed 2 covers 2, and
        // gravity of 2 times 0.5 drops it by 0.5; size 2 doubles both, which gives (4, -1).
        Assert.True(Vector3.Distance(new Vector3(4, -1, 0), Drawn(particles).Centre) < 1e-3f);
    }

    [Fact]
    public void A_line_keeps_within_its_width_at_hairpins_and_repeated_points()
    {
        // The first two points coincide and so give no direction, and the last turns almost
        // straight back, where a pointed joint would shoot far out.
        var line = source.Add(new LineView(new(0, 0, 0), new(0, 0, 0), new(4, 0, 0), new(0, 0.01f, 0)) { Width = 1 });

        var drawn = Drawn(line);

        // Four units of length and one of width make 5.
        Assert.Equal(5, drawn.Size.X, 0.05f);
        Assert.Equal(1, drawn.Size.Y, 0.05f);
    }

    [Fact]
    public void A_trail_covers_the_last_stretch_of_the_way()
    {
        var trail = source.Add(new TrailView { Seconds = 0.5f, Width = 0.01f });
        Tween.Move(source.Transform, Axis.X, 4, 2).Eased(Ease.Linear);

        player.Wait(1.5f);

        // The tween covers 2 units a second, so the source is at 3 and was at 2 half a second ago;
        // the trail lies between the two.
        Assert.Equal(2.5f, Drawn(trail).Centre.X, 0.05f);
        Assert.Equal(1, Drawn(trail).Size.X, 0.1f);
    }

    [Fact]
    public void A_shake_shows_but_never_leaks_into_a_camera_that_is_being_moved()
    {
        camera.Owner.Add(new CameraShake()).Shake();
        // Adding to the position reads it and writes it back each frame. Any shake still in it at
        // that moment would be kept for good, and 30 frames would not end exactly at x = 30.
        camera.Every(Time.RealDelta, () => camera.Transform.LocalPosition += Vector3.UnitX);

        player.Step(2);
        Assert.NotEqual(0, camera.Transform.Position.Y);
        player.Step(28);

        Assert.Equal(new Vector3(30, 0, -10), camera.Transform.Position);
    }

    [Fact]
    public void An_effect_beneath_a_widget_is_drawn_just_before_it_and_over_all_while_that_is_hidden()
    {
        var card = new Picture("Card", Blue).Sized(100);
        Scene.Add(new UiRoot("Panel") { new Picture("Veil", Red).Stretched(), card });
        var shower = Dots with { Burst = 6, Life = 5, Colours = [Green] };
        Scene.Add(new SceneObject("Shower").At(200, 200, 0)).Add(new Particles(shower)
        {
            Size = 20,
            OverInterface = true,
            Beneath = () => card,
        });
        player.Step();
        Assert.Equal([Red, Green, Blue], InterfaceLayers());

        card.IsActive = false;
        player.Step();

        // With its widget hidden the effect has nothing to slip beneath, so it goes over all that
        // is left.
        Assert.Equal([Red, Green], InterfaceLayers());
    }

    static readonly Color Red = Color.Hex(0xFF0000), Green = Color.Hex(0x00FF00), Blue = Color.Hex(0x0000FF);

    /// <summary>The pure colours that the interface and the effects over it draw, in turn, each once.</summary>
    static List<Color> InterfaceLayers()
    {
        var overlays = new List<IOverlay>();
        foreach (var overlay in Roster<IOverlay>.Current)
            overlays.Add(overlay);
        var batch = new QuadBatch();
        foreach (var overlay in overlays.OrderBy(overlay => overlay.Order))
            overlay.Draw(batch);

        var layers = new List<Color>();
        foreach (var vertex in batch.Vertices)
        {
            // Leaves out the top byte, the alpha, so that a half-faded particle still counts as
            // its colour.
            const uint Rgb = 0xFFFFFF;
            var pure = new[] { Red, Green, Blue }.Where(colour => (colour.Packed & Rgb) == (vertex.Color & Rgb));
            // A vertex of no pure colour finds no match and is dropped by the alpha test. Only a
            // repeat of the last layer is skipped, so a colour that returns after another is
            // listed again.
            if (pure.FirstOrDefault() is { A: > 0 } colour && (layers.Count == 0 || layers[^1] != colour))
                layers.Add(colour);
        }
        return layers;
    }

    Bounds Drawn(QuadView view)
    {
        var batch = new QuadBatch();
        view.Draw(batch, camera.Viewpoint);
        return Bounds.Around([.. batch.Vertices.ToArray().Select(vertex => vertex.Position)]);
    }
}
