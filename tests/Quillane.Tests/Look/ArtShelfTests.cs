using Quillane.Game.Look;

namespace Quillane.Tests.Look;

public class ArtShelfTests
{
    [Fact]
    public void Connecting_the_same_painters_again_keeps_the_sprites_already_handed_out()
    {
        // Every game that boots in this process connects the painters; a sprite an image holds must stay the shelf's.
        ArtSources.Install();
        var tick = Icons.Get("tick");
        var logo = Pictures.Logo();
        ArtSources.Install();
        Assert.NotNull(tick);
        Assert.Same(tick, Icons.Get("tick"));
        Assert.Same(logo, Pictures.Logo());
    }
}
