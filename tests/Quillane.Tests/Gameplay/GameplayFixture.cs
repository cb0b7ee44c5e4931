using Quillane.Art;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Scenes;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Data.Content;
using Quillane.Game.Gameplay;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Menus.Popups;
using Quillane.Tests.Data;

namespace Quillane.Tests.Gameplay;

/// <summary>A game on a hand-stepped clock with the records, the popups and the gameplay scene: the authored wardrobe
/// files and level layouts where they exist, the small fixture wardrobe for the categories not yet drawn.</summary>
internal sealed class GameplayFixture
{
    // The files are shared; each game loads its own content, since item pictures belong to the stage that loads them.
    public static readonly Lazy<(ContentFiles Files, WardrobePainters Painters)> Shared = new(Load);

    public GameplayFixture(LevelCategory mode = LevelCategory.Classic, Ethnicity style = Ethnicity.Western, int level = 1, Action<DataManager>? setUp = null)
    {
        Folder = Directory.CreateTempSubdirectory("quillane-gameplay-").FullName;
        Game = new GameStage(Folder);
        Stage = Game.Stage;
        Quillane.Game.Look.ArtSources.Install();
        var (files, painters) = Shared.Value;
        var content = GameContent.Load(files, painters);
        GameplayPrefabs.Register(Stage.Resources, content, files);
        Data = Game.BootData(content);
        Stage.Spawn(PopupLayout.Build());
        Stage.AddScene((int)SceneIndex.Gameplay, GameplayScene.Build);
        Stage.AddScene((int)SceneIndex.Loading, s =>
        {
            Loads++;
            s.LoadScene(DataManager.Instance!.scene);
        });
        // A player past her first level, unless the set-up says otherwise.
        Stage.Preferences.SetInt("Tutorial", 1);
        Data.currentLevelCategory = mode;
        Data.ethnicity = style;
        Data.currentLevelId = level;
        setUp?.Invoke(Data);
        Stage.LoadScene((int)SceneIndex.Gameplay);
        Host.Frame();
        Host.Frame();
    }

    public string Folder { get; }

    public GameStage Game { get; }

    public Stage Stage { get; }

    public HeadlessHost Host => Game.Host;

    public DataManager Data { get; }

    public int Loads { get; private set; }

    public GameManager Manager => GameManager.Instance!;

    public IEnumerable<string> Errors => Game.Errors;

    /// <summary>Runs until the objectives are closed and the first category has filled.</summary>
    public void StartDressing()
    {
        Host.Run(0.8);
        Manager.uiManager.objectiveCanvas!.Get<Quillane.Game.Gameplay.Objectives.ObjectiveManager>()!.Close();
        Host.Run(1.6);
    }

    /// <summary>Opens a category as a tap would, past the guards.</summary>
    public void Open(Category category)
    {
        Host.Run(0.6);
        Manager.LoadCategory((int)category);
        Host.Run(1.2);
    }

    /// <summary>Taps an item of the open category as a cell would.</summary>
    public void Tap(int item)
    {
        Host.Run(0.4);
        Manager.Equip(item);
        Host.Run(0.1);
    }

    /// <summary>Dresses the bride in a free dress and lips and submits from the make-up view.</summary>
    public void DressAndSubmit()
    {
        StartDressing();
        Open(Category.Dress);
        Tap(Item(Category.Dress, locked: false));
        Host.Run(0.6);
        Manager.SwitchCategory();
        Host.Run(1.6);
        Tap(Item(Category.Lips, locked: false));
        Host.Run(0.6);
        Manager.Ready();
    }

    /// <summary>Plays on until the reward panel offers its buttons.</summary>
    public Quillane.Game.Gameplay.Reward.RewardPanelManager PlayToRewardButtons()
    {
        DressAndSubmit();
        Assert.True(Host.RunUntil(() => Manager.rewardPanelManager is not null, 60), "no reward panel: submitted " + Manager.submitted + string.Join("; ", Errors));
        var panel = Manager.rewardPanelManager!;
        Assert.True(Host.RunUntil(() => panel.Layout.ButtonsPanel.ActiveSelf, 30), "no reward buttons");
        Host.Run(3);
        return panel;
    }

    /// <summary>The first item of a category's list that is free, or locked when <paramref name="locked"/>.</summary>
    public int Item(Category category, bool locked, Price? price = null)
    {
        var list = Manager.DisplayList((int)category);
        foreach (int i in list)
        {
            var item = Manager.inventory[category].items[i];
            if (Manager.IsItemLocked((int)category, i) == locked && (price is null || item.Price == price))
            {
                return i;
            }
        }

        throw new InvalidOperationException($"No {(locked ? "locked" : "free")} {category} item in the list.");
    }

    private static (ContentFiles, WardrobePainters) Load()
    {
        var overrides = new Dictionary<string, string>();
        var authored = new HashSet<Category>();
        foreach (var c in Enum.GetValues<Category>())
        {
            if (ContentFiles.Packed.Read(WardrobeLoader.FileOf(c)) is { } text)
            {
                overrides[WardrobeLoader.FileOf(c)] = text;
                authored.Add(c);
            }
        }

        foreach (var name in ContentFiles.Packed.List(Quillane.Game.Gameplay.Levels.LevelLayout.Folder).Append("comments.json").Append("links.json"))
        {
            overrides[name] = ContentFiles.Packed.Require(name);
        }

        var files = DataFixture.Files(overrides);
        var painters = new WardrobePainters(
            (look, c) => authored.Contains(c) ? WardrobePainters.FromArt.Worn(look, c) : DataFixture.Painters.Worn(look, c),
            (look, c) => authored.Contains(c) ? WardrobePainters.FromArt.Icon(look, c) : DataFixture.Painters.Icon(look, c));
        return (files, painters);
    }
}
