using Quillane.Art.Icons;
using Quillane.Art.Scenery;

namespace Quillane.Game.Look;

/// <summary>Connects the interface's named pictures to the art library's painters.</summary>
public static class ArtSources
{
    /// <summary>Points <see cref="Icons"/> and <see cref="Pictures"/> at the painted icons and places.</summary>
    public static void Install()
    {
        Icons.Source = IconArt.Get;
        Pictures.Source = SceneryArt.Get;
    }
}
