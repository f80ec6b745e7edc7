using Skarnwardens.Platform.Audio;
using Skarnwardens.Tests.Model;

namespace Skarnwardens.Tests.Sound;

public class AudioManagerTests : ModelTest
{
    [Fact]
    public void Every_effect_and_piece_has_a_recipe_and_no_recipe_is_unused()
    {
        var named = Enum.GetNames<SoundId>().Concat(Enum.GetNames<Music>().Select(piece => $"music/{piece}"));

        Assert.Equal(named.Order(), Sounds.Names.Order());
    }

    [Fact]
    public void The_same_effect_is_dropped_within_a_tenth_of_a_second_even_under_a_pause()
    {
        var audio = new AudioManager();
        List<SoundId> played = [];
        audio.Played += played.Add;
        Time.Scale = 0;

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
        Assert.Equal(switchedOff, GD.globalSaveGameSwitch == SaveRequest.Requested);
    }
}
