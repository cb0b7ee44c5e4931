/*
 * Drives a star slider on a bare test stage and checks that its fill stays within the number of
 * stars set.
 */
using Quillane.Game.Gameplay.Dialogs;
using Quillane.Tests.Engine;

namespace Quillane.Tests.Gameplay;

public class SliderTests
{
    [Fact]
    public void The_star_slider_shows_three_or_four_objectives_and_steps_one_at_a_time_within_them()
    {
        var t = new TestStage();
        var slider = t.Stage.Spawn(SliderManager.Build()).Get<SliderManager>()!;
        t.Frames(1);
        slider.SetStars(4);
        slider.StepUp();
        slider.StepUp();
        slider.StepDown();
        // Two steps up and one down leave 1 filled.
        Assert.Equal((4, 1), (slider.StarCount, slider.Filled));
        // Six steps from 1 would reach 7, so this runs past the top.
        for (int i = 0; i < 6; i++)
        {
            slider.StepUp();
        }

        Assert.Equal(4, slider.Filled);
        // Five stars are not accepted: the count falls to 0, and stepping up then fills nothing.
        slider.SetStars(5);
        slider.StepUp();
        Assert.Equal((0, 0), (slider.StarCount, slider.Filled));
        Assert.Empty(t.Errors);
    }
}
