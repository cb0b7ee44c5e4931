/*
 * Takes one fixture through a pause of the app twice, first with no ad and then behind a
 * full-screen native, and checks that the mixer returns to the state it had before each pause.
 */
using Quillane.Game.Ads.Admob;

namespace Quillane.Tests.Ads;

public sealed class AdPauseTests
{
    [Fact]
    public void Leaving_and_coming_back_to_the_app_keeps_the_sound_as_it_was_behind_the_full_screen_native_and_before_it()
    {
        var f = new AdFixture();
        f.RunUntil(() => f.Facade.IsNativeLoaded(true), "a full-screen native");

        // A plain minimise and restore (as if to share, so no app-open ad follows): silent while away, the sound
        // back on return.
        f.Facade.IsAppOpenCanShow_SetToFalse();
        f.Stage.SetPaused(true);
        // Either flag counts as silence, so the test does not fix which one a pause of the app
        // sets.
        Assert.True(f.Stage.Mixer.Paused || f.Stage.Mixer.Suspended);
        f.Stage.SetPaused(false);
        f.Run(1);
        Assert.Null(f.Stage.Takeover);
        Assert.False(f.Stage.Mixer.Paused || f.Stage.Mixer.Suspended);

        bool? answer = null;
        f.Facade.ShowNativeFullScreen(r => answer = r);
        f.RunUntil(() => f.Panel.ActiveSelf, "the panel");
        Assert.True(f.Stage.Mixer.Paused);

        f.Host.Paused(5);
        f.Run(1);
        Assert.True(f.Panel.ActiveSelf);
        Assert.True(f.Stage.Mixer.Paused, "the sound came back behind the panel");

        // FillerTime starts at 5, so six more seconds outlast it before the close button is
        // pressed.
        f.Run(6);
        f.Panel.Get<NativeFullScreenAdCustom>()!.OnCloseBtn();
        Assert.True(answer);
        Assert.False(f.Stage.Mixer.Paused || f.Stage.Mixer.Suspended);
    }
}
