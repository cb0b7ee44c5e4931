using Quillane.Art;

namespace Quillane.Game.Data;

/// <summary>Rules about styles that resource paths and tables share.</summary>
public static class Styles
{
    /// <summary>The number a resource path is built from: 1 or 2 for Indian and African, 0 for everything else.</summary>
    public static int PathNumber(Ethnicity ethnicity) => ethnicity is Ethnicity.Indian or Ethnicity.African ? (int)ethnicity : 0;

    /// <summary>The number a resource path is built from, for a raw style value.</summary>
    public static int PathNumber(int ethnicity) => ethnicity is 1 or 2 ? ethnicity : 0;
}
