using Quillane.Art.Wardrobe;

namespace Quillane.Tests.Gameplay;

public class GameplayFlowTests
{
    [Fact]
    public void A_classic_level_opens_its_objectives_then_the_hair_and_dresses_the_bride()
    {
        var g = new GameplayFixture();
        var m = g.Manager;
        Assert.NotNull(m.currentLevelGeneric);
        Assert.True(m.uiManager.objectiveCanvas!.ActiveSelf);
        g.StartDressing();
        Assert.Equal((int)Category.Hair, m.catIndex);
        g.Open(Category.Dress);
        int dress = g.Item(Category.Dress, locked: false);
        g.Tap(dress);
        g.Host.Run(0.5);
        Assert.Equal(dress, m.playerCharacter!.selectedItems[(int)Category.Dress]);
        Assert.Empty(g.Errors);
    }
}
