/*
 * Builds the loading screen's node tree, a backdrop under a card with a heading and three dots,
 * and hands the dots to a LoadingManager, whose routine pulses them, waits and loads the target
 * scene.
 */
using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;

namespace Quillane.Game.Menus.Loading;

/// <summary>Scene 3: the loading screen.</summary>
public static class LoadingScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(Stage stage)
    {
        var root = stage.Spawn(Ui.Screen("Loading", 0));
        root.Add(Ui.Picture("Backdrop", Pictures.Get("dressing-room-blurred") ?? Sprite(Chrome.Wash(new Vector2(1080, 1920), Palette.Blush, Palette.CreamDeep)), new Vector2(1080, 1920)));
        var card = Ui.Panel("Card", new Vector2(760, 360), new Vector2(0, -80));
        root.Add(card);
        card.Add(Ui.Heading("Text", "Loading", new Vector2(600, 110), new Vector2(0, 50), 80, outline: Palette.RoseDeep));
        var dots = new Node[3];
        for (int i = 0; i < dots.Length; i++)
        {
            // The dots sit 70 apart around the card's centre: i = 0, 1, 2 gives x = -70, 0, 70,
            // and the middle one is gold.
            dots[i] = new Node($"Dot {i + 1}").Place(new Vector2(0.5f, 0.5f), new Vector2(-70 + (i * 70), -70), new Vector2(44, 44))
                .With(new Image { Color = i == 1 ? Palette.Gold : Palette.Rose, CornerRadius = 22, RaycastTarget = false });
            // LoadingManager scales each dot up to 1, so starting at half size is what makes the
            // pulse visible.
            dots[i].Scale = new Vector2(0.5f);
            card.Add(dots[i]);
        }

        root.AddComponent(new LoadingManager(dots));
    }

    private static Engine.Drawing.Sprite Sprite(Engine.Drawing.Artwork art) => Engine.Drawing.Sprite.Of(art);
}
