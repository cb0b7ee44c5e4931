/*
 * Tests how AudioManager keeps its sources' mute flags in step with the stored SfxOn and MusicOn
 * switches, and that only one manager stays. Each test gets its own TestStage and starts the
 * manager through Boot, so stored switches must be set before that call.
 */
using Quillane.Art.Sound;
using Quillane.Engine.Scenes;
using Quillane.Game.Menus.Audio;
using Quillane.Tests.Engine;

namespace Quillane.Tests.Menus;

public class AudioManagerTests
{
    /// <summary>
    /// The first frame starts the manager, the two waits block until the menu tune and toggle sound
    /// are made, and the last frame lets it act on them. Running frames alone would not wait for
    /// that work.
    /// </summary>
    private static AudioManager Boot(TestStage t)
    {
        var audio = t.Stage.Spawn(new Node("Audio")).AddComponent(new AudioManager());
        t.Frames(1);
        audio.Bank.GetAsync(Tune.Menu).Wait(TimeSpan.FromSeconds(30));
        audio.Bank.GetAsync(UiSound.Toggle).Wait(TimeSpan.FromSeconds(30));
        t.Frames(1);
        return audio;
    }

    [Fact]
    public void A_first_start_turns_both_switches_on_and_plays_the_menu_music()
    {
        var t = new TestStage();
        var audio = Boot(t);
        Assert.Equal(1, t.Stage.Preferences.GetInt("SfxOn"));
        Assert.Equal(1, t.Stage.Preferences.GetInt("MusicOn"));
        Assert.True(audio.musicSource.IsPlaying);
        Assert.False(audio.musicSource.Mute);
    }

    [Fact]
    public void Music_switched_off_stays_off_at_the_next_start_though_tracks_are_still_chosen()
    {
        var t = new TestStage();
        t.Stage.Preferences.SetInt("SfxOn", 1);
        t.Stage.Preferences.SetInt("MusicOn", 0);
        var audio = Boot(t);
        Assert.True(audio.musicSource.Mute);
        // Choosing a track must not lift the mute that the stored switch set.
        audio.PlayMusic(1);
        Assert.True(audio.musicSource.Mute);
    }

    [Fact]
    public void An_ad_break_gives_back_only_what_the_switches_allow()
    {
        var t = new TestStage();
        var audio = Boot(t);
        // Effects go off before the break, so UnmuteAll must restore music alone and leave the
        // effect and voice sources muted.
        audio.MuteSfx();
        audio.MuteAll();
        Assert.True(audio.musicSource.Mute);
        audio.UnmuteAll();
        Assert.True(audio.soundSource.Mute);
        Assert.True(audio.voiceOverSource.Mute);
        Assert.False(audio.musicSource.Mute);
        Assert.Equal(0, t.Stage.Preferences.GetInt("SfxOn"));
    }

    [Fact]
    public void A_second_audio_manager_removes_itself()
    {
        var t = new TestStage();
        var first = Boot(t);
        // The newcomer has to go, leaving Instance on the first.
        var second = t.Stage.Spawn(new Node("Audio again")).AddComponent(new AudioManager());
        t.Frames(2);
        Assert.True(second.Node.IsDestroyed);
        Assert.Same(first, AudioManager.Instance);
    }
}
