using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Screen;

/// <summary>One cell of the item strip: shows an item and hands a tap to the level driver.</summary>
public sealed class J_ScrollerItem(Image apparelIcon, Node priceBg, Image priceIcon, Node selectedItemBg, Node selectedItemTick, Node lockBg) : Component
{
    private Action? listener;

    /// <summary>The cell's current list position.</summary>
    public int index;

    /// <summary>The cell's button.</summary>
    public Button btn { get; private set; } = null!;

    /// <summary>The item shown.</summary>
    public int ItemNo { get; private set; } = -1;

    /// <summary>The price tag's picture.</summary>
    public Image PriceIcon => priceIcon;

    /// <summary>Shows the entry: its icon and price tag; the cell becomes the current one when it shows the worn item.</summary>
    public void ConfigureCell(int cellIndex, Sprite? mainIcon, Sprite? priceTag, int itemNo)
    {
        apparelIcon.Sprite = mainIcon;
        apparelIcon.Color = mainIcon is null ? SKColors.Transparent : SKColors.White;
        priceIcon.Sprite = priceTag;
        index = cellIndex;
        ItemNo = itemNo;

        // Scripts and tests tap a cell by the list position it shows.
        Node.Name = "Item" + cellIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Core.GameManager.Instance?.uiManager is { } ui && ui.SelectedPosition() == cellIndex)
        {
            ui.tempItem = this;
        }

        listener = () => Core.GameManager.Instance?.Equip(itemNo);
        btn.OnClick(listener);
    }

    /// <summary>The authored tap handler: the cell becomes current when the tap is not too soon after the last.</summary>
    public void Onclick()
    {
        if (Core.GameManager.Instance is { } game && game.TapAllowed())
        {
            game.uiManager.UpdateTempItem(this);
        }
    }

    /// <summary>Removes the listener added when the cell was last configured.</summary>
    public void RemoveListener()
    {
        if (listener is not null)
        {
            btn.RemoveListener(listener);
            listener = null;
        }
    }

    /// <summary>Shows or hides the price tag.</summary>
    public void UnlockStat(bool show) => priceBg.SetActive(show);

    /// <summary>Shows or hides the selection background and tick.</summary>
    public void SelStat(bool show)
    {
        selectedItemBg.SetActive(show);
        selectedItemTick.SetActive(show);
    }

    /// <summary>Shows or hides the lock overlay.</summary>
    public void SelLockStat(bool show) => lockBg.SetActive(show);

    /// <summary>Builds a cell.</summary>
    public static Node Build()
    {
        var size = GameplayLayout.CellSize;
        var node = new Node("Item").Place(new Vector2(0.5f), Vector2.Zero, size).With(Ui.Framed(Chrome.Well(size, Palette.Blush), size, catchTaps: true));
        var button = new Button();
        node.AddComponent(button);
        var selected = new Node("Selected").Stretch().With(Ui.Framed(Chrome.Well(size, Palette.GoldLight, selected: true), size, catchTaps: false));
        var icon = new Image { RaycastTarget = false };
        var iconNode = new Node("Icon").Place(new Vector2(0.5f), new Vector2(0, 2), size - new Vector2(22)).With(icon);
        var priceBg = new Node("Price").Place(new Vector2(1, 0), new Vector2(-8, 8), new Vector2(66), new Vector2(1, 0))
            .With(new Image { Sprite = Sprite.Of(Chrome.Badge(66, Tone.Plum)), RaycastTarget = false });
        var priceIcon = new Image { RaycastTarget = false };
        priceBg.Add(new Node("Icon").Stretch(9, 9, 9, 9).With(priceIcon));
        var tick = Ui.Picture("Tick", Icons.Get("tick"), new Vector2(60), new Vector2(-70, 70));
        var lockBg = new Node("Lock").Stretch().With(new Image { Color = Palette.PlumDeep.WithAlpha(110), CornerRadius = 36, RaycastTarget = false });
        lockBg.Add(Ui.Picture("Padlock", Icons.Get("lock"), new Vector2(90), Vector2.Zero));
        node.Add(selected, iconNode, priceBg, tick, lockBg);
        var cell = new J_ScrollerItem(icon, priceBg, priceIcon, selected, tick, lockBg);
        node.AddComponent(cell);
        button.OnClick(cell.Onclick);
        cell.btn = button;
        return node;
    }
}
