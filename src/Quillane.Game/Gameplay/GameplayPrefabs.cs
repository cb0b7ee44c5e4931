/*
 * Fills the resource registry with delegates keyed by path, which build the gameplay's nodes and
 * sprites. The short overload passes the packed files to the full one, which goes through the
 * styles, the small pictures, the level layouts and then the screens. Layouts, comments and the
 * share link are read during registration, so a mistake in a layout or comment throws there and
 * not when a level opens. Besides the registry, the call also changes the static share link of the
 * final panel.
 */
using System.Text.Json;
using Quillane.Art;
using Quillane.Art.Figure;
using Quillane.Art.Scenery;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Game.Data;
using Quillane.Game.Data.Content;
using Quillane.Game.Gameplay.Challenge;
using Quillane.Game.Gameplay.Characters;
using Quillane.Game.Gameplay.Comments;
using Quillane.Game.Gameplay.Dialogs;
using Quillane.Game.Gameplay.Final;
using Quillane.Game.Gameplay.Levels;
using Quillane.Game.Gameplay.Objectives;
using Quillane.Game.Gameplay.Reward;
using Quillane.Game.Gameplay.Scoring;
using Quillane.Game.Gameplay.Screen;
using Quillane.Game.Gameplay.Versus;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Gameplay;

/// <summary>Registers the gameplay's packaged resources by their paths: the characters, the level layouts, the
/// screens shown over a level, and the backgrounds and pictures they load.</summary>
public static class GameplayPrefabs
{
    /// <summary>The backgrounds of each style.</summary>
    public const int Backgrounds = 6;

    /// <summary>The objective pictures of each style.</summary>
    public const int ObjectivePictures = 5;

    /// <summary>Registers everything from the packed content.</summary>
    public static void Register(Resources resources, GameContent content) => Register(resources, content, ContentFiles.Packed);

    /// <summary>Registers everything, reading the layouts, comments and links from <paramref name="files"/>.</summary>
    public static void Register(Resources resources, GameContent content, ContentFiles files)
    {
        var inventory = content.inventory;
        // Both dolls are built from the same parts by the helper below and differ only in the
        // character component attached to the root.
        resources.AddPrefab("Characters/Player", () => Doll("Player", p => new CharacterPlayer(p)));
        resources.AddPrefab("Characters/AI", () => Doll("AI", p => new CharacterAI(p)));
        resources.AddPrefab("Characters/Default", CharacterDefault.Build);
        foreach (var style in Enum.GetValues<Ethnicity>())
        {
            int e = Styles.PathNumber(style);
            var figure = BaseFigure.For(style);
            resources.AddAsset(CharSprites.PathOf(e), () => new CharSprites
            {
                body = DollParts.Of(figure.Body),
                face = DollParts.Of(figure.Face),
                eyeOpen = DollParts.Of(figure.EyeOpen.Second),
                eyeClose = DollParts.Of(figure.EyeClose.Second),
            });
            // A picture found by name wins; the backdrop is drawn only when the lookup gives null.
            resources.AddAsset($"Bgs/Dressing_{e}", () => Pictures.Get("dressing-room") ?? Sprite.Of(LevelBackdrops.Dressing(style, false)));
            resources.AddAsset($"Bgs/DressingBlur_{e}", () => Pictures.Get("dressing-room-blurred") ?? Sprite.Of(LevelBackdrops.Dressing(style, true)));
            for (int n = 1; n <= Backgrounds; n++)
            {
                // A style's first place is the scenery's backdrop of its number, its second three further on.
                int number = n;
                resources.AddAsset($"Bgs/{e}_{n}", () => Pictures.Get(SceneryArt.Backdrop(number == 1 ? e : e + 3)) ?? Sprite.Of(LevelBackdrops.Runway(style, number)));
            }

            // Free dresses come first in this list, and 30 is also the limit a layout uses when it
            // names no offer.
            var dresses = LevelLayout.Offered(inventory[Category.Dress], style, 30);
            for (int n = 1; n <= ObjectivePictures; n++)
            {
                // Copied because closures share a for loop's variable: a delegate holding n itself
                // would see 6 once the loop has ended.
                int number = n;
                // Takes every second offered dress and wraps round: with 30 offered, pictures 1 to
                // 5 use positions 0, 2, 4, 6 and 8; with 3 they use 0, 2, 1, 0 and 2. The empty
                // case is tested first, since the remainder by zero would throw, and leaves the
                // portrait without a dress.
                var dress = dresses.Length == 0 ? null : inventory[Category.Dress].items[dresses[(number - 1) * 2 % dresses.Length]].image;
                WornArt? worn = dress is null ? null : new WornArt(dress.Art(Apparel.FrontPart), dress.Art(Apparel.BackPart), dress.Art(Apparel.SecondPart));
                // One glow for each picture, so raising ObjectivePictures needs more colours here
                // or the index runs past the array.
                var glow = new[] { Palette.Blush, Palette.GoldLight, new SKColor(0xd8, 0xf0, 0xe6), new SKColor(0xe6, 0xdc, 0xf6), Palette.CreamDeep }[number - 1];
                resources.AddAsset($"StockImages/{e}_{n}", () => Pictures.Get(SceneryArt.Stock(style, number)) ?? Sprite.Of(GameplayArt.Portrait($"stock:{e}:{number}", figure, worn, glow)));
            }
        }

        for (int n = 1; n <= Backgrounds; n++)
        {
            // Numbers 1 to 3 are the first places of the three styles and 4 to 6 their second: n =
            // 5 gives style 1, place 2 and index 4. UnlockTable asks for the same path, index + 1,
            // when background 4 is unlocked.
            var style = (Ethnicity)((n - 1) % 3);
            int number = ((n - 1) / 3) + 1;
            int index = n - 1;
            // A path that is already registered keeps its asset, so a replacement has to be added
            // before this call.
            if (!resources.Has($"MiniBgs/{n}"))
            {
                resources.AddAsset($"MiniBgs/{n}", () => Pictures.Get(SceneryArt.Backdrop(index) + "-thumb") ?? Sprite.Of(LevelBackdrops.Runway(style, number)));
            }
        }

        for (int n = 1; n <= SceneryArt.CountryNames.Count; n++)
        {
            string name = SceneryArt.CountryNames[n - 1];
            if (!resources.Has($"MiniCountries/{n}"))
            {
                // Has no drawn fallback, so the delegate gives null when no picture of that name
                // is found.
                resources.AddAsset($"MiniCountries/{n}", () => Pictures.Get(name));
            }
        }

        foreach (var layout in LevelLayout.LoadAll(files, inventory))
        {
            var l = layout;
            resources.AddPrefab(l.ResourcePath, () => LevelNode(l, inventory));
        }

        // Read once here; every comments canvas built later shares this list.
        var comments = LoadComments(files);
        // Without a link in the content, the panel keeps the value it already has.
        FinalPanelManager.ShareLink = ReadLink(files, "share") ?? FinalPanelManager.ShareLink;
        resources.AddPrefab("UI/Canvas_Objective", ObjectiveManager.Build);
        resources.AddPrefab("UI/Canvas_PausePanel", PausePanelManager.Build);
        resources.AddPrefab("UI/Canvas_NoMakeup", NoMakeupManager.Build);
        resources.AddPrefab("UI/Canvas_ObjectiveChallengeInc", IncompleteObjectiveManager.Build);
        resources.AddPrefab("UI/Slider", SliderManager.Build);
        resources.AddPrefab("UI/Opponent", OpponentManager.Build);
        resources.AddPrefab("UI/Canvas_Comments", () => CommentsManager.Build(comments));
        resources.AddPrefab("UI/Canvas_Scoring", ScoringLayout.Build);
        resources.AddPrefab("UI/Canvas_RewardPanel", RewardLayout.Build);
        resources.AddPrefab("UI/Canvas_FinalPanel", FinalLayout.Build);
        ChallengePrefabs.Register(resources);
    }

    /// <summary>The authored comments: who wrote each, and its short and long text.</summary>
    public static IReadOnlyList<(string Name, string Short, string Long)> LoadComments(ContentFiles files)
    {
        const string File = "comments.json";
        var root = ContentReader.Parse(File, files.Require(File));
        var list = root["comments"].Items().Select(c => (c["name"].Text(), c["short"].Text(), c["long"].Text())).ToList();
        // The count must be exactly 28, so adding or removing a comment in the content means
        // changing this number too.
        return list.Count == 28 ? list : throw root["comments"].Fail($"has {list.Count} pairs where 28 are needed");
    }

    private static string? ReadLink(ContentFiles files, string name)
    {
        // The links file is optional, unlike the comments, which are required: a missing file or a
        // missing name both give null.
        var text = files.Read("links.json");
        if (text is null)
        {
            return null;
        }

        using var doc = JsonDocument.Parse(text);
        return doc.RootElement.TryGetProperty(name, out var v) ? v.GetString() : null;
    }

    private static Node Doll(string name, Func<DollParts, Character> make)
    {
        var parts = DollParts.Build(name);
        parts.Root.AddComponent(make(parts));
        return parts.Root;
    }

    private static Node LevelNode(LevelLayout l, Inventory inventory)
    {
        var node = new Node("Level");
        LevelBase level;
        // A Challenge level only needs the wanted categories; the other modes share Level, which
        // looks up tags in the inventory.
        if (l.Mode == LevelCategory.Challenge)
        {
            level = new LevelPuzzle
            {
                objectives = [.. l.WantedCategories.Select(c => new ObjectivePuzzle { catIndex = (int)c })],
            };
        }
        else
        {
            level = new Level
            {
                objectives = [.. l.Objectives],
                submitOnly = l.SubmitOnly,
                dressesDisplayVar1 = l.DressVariant1,
                dressesDisplayVar2 = l.DressVariant2,
                inventory = inventory,
            };
        }

        level.levelCategory = l.Mode;
        level.ethnicity = l.Style;
        level.levelName = l.Name;
        level.description = l.Description;
        for (int c = 0; c < l.Display.Length; c++)
        {
            // The spread makes a new array, so a level that reorders its indices leaves the layout
            // intact for the next node built from it.
            level.inventoryDisplay[c].indices = [.. l.Display[c]];
        }

        // Attached last, because the level's Start reads the mode, style and lists filled in
        // above.
        node.AddComponent(level);
        return node;
    }
}
