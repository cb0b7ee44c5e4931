using System.Globalization;
using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Look;
using Quillane.Game.Services;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Comments;

/// <summary>The fans' comments on the finished look: four cards scroll past for 7 s, then scoring begins.</summary>
/// <remarks>Each card is signed by the fan who wrote its comment; the name and both texts come from one authored entry.</remarks>
public sealed class CommentsManager(Node commentsHolder, Label[] commentTexts, Label[] noOfLikes, Label[] commenterNames, string[] commenters, string[] shortComments, string[] longComments) : Component
{
    /// <summary>How high the column scrolls.</summary>
    public const float ScrollEnd = 1345;

    /// <summary>Seconds of the scroll.</summary>
    public const float ScrollSeconds = 7;

    private const float CardStep = 290;

    /// <summary>The comment labels: for each card its title and its body, the third card body first.</summary>
    public Label[] CommentTexts => commentTexts;

    /// <summary>The like counts.</summary>
    public Label[] Likes => noOfLikes;

    /// <summary>The name that signs each card.</summary>
    public Label[] Names => commenterNames;

    /// <summary>Builds the packaged feed over the given comment texts.</summary>
    public static Node Build(IReadOnlyList<(string Name, string Short, string Long)> comments)
    {
        var root = Ui.Screen("Canvas_Comments", 60);
        root.Add(new Node("Shade").Place(new Vector2(0.5f, 0), new Vector2(0, 0), new Vector2(1080, 1100), new Vector2(0.5f, 0))
            .With(new Image { Sprite = Engine.Drawing.Sprite.Of(Chrome.Wash(new Vector2(1080, 1100), SKColors.Transparent, Palette.PlumDeep.WithAlpha(150))), PreserveAspect = false, RaycastTarget = false }));
        var holder = new Node("commentsHolder").Place(new Vector2(0.5f, 0), new Vector2(0, -420), new Vector2(900, 10), new Vector2(0.5f, 1));
        root.Add(holder);
        var texts = new Label[8];
        var likes = new Label[8];
        var names = new Label[4];
        for (int card = 0; card < 4; card++)
        {
            var node = Card(card, out names[card], out var title, out var body, out var likeA, out var likeB);
            node.Position = new Vector2(0, -card * CardStep);
            holder.Add(node);

            // The third comment keeps its long text in the first of its two labels.
            (texts[card * 2], texts[(card * 2) + 1]) = card == 2 ? (body, title) : (title, body);
            (likes[card * 2], likes[(card * 2) + 1]) = (likeA, likeB);
        }

        root.AddComponent(new CommentsManager(holder, texts, likes, names, [.. comments.Select(c => c.Name)], [.. comments.Select(c => c.Short)], [.. comments.Select(c => c.Long)]));
        return root;
    }

    /// <summary>Fills the cards and scrolls them; scoring opens when the scroll ends.</summary>
    public void func1()
    {
        var dice = Stage.Dice;
        int quarter = shortComments.Length / 4;
        int[] pick = [.. Enumerable.Range(0, 4).Select(q => dice.Range(q * quarter, (q + 1) * quarter))];
        for (int i = 0; i < 4; i++)
        {
            if (i < commenterNames.Length && pick[i] < commenters.Length)
            {
                commenterNames[i].Text = commenters[pick[i]];
            }

            commentTexts[i * 2].Text = i == 2 ? longComments[pick[i]] : shortComments[pick[i]];
            commentTexts[(i * 2) + 1].Text = i == 2 ? shortComments[pick[i]] : longComments[pick[i]];
        }

        for (int i = 0; i < commentTexts.Length && i < noOfLikes.Length; i++)
        {
            noOfLikes[i].Text = dice.Range(100, 1000).ToString(CultureInfo.InvariantCulture);
        }

        commentsHolder.MoveY(ScrollEnd, ScrollSeconds).SetEase(Ease.Linear).Then(() => GameManager.Instance?.uiManager.ShowScoringPanel());
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        if (!Play.RemoteBool(RemoteConfig_Key_Enum.Celebration_InterAd) || AdBreakManager.Instance is not { } dialog)
        {
            func1();
            return;
        }

        bool native = Play.RemoteBool(RemoteConfig_Key_Enum.FullScreen_Native_Celebration) && AdsManager.Instance?.IsNativeLoaded(true) == true;
        dialog.ShowAdDialogue(native ? AdsManager.AdFormat.FullScreenNative : AdsManager.AdFormat.Interstitial, AdType.Simple, Gift.Cash, 0, 0, _ => func1());
    }

    private static Node Card(int index, out Label name, out Label title, out Label body, out Label likeA, out Label likeB)
    {
        var size = new Vector2(900, CardStep - 24);
        var card = new Node("Comment" + index).Place(new Vector2(0.5f, 1), Vector2.Zero, size, new Vector2(0.5f, 1))
            .With(Ui.Framed(Chrome.Well(size, Palette.Cream.WithAlpha(235)), size, catchTaps: false));

        // The fan's name signs the card, in the rose of the heart beside her like count; names are plain text.
        name = new Label { Rich = false, FontSize = 32, MinFontSize = 30, Weight = FontWeight.Bold, Color = Palette.RoseDeep, Align = TextAlign.Left, Wrap = false, RaycastTarget = false };
        var t = new Label { FontSize = 46, MinFontSize = 32, Weight = FontWeight.ExtraBold, Color = Palette.Plum, Align = TextAlign.Left, Wrap = false, RaycastTarget = false };
        var b = new Label { FontSize = 36, MinFontSize = 30, Weight = FontWeight.SemiBold, Color = Palette.Ink, Align = TextAlign.Left, VerticalAlign = TextVAlign.Top, RaycastTarget = false };
        card.Add(new Node("Name").Place(new Vector2(0, 1), new Vector2(44, -22), new Vector2(560, 44), new Vector2(0, 1)).With(name));
        card.Add(new Node("Short").Place(new Vector2(0, 1), new Vector2(44, -74), new Vector2(812, 60), new Vector2(0, 1)).With(t));
        card.Add(new Node("Long").Place(new Vector2(0, 1), new Vector2(44, -136), new Vector2(812, 100), new Vector2(0, 1)).With(b));
        likeA = Like(card, "Likes", new Vector2(-190, -40), "heart");
        likeB = Like(card, "Replies", new Vector2(-60, -40), "star");
        title = t;
        body = b;
        return card;
    }

    private static Label Like(Node card, string name, Vector2 at, string glyph)
    {
        var node = new Node(name).Place(new Vector2(1, 1), at, new Vector2(120, 56), new Vector2(0.5f));
        node.Add(Ui.Picture("Icon", Icons.Get(glyph), new Vector2(44), new Vector2(-38, 0)));
        var label = new Label { Text = "0", FontSize = 32, Weight = FontWeight.Bold, Color = Palette.RoseDeep, Align = TextAlign.Left, Wrap = false, RaycastTarget = false };
        node.Add(new Node("Count").Place(new Vector2(0.5f), new Vector2(26, 0), new Vector2(76, 50)).With(label));
        card.Add(node);
        return label;
    }
}
