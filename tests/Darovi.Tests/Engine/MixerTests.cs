/*
 * A sound's generator is held back on an event here, to check that the voice's seconds stay at
 * zero over thirty frames and begin to count once mixing gives samples.
 */
namespace Darovi.Tests;

public sealed class MixerTests
{
    [Fact]
    public void A_sound_that_is_still_being_made_begins_for_the_rules_when_it_begins_to_be_heard()
    {
        using var making = new ManualResetEventSlim();
        var slow = new Sound(1, samples =>
        {
            making.Wait();
            Array.Fill(samples, 0.5f);
        });
        var mixer = new Mixer { IsHeard = true };
        var voice = mixer.Play(slow);
        for (int frame = 0; frame < 30; frame++) mixer.Advance();
        Assert.Equal(0, voice.Seconds);

        making.Set();
        var heard = new float[64];
        // Mixing repeats because the samples become available at a moment the test can't know.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            mixer.Mix(heard);
            return heard[^1] > 0;
        }, TimeSpan.FromMinutes(1)));
        mixer.Advance();
        Assert.Equal(GameTime.FrameLength, voice.Seconds, 1e-4f);
    }
}
