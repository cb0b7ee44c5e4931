using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;

namespace Quillane.Game.Menus.Shop;

/// <summary>The free-coins dialog: a heap of coins, the amount, and the button that plays the ad.</summary>
public static class FreeCurrencyLayout
{
    /// <summary>The dialog's words, the amount a size larger.</summary>
    public const string Description = "<size=140%>x 2500<br><size=100%>Get Your Free Coins";

    /// <summary>Builds the dialog with its <see cref="FreeCurrencyManager"/>.</summary>
    public static Node Build()
    {
        FreeCurrencyManager manager = null!;
        var (root, body) = Frames.Dialog("Canvas_FreeCurrency", 20, "FREE COINS", new Vector2(860, 900), new Vector2(0, 260), () => manager.CloseFreeCurrency(), Tone.Gold);
        body.Add(Ui.Picture("Glow", Chrome.Badge(320, Tone.Gold), new Vector2(320), new Vector2(0, 190)));
        body.Add(Ui.Picture("Coins", ShopLayout.Large(true), new Vector2(280), new Vector2(0, 190)));
        var desc = Ui.Text("DescText", Description, new Vector2(720, 200), new Vector2(0, -90), 52, Palette.Plum, FontWeight.ExtraBold);
        body.Add(desc);
        body.Add(Ui.Button("Claim", "CLAIM", () => manager.ClaimFreeCurrency(), new Vector2(480, 150), new Vector2(0, -300), Tone.Mint, Icons.Ad, 56));
        manager = root.AddComponent(new FreeCurrencyManager(body, desc.Get<Label>()!));
        return root;
    }
}
