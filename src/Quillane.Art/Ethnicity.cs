namespace Quillane.Art;

/// <summary>The wedding style of a level and of the bride who plays it.</summary>
public enum Ethnicity
{
    Western = 0,
    Indian = 1,
    African = 2,
}
