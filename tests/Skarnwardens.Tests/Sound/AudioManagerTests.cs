/*
 * Checks that sound names and recipes match, and that AudioManager drops quick repeats, obeys the
 * effects switch and fades its music in. Time passes only through steps of the host, so every gap
 * is exact.
 */
using Skarnwardens.Platform.Audio;
using Skarnwardens.Tests.Model;

namespace Skarnwardens.Tests.Sound;

public class AudioManagerTests : ModelTest
{
    [Fact]
    public void Every_effect_and_piece_has_a_recipe_and_no_recipe_is_unused()
    {
        var named = Enum.GetNames<SoundId>().Concat(Enum.GetNames<Music>().Select(piece => $"music/{piece}"));

        // Sorted lists are compared whole, so a missing recipe fails as much as a surplus one.
        Assert.Equal(named.Order(), Sounds.Names.Order());
    }

    [Fact]
    public void The_same_effect_is_dropped_within_a_tenth_of_a_second_even_under_a_pause()
    {
        var audio = new AudioManager();
        List<SoundId> played = [];
        audio.Played += played.Add;
        Time.Scale = 0;

        // The clicks come at 0, 0.06 and 0.12 seconds. The second is dropped, yet the third plays,
        // as the wait counts from the last click played. The hit is another effect and is not held
        // back.
        foreach (var effect in new[] { SoundId.click, SoundId.click, SoundId.click, SoundId.hit })
        {
            audio.PlaySnd(effect);
            Host.Current.Step(0.06f);
        }

        Assert.Equal([SoundId.click, SoundId.click, SoundId.hit], played);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_effects_switch_silences_effects_and_is_saved(bool switchedOff)
    {
        var mixer = Host.Current.Mixer;
        mixer.HasListener = true;
        Sounds.Clip(nameof(SoundId.click)).Samples();
        var audio = new AudioManager();
        var heard = new float[Mixer.SampleRate / 10];

        audio.ChangeVol(switchedOff, SoundSwitch.Effects);
        mixer.Read(heard);
        audio.PlaySnd(SoundId.click);
        mixer.Read(heard);

        Assert.Equal(switchedOff, Level.Peak(heard) == 0);
        // Switching on what is already on requests no save.
        Assert.Equal(switchedOff, GD.globalSaveGameSwitch == SaveRequest.Requested);
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.3f)]
    public void The_music_fades_in_on_a_fast_machine_and_on_one_too_slow_for_ten_frames_a_second(float frame)
    {
        var audio = Host.Scenes.Root.AddComponent(new AudioManager());
        audio.PlayMusic(Music.menu);

        // At 0.3 seconds a frame this makes just 17 steps, and the volume must still arrive at
        // exactly 1.
        for (var seconds = 0f; seconds < 5; seconds += frame)
            Host.Step(frame);

        Assert.Equal(1, audio.MusicVolume);
    }
}
