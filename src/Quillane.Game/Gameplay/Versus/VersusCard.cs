using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Versus;

/// <summary>A rival's portrait on the matchmaking and versus screens: the avatar in its frame on a round badge, and
/// the name on a ribbon under it. The name is the player's own text, never markup.</summary>
/// <param name="Root">The whole card.</param>
/// <param name="Avatar">The avatar picture.</param>
/// <param name="Frame">The frame picture over it.</param>
/// <param name="NameBg">The ribbon under the portrait.</param>
/// <param name="Name">The name on the ribbon.</param>
public sealed record VersusCard(Node Root, Image Avatar, Image Frame, Node NameBg, Label Name)
{
    /// <summary>The diameter of the portrait's badge.</summary>
    public const float Diameter = 300;

    /// <summary>Builds a card in a tone at a place.</summary>
    public static VersusCard Build(string name, Vector2 at, Tone tone)
    {
        var root = new Node(name).Place(new Vector2(0.5f), at, new Vector2(Diameter + 80, Diameter + 120));
        var portrait = new Node("Portrait").Place(new Vector2(0.5f), new Vector2(0, 40), new Vector2(Diameter));
        portrait.Add(new Node("Ring").Stretch().With(new Image { Sprite = Sprite.Of(Chrome.Badge(Diameter, tone)), RaycastTarget = false }));
        var avatar = new Image { RaycastTarget = false };
        portrait.Add(new Node("Avatar").Stretch(22, 22, 22, 22).With(avatar));
        var frame = new Image { RaycastTarget = false };
        portrait.Add(new Node("Frame").Stretch(4, 4, 4, 4).With(frame));
        root.Add(portrait);

        var ribbon = new Vector2(Diameter + 80, 104);
        var nameBg = new Node("NameBg").Place(new Vector2(0.5f), new Vector2(0, -(Diameter / 2) - 20), ribbon).With(Ui.Framed(Chrome.Ribbon(ribbon, tone), ribbon, catchTaps: false));
        var label = new Label
        {
            FontSize = 50,
            MinFontSize = 30,
            Weight = FontWeight.ExtraBold,
            Color = SKColors.White,
            OutlineColor = tone == Tone.Plum ? Palette.PlumDeep : Palette.RoseDeep,
            OutlineWidth = 4,
            Wrap = false,
            Rich = false,
            RaycastTarget = false,
        };
        nameBg.Add(new Node("Name").Stretch(70, 18, 70, 10).With(label));
        root.Add(nameBg);
        return new VersusCard(root, avatar, frame, nameBg, label);
    }

    /// <summary>Shows a rival's avatar and frame.</summary>
    public void Show(Sprite? avatar, Sprite? frame)
    {
        Put(Avatar, avatar);
        Put(Frame, frame);
    }

    /// <summary>Shows a picture on an image, or nothing at all when there is none.</summary>
    public static void Put(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Color = sprite is null ? SKColors.Transparent : SKColors.White;
    }

    /// <summary>Shows the same rival as <paramref name="other"/>: avatar, frame and name.</summary>
    public void Copy(VersusCard other)
    {
        Show(other.Avatar.Sprite, other.Frame.Sprite);
        Name.Text = other.Name.Text;
    }
}
