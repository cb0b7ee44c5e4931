using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;

namespace Quillane.Game.Menus.Popups;

/// <summary>The popup service's nodes: a veil that closes on a tap, four layouts and the confetti.</summary>
public sealed class PopupLayout
{
    private static readonly Vector2 PanelSize = new(860, 760);

    /// <summary>How far the coins and the gems of the currency popup stand either side of its middle.</summary>
    public const float AmountApart = 170;

    /// <summary>The popups stand a little above the middle, clear of the half-screen slot that the screens under
    /// them may have opened.</summary>
    private static readonly Vector2 PanelAt = new(0, 90);

    private PopupLayout(Node root) => Root = root;

    /// <summary>The popup canvas, above every scene.</summary>
    public Node Root { get; }

    /// <summary>Shown while a popup is open.</summary>
    public Node Holder { get; private set; } = null!;

    /// <summary>The four layouts.</summary>
    public Node Info { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Node Info2 { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Node Currency { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Node Item { get; private set; } = null!;

    /// <summary>Every layout, for the service to hide at start.</summary>
    public IEnumerable<Node> Panels => [Info, Info2, Currency, Item];

    /// <summary>The confetti over the popup.</summary>
    public Node Confetti { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Label InfoTitle { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Label InfoDesc { get; private set; } = null!;

    /// <summary>The picture over the information popup's text.</summary>
    public Image InfoBadge { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Label Info2Title { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Label Info2Desc { get; private set; } = null!;

    public Image Info2Image { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Node RoadMapReward { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Node RoadMapFrameBg { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Image RoadMapImageIcon { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Image RoadMapCategoryIcon { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Image RoadMapAvatarIcon { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Image RoadMapFrameIcon { get; private set; } = null!;

    public Label RoadMapRewardText { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Label CurrencyTitle { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Label CurrencyDesc { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Label CoinsText { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Label GemsText { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Node CoinsHolder { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Node GemsHolder { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Node CurrencyCloseButton { get; private set; } = null!;

    /// <summary>Part of the layout.</summary>
    public Node CurrencyRewardButton { get; private set; } = null!;

    public Image ItemIcon { get; private set; } = null!;

    public Label ItemBought { get; private set; } = null!;

    /// <summary>Builds the popup canvas with its service component.</summary>
    public static Node Build()
    {
        var root = Ui.Screen("Popups", 4000);
        var layout = new PopupLayout(root);
        PopupManager? manager = null;
        void Close() => manager?.ClosePopup();

        layout.Holder = new Node("Holder").Stretch();
        root.Add(layout.Holder);
        layout.Holder.Add(Ui.Veil("Veil", 140).With(new Button().OnClick(Close)));

        layout.Info = Panel("InfoPopup", Close);
        layout.InfoTitle = Title(layout.Info);
        // A plain message still gets a picture over its words: a gift for good news, a broken signal for
        // a missing connection, an information mark otherwise.
        layout.InfoBadge = Picture(layout.Info, "Badge", new Vector2(0, 120), new Vector2(210));
        layout.InfoDesc = Body(layout.Info, new Vector2(0, -130), new Vector2(720, 230));

        layout.Info2 = Panel("InfoPopup2", Close);
        layout.Info2Title = Title(layout.Info2);
        layout.Info2Desc = Body(layout.Info2, new Vector2(0, -220), new Vector2(720, 160));
        layout.Info2Image = Picture(layout.Info2, "Picture", new Vector2(0, 60), new Vector2(360, 300));
        layout.RoadMapReward = new Node("RoadMapReward").Stretch();
        layout.Info2.Add(layout.RoadMapReward);
        layout.RoadMapFrameBg = Ui.Picture("FrameBg", Chrome.Badge(260, Tone.Plum), new Vector2(260), new Vector2(0, 70));
        layout.RoadMapReward.Add(layout.RoadMapFrameBg);
        layout.RoadMapImageIcon = Picture(layout.RoadMapReward, "ImageIcon", new Vector2(0, 70), new Vector2(240));
        layout.RoadMapCategoryIcon = Picture(layout.RoadMapReward, "CategoryIcon", new Vector2(0, 70), new Vector2(220));
        layout.RoadMapAvatarIcon = Picture(layout.RoadMapReward, "AvatarIcon", new Vector2(0, 70), new Vector2(240));
        layout.RoadMapFrameIcon = Picture(layout.RoadMapReward, "FrameIcon", new Vector2(0, 70), new Vector2(260));
        layout.RoadMapRewardText = Ui.Text("RewardText", string.Empty, new Vector2(600, 80), new Vector2(0, -110), 52, Palette.Plum, FontWeight.ExtraBold).Get<Label>()!;
        layout.RoadMapReward.Add(layout.RoadMapRewardText.Node);

        layout.Currency = Panel("CurrencyPopup", Close);
        layout.CurrencyTitle = Title(layout.Currency);
        layout.CurrencyDesc = Body(layout.Currency, new Vector2(0, 150), new Vector2(720, 100));
        (layout.CoinsHolder, layout.CoinsText) = Amount(layout.Currency, "Coins", new Vector2(-AmountApart, -20), Icons.Coin);
        (layout.GemsHolder, layout.GemsText) = Amount(layout.Currency, "Gems", new Vector2(AmountApart, -20), Icons.Gem);
        layout.CurrencyCloseButton = Ui.Button("Close", "Claim", Close, new Vector2(300, 130), new Vector2(-175, -250), Tone.Mint);
        layout.CurrencyRewardButton = Ui.Button("Double", "2x", () => manager?.DoubleReward(), new Vector2(300, 130), new Vector2(175, -250), Tone.Gold, Icons.Ad);
        layout.Currency.Add(layout.CurrencyCloseButton, layout.CurrencyRewardButton);

        layout.Item = Panel("ItemPopup", Close);
        Title(layout.Item).Text = "CONGRATULATIONS";
        layout.ItemIcon = Picture(layout.Item, "ItemIcon", new Vector2(0, 40), new Vector2(320));
        layout.ItemBought = Body(layout.Item, new Vector2(0, -230), new Vector2(720, 110));

        layout.Holder.Add(layout.Info, layout.Info2, layout.Currency, layout.Item);
        layout.Confetti = new Node("Confetti").Place(new Vector2(0.5f, 0.5f), PanelAt + new Vector2(0, 420), Vector2.Zero)
            .With(new ParticleSystem(new ParticleSettings { Burst = 90, Speed = new Vector2(500, 1300), Angle = new Vector2(30, 150), Spread = new Vector2(700, 40) }));
        layout.Holder.Add(layout.Confetti);
        manager = root.AddComponent(new PopupManager(layout));
        return root;
    }

    private static Node Panel(string name, Action close)
    {
        var panel = Ui.Panel(name, PanelSize, PanelAt);
        panel.AddComponent(new Button().OnClick(close));
        return panel;
    }

    private static Label Title(Node panel)
    {
        var ribbon = Ui.Title("Title", string.Empty, 820, new Vector2(0, (PanelSize.Y / 2) - 10));
        panel.Add(ribbon);
        return ribbon.Find("Text")!.Get<Label>()!;
    }

    private static Label Body(Node panel, Vector2 at, Vector2 size)
    {
        var text = Ui.Text("Description", string.Empty, size, at, 50, Palette.Ink, FontWeight.Bold);
        panel.Add(text);
        return text.Get<Label>()!;
    }

    private static Image Picture(Node parent, string name, Vector2 at, Vector2 size)
    {
        var node = Ui.Picture(name, (Sprite?)null, size, at);
        parent.Add(node);
        return node.Get<Image>()!;
    }

    private static (Node Holder, Label Text) Amount(Node panel, string name, Vector2 at, Sprite? icon)
    {
        var holder = new Node(name).Place(new Vector2(0.5f, 0.5f), at, new Vector2(300, 240));
        holder.Add(Ui.Picture("Icon", icon, new Vector2(150), new Vector2(0, 40)));
        var text = Ui.Text("Amount", "x0", new Vector2(300, 80), new Vector2(0, -80), 56, Palette.Plum, FontWeight.ExtraBold);
        holder.Add(text);
        panel.Add(holder);
        return (holder, text.Get<Label>()!);
    }
}
