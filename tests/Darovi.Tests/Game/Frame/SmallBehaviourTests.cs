/*
 * Steps a bare stage frame by frame to check timed and moving components without starting the
 * game, and starts a whole game only to check sounds. Node tests add their node to the stage's
 * scene, then let Play run the frames, since nothing moves or expires until Step is called. The
 * stage gets a fake clock and a seeded random source.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;

namespace Darovi.Tests;

/// <summary>The little behaviours that many nodes carry, and the sound bank.</summary>
public sealed class SmallBehaviourTests
{
    readonly Stage stage = new(new FakeTimeProvider(), new(1), NullLogger.Instance, new());

    /// <summary>
    /// With a wait of 1 s, the node is switched off and on at 0.5 s. After 0.75 s more the first
    /// wait would have run out, but the new one has not; 0.3 s later it has, at 1.05 s.
    /// </summary>
    [Fact]
    public void A_timed_switch_off_starts_over_each_time_and_can_be_hurried()
    {
        var node = new Node { new UgasiGameObjekatNaVreme(1) };
        stage.Scene.Add(node);
        Play(0.5f);
        node.On = false;
        node.On = true;
        Play(0.75f);
        Assert.True(node.On, "The first wait went on after its node was switched off.");
        Play(0.3f);
        Assert.False(node.On);

        node.On = true;
        Play(0.5f);
        node.Get<UgasiGameObjekatNaVreme>()!.UgasiOdmah();
        Play(2);
        Assert.False(node.On);
    }

    /// <summary>
    /// After 0.5 s, speed 2 has covered 1 unit, while speed 100 would have covered 50 but stops at
    /// the target, 3. The star's life ends somewhere between 0.5 and 0.85 s.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    [InlineData(100, 3)]
    public void A_star_heads_for_its_point_without_overshooting_and_is_gone_after_its_time(float speed, float x)
    {
        var star = new Node { new KretanjeZvezdica(new(3, 0, 0), speed) };
        stage.Scene.Add(star);
        Play(0.5f);
        Assert.Equal(x, star.X, tolerance: 1e-4f);
        Assert.False(star.Destroyed);
        Play(0.35f);
        Assert.True(star.Destroyed);
    }

    [Fact]
    public void A_sliding_picture_covers_a_share_of_the_way_each_frame_and_goes_home_when_switched_off()
    {
        var picture = new Node { new MenjanjeSlika() }.At(House.HudX, 1);
        stage.Scene.Add(picture);
        Play(1);
        picture.Get<MenjanjeSlika>()!.ODLevoNaSredinu();
        // Each step covers a twentieth of what is left to 100: the gap goes 7.125, 6.76875,
        // 6.43031.
        float[] xs = [.. Enumerable.Range(0, 3).Select(_ => Play(GameTime.FrameLength, picture).X)];
        Assert.Equal([92.875f, 93.23125f, 93.56969f], xs, new Tolerance(1e-3f));

        picture.On = false;
        picture.On = true;
        Assert.Equal(new Vector3(House.HudX, 1, 0), Play(1, picture).Position);
    }

    [Fact]
    public void The_bank_restarts_a_sound_leaves_a_playing_loop_alone_and_stops_everything_at_once()
    {
        using var game = GameDriver.AtHome();
        var bank = game.One<KontrolaZvuka>();
        // Silences what the house itself started, so the counts below come from this test's calls
        // alone.
        bank.ZaustaviSveZvuke();
        int Playing(Sfx sound) => game.App.Stage.Mixer.Playing.Count(playing => playing == SoundBank.At(sound)!.Sound);

        bank.PustiZvuk(Sfx.Click);
        bank.PustiZvuk(Sfx.Click);
        bank.PustiLoop(Sfx.Snore);
        bank.PustiLoop(Sfx.Snore);
        bank.PustiLoop(Sfx.AmbienceHome);
        Assert.Equal((1, 1, 1), (Playing(Sfx.Click), Playing(Sfx.Snore), Playing(Sfx.AmbienceHome)));

        bank.ZaustaviSveZvuke();
        Assert.False(bank.IsPlaying(Sfx.Snore) || bank.IsPlaying(Sfx.AmbienceHome) || bank.IsPlaying(Sfx.Click));
    }

    void Play(float seconds)
    {
        // Rounding keeps a float product just under a whole number from losing a frame; one
        // FrameLength gives one step.
        for (int frame = 0; frame < Math.Round(seconds * GameTime.FramesPerSecond); frame++) stage.Step();
    }

    Node Play(float seconds, Node watched)
    {
        Play(seconds);
        return watched;
    }

    sealed class Tolerance(float within) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) <= within;

        /// <summary>
        /// Floats within the tolerance count as equal but hash differently, so one constant hash
        /// keeps Equals and GetHashCode consistent.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
