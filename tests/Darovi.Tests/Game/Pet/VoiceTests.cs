/*
 * Speaks to the pet through a simulated microphone and judges the recorded answer by pitch, length
 * and loudness. A round runs from the listening node to the sign, then through Act.Listen while
 * sound comes in, to Act.Talk when it is played back. The tests follow these stages with Until,
 * and several break a round off to see that the microphone, the mouth and the idles recover. They
 * share one game per test, which Dispose closes.
 */
namespace Darovi.Tests;

public sealed class VoiceTests : IDisposable
{
    const string Listener = "objekatZaSlushanje", Sign = "ListeningSign";

    readonly GameDriver game = GameDriver.AtHome();

    ZozAnimator Pet => game.One<House>().Zoz.Animator;

    Act Clip => (Act)Pet.Playing.Number;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tone_comes_back_higher_with_the_mouth_moving_and_is_never_heard_live()
    {
        game.Until(Sign).Microphone.Say(Speech.Tone(300, 2.5f));
        game.Until(() => Clip == Act.Listen, 1).Wait(0.5f);
        // The samples must be exactly 0, because anything played while the pet listens could find
        // its way back into the microphone.
        Assert.All(game.Record(1.5f), sample => Assert.Equal(0, sample));

        game.Until(() => Clip == Act.Talk, 3).Wait(0.3f);
        Assert.False(game.Microphone.IsOpen);
        // The answer is played 1.4 times as fast, so 300 Hz comes back at 420.
        Assert.InRange(Speech.Hertz(game.Record(0.5f)), 418, 422);
        float[] mouth = [.. Enumerable.Range(0, 31).Select(_ => game.Frames(1).One<House>().Zoz.Animator.Number(ZozAnimator.MouthOpening))];
        // The counts add up to all 31 frames, so the mouth is either wide open or fully shut and
        // nothing in between.
        Assert.Equal((17, 14), (mouth.Count(open => open > 0.6f), mouth.Count(open => open == 0)));

        game.Until(() => Clip != Act.Talk, 5);
        Assert.False(game.IsShown(Listener));
    }

    /// <summary>
    /// Waiting for speech ends after about 3 seconds, so 2.8 starts the phrase just before the
    /// microphone would close.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2.8f)]
    public void A_soft_phrase_comes_back_whole_whenever_it_starts(float secondsIntoWait)
    {
        var phrase = Speech.Phrase("So, hello little friend, how are you today?");
        game.Until(Sign).Wait(secondsIntoWait).Microphone.Say(phrase);
        var answer = game.Until(() => Clip == Act.Talk, 8).Record(3);
        // Playing faster also shortens, so the length is divided by the same 1.4 that raises the
        // pitch.
        Assert.Equal(Speech.Seconds(phrase) / 1.4f, Speech.Seconds(answer), tolerance: 0.04f);
        // The phrase goes in softly, yet its peak must come out between 0.5 and 0.8.
        Assert.InRange(answer.Max(Math.Abs), 0.5f, 0.8f);
    }

    [Fact]
    public void Endless_talk_is_answered_after_seven_seconds()
    {
        game.Until(Sign).Microphone.Say(Speech.Tone(300, 12));
        // The tone lasts 12 seconds, so a change to Talk between 6.9 and 7.1 comes from the time
        // limit and not from silence.
        game.Until(() => Clip == Act.Listen, 1).Wait(6.9f);
        Assert.Equal(Act.Listen, Clip);
        game.Until(() => Clip == Act.Talk, 0.2f);
    }

    /// <summary>
    /// The rows are plain silence, a strong but low hum at 50 Hz, and a higher one that is very
    /// faint.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 0.15f)]
    [InlineData(240, 0.04f)]
    public void Silence_and_hum_get_no_answer(float hertz, float strength)
    {
        game.Until(Listener).Microphone.Say(Speech.Tone(hertz, 5, strength));
        game.Until(Sign).Until(() => !game.Microphone.IsOpen, 3.1f).Frames(2);
        Assert.False(game.IsShown(Listener));
    }

    [Fact]
    public void Without_the_permission_the_microphone_is_never_opened()
    {
        game.Store(prefs => prefs.SetText("permission:" + IPermissions.Microphone, nameof(PermissionAnswer.Denied)));
        for (int second = 0; second < 40; second++)
        {
            game.Wait(1);
            Assert.False(game.Microphone.IsOpen || game.IsShown(Sign));
        }
    }

    [Fact]
    public void Loudspeakers_beside_the_microphone_never_set_it_off()
    {
        game.Tap("0.5,0.3");
        var (listened, loudest) = (false, 0f);
        for (int tenth = 0; tenth < 250; tenth++)
        {
            var played = game.Record(0.1f);
            // What the game has just played is fed back at twice its strength, a tenth of a second
            // at a time for 25 seconds.
            game.Microphone.Say([.. played.Select(sample => 2 * sample)]);
            (listened, loudest) = (listened || game.Microphone.IsOpen, Math.Max(loudest, played.Max()));
            Assert.NotEqual(Act.Listen, Clip);
        }
        // Without this check the test would also pass if the microphone had stayed closed or the
        // game had been silent.
        Assert.True(listened && loudest > 0.1f);
        Assert.True(game.One<KontrolaZvuka>().IsPlaying(Sfx.AmbienceHome));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_microphone_that_fails_ends_listening_in_silence(bool midway)
    {
        game.Until(Listener);
        if (midway)
        {
            game.Until(Sign).Microphone.Say(Speech.Tone(300, 3));
            game.Until(() => Clip == Act.Listen, 1);
        }
        game.Microphone.PluggedIn = false;
        // Talk ends the wait as well, so that a wrong answer is caught by the next check and not
        // by a timeout.
        game.Until(() => Clip == Act.Talk || !game.IsShown(Listener), 3).Frames(2);
        Assert.False(Clip is Act.Talk or Act.Listen || game.Microphone.IsOpen);
        // Listening quietens the mixer, and a failure has to lift that again.
        Assert.Equal(0, game.App.Stage.Mixer.Hush);
    }

    [Theory]
    [InlineData(Act.Listen, "0.5,0.3")]
    [InlineData(Act.Talk, "0.5,0.3")]
    [InlineData(Act.Listen, "SettingsDugme")]
    public void Whatever_cuts_listening_short_the_pet_goes_back_to_its_idles(Act cut, string pressed)
    {
        List<Act> played = [];
        game.One<KontrolaAnimacija>().Started += played.Add;
        game.Until(Sign).Microphone.Say(Speech.Tone(300, 2));
        game.Until(() => Clip == cut, 6).Wait(0.2f);

        // A press that slides off its button is no click, but it still ends the listening.
        game.Press(pressed).Move("0.5,0.3", 0.1f).Release().Wait(0.2f);
        Assert.False(game.IsShown(Listener));
        // Acts from before the interruption are dropped, so the two or more counted below must
        // have started afterwards.
        played.Clear();
        game.Wait(15);

        Assert.NotEqual(cut, Clip);
        Assert.True(played.Count >= 2, $"Only {string.Join(' ', played)} played.");
    }

    [Fact]
    public void A_talk_that_is_cut_short_shuts_the_mouth_for_good()
    {
        game.Until(Sign).Microphone.Say(Speech.Tone(300, 2));
        game.Until(() => Pet.Number(ZozAnimator.MouthOpening) > 0.5f, 6).Away(1).Until(Listener);
        // Another voice sounds while the pet is back to waiting, and the mouth must not move along
        // with it.
        game.App.Stage.Mixer.Play(ZozVoice.Won);
        for (int frame = 0; frame < 40; frame++)
        {
            game.Record(GameTime.FrameLength);
            Assert.Equal(0, Pet.Number(ZozAnimator.MouthOpening));
        }
    }
}
