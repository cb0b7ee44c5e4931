/*
 * Builds one player's score card as a small node tree and keeps hold of the parts that change
 * later. The constructor is private, so a card comes from Build, which leaves the name empty and
 * the picture and frame transparent until Show fills them in. Show does not touch the score, which
 * starts at "0" and is changed through the Score label. Taps pass through the card, since its
 * backgrounds, images and labels are all set not to catch them.
 */
using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Scoring;

/// <summary>A player's card: avatar in its frame, name and score. The name is the player's own text, never markup.</summary>
public sealed class ScoreBadge
{
    private ScoreBadge(Node holder, Node avatarHolder, Image avatar, Image frame, Label name, Label initial, Node scoreBg, Label score)
    {
        Holder = holder;
        AvatarHolder = avatarHolder;
        Avatar = avatar;
        Frame = frame;
        Name = name;
        Initial = initial;
        ScoreBg = scoreBg;
        Score = score;
    }

    /// <summary>The whole card.</summary>
    public Node Holder { get; }

    /// <summary>The avatar with its frame.</summary>
    public Node AvatarHolder { get; }

    /// <summary>The avatar picture.</summary>
    public Image Avatar { get; }

    /// <summary>The frame picture.</summary>
    public Image Frame { get; }

    /// <summary>The name.</summary>
    public Label Name { get; }

    /// <summary>The first letter of the name, shown while there is no avatar picture.</summary>
    public Label Initial { get; }

    /// <summary>The score's background.</summary>
    public Node ScoreBg { get; }

    /// <summary>The score.</summary>
    public Label Score { get; }

    /// <summary>Builds a card of the given width, its avatar on the left.</summary>
    public static ScoreBadge Build(string name, Vector2 at, float width, Tone tone)
    {
        var size = new Vector2(width, 170);
        // The name given here labels the node in the tree; the player's own name arrives later,
        // through Show.
        var holder = new Node(name).Place(new Vector2(0.5f), at, size).With(Ui.Framed(Chrome.Panel(size), size, catchTaps: false));
        var avatarHolder = new Node("Avatar").Place(new Vector2(0, 0.5f), new Vector2(95, 0), new Vector2(140), new Vector2(0.5f));
        var avatar = new Image { RaycastTarget = false, Color = SKColors.Transparent };
        var ring = new Image { Sprite = Sprite.Of(Chrome.Badge(140, tone)), RaycastTarget = false };
        var initial = new Label { FontSize = 64, Weight = FontWeight.ExtraBold, Color = SKColors.White, Wrap = false, Rich = false, RaycastTarget = false };
        // Order matters: the picture is added after the initial and so covers it, which is why
        // Show never has to hide the letter. With insets of 12 the picture is 116 wide inside the
        // 140 ring.
        avatarHolder.Add(new Node("Ring").Stretch().With(ring), new Node("Initial").Stretch(0, 6, 0, 0).With(initial), new Node("Picture").Stretch(12, 12, 12, 12).With(avatar));
        var frame = new Image { RaycastTarget = false, Color = SKColors.Transparent };
        // Negative insets let the frame reach 10 past the avatar on each side, 160 across in all.
        avatarHolder.Add(new Node("Frame").Stretch(-10, -10, -10, -10).With(frame));
        var nameLabel = new Label { FontSize = 40, MinFontSize = 30, Weight = FontWeight.Bold, Color = Palette.Plum, Align = TextAlign.Left, Wrap = false, Rich = false, RaycastTarget = false };
        // The name starts 180 from the left, clear of the avatar, and its width follows the
        // card's: a 500 card gives 300, ending 20 short of the right edge.
        holder.Add(avatarHolder, new Node("Name").Place(new Vector2(0, 0.5f), new Vector2(180, 36), new Vector2(width - 200, 60), new Vector2(0, 0.5f)).With(nameLabel));
        var scoreBg = new Node("ScoreBg").Place(new Vector2(0, 0.5f), new Vector2(180, -36), new Vector2(200, 70), new Vector2(0, 0.5f))
            .With(Ui.Framed(Chrome.Well(new Vector2(200, 70), Palette.GoldLight), new Vector2(200, 70), catchTaps: false));
        var score = new Label { Text = "0", FontSize = 50, Weight = FontWeight.ExtraBold, Color = Palette.RoseDeep, Wrap = false, RaycastTarget = false };
        scoreBg.Add(new Node("Score").Stretch(0, 4, 0, 0).With(score));
        holder.Add(scoreBg);
        return new ScoreBadge(holder, avatarHolder, avatar, frame, nameLabel, initial, scoreBg, score);
    }

    /// <summary>Shows a player's name, avatar and frame.</summary>
    public void Show(string name, Sprite? avatar, Sprite? frame)
    {
        Name.Text = name;
        // The letter is set even when there is a picture, as it lies beneath it. "mira" gives "M"
        // and an empty name gives "?"; the name must not be null, because its length is read.
        Initial.Text = name.Length > 0 ? name[..1].ToUpperInvariant() : "?";
        Avatar.Sprite = avatar;
        // Colour goes with the sprite both ways, so showing a player without a picture after one
        // with a picture uncovers the initial again.
        Avatar.Color = avatar is null ? SKColors.Transparent : SKColors.White;
        Frame.Sprite = frame;
        Frame.Color = frame is null ? SKColors.Transparent : SKColors.White;
    }
}
