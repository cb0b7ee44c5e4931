/*
 * Builds the profile canvas in code and gathers the nodes that change at run time into one
 * ProfileLayout. Build makes the main dialog first, then calls Chooser twice for the avatar and
 * frame grids, which stand beside the dialog under the root and start hidden. The finished layout
 * goes to a ProfileManager added to the root, and the buttons reach that manager through a
 * captured local variable. A picture's place in the list passed to Build is also its index in the
 * slot and lock arrays and the number handed to the manager on a pick.
 */
using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Menus.Profile;

/// <summary>The profile screen's nodes: the portrait, the name field, the totals and progress bar, and the two
/// choosers of avatars and frames.</summary>
public sealed class ProfileLayout
{
    /// <summary>Pictures a chooser row holds.</summary>
    public const int PerRow = 5;

#pragma warning disable CS1591 // Parts of the layout, named as the screen names them.
    public Node ProfilePanel { get; private init; } = null!;
    public Node AvatarsPanel { get; private init; } = null!;
    public Node FramesPanel { get; private init; } = null!;
    public Image Avatar { get; private init; } = null!;
    public Image Frame { get; private init; } = null!;
    public TextField PlayerName { get; private init; } = null!;
    public Label TotalGames { get; private init; } = null!;
    public Label TotalWins { get; private init; } = null!;
    public Label HighestScore { get; private init; } = null!;
    /// <summary>
    /// The coloured part of the bar, filled horizontally through FillAmount, which starts at 0.
    /// </summary>
    public Image Slider { get; private init; } = null!;
    public Label ProgressText { get; private init; } = null!;
    public Node Star { get; private init; } = null!;
    /// <summary>
    /// Runs parallel to AvatarLocks: entry i of both belongs to avatar i. The frame arrays follow
    /// the same rule.
    /// </summary>
    public Node[] AvatarsPos { get; private init; } = [];
    public Node[] AvatarLocks { get; private init; } = [];
    public Node AvatarHighlighter { get; private init; } = null!;
    public Node[] FramesPos { get; private init; } = [];
    public Node[] FrameLocks { get; private init; } = [];
    public Node FrameHighlighter { get; private init; } = null!;
    /// <summary>
    /// One image under each frame picture, built clear and without a sprite, so it needs both a
    /// sprite and an opaque colour to be seen.
    /// </summary>
    public Image[] FrameAvatars { get; private init; } = [];
#pragma warning restore CS1591

    /// <summary>The bar's length.</summary>
    public const float BarLength = 600;

    /// <summary>Builds the screen with its <see cref="ProfileManager"/>.</summary>
    public static Node Build(IReadOnlyList<Sprite> avatars, IReadOnlyList<Sprite> frames)
    {
        // Stays null until the last step of Build. The handlers are lambdas that read the variable
        // when tapped; a method group such as manager.CloseProfile would be bound here and fail on
        // the null.
        ProfileManager manager = null!;
        var (root, panel) = Frames.Dialog("Canvas_PlayerProfile", 20, "MY PROFILE", new Vector2(920, 1090), new Vector2(0, 230), () => manager.CloseProfile());
        var avatar = new Image { RaycastTarget = false };
        var frame = new Image { RaycastTarget = false };
        var portrait = new Node("Portrait").Place(new Vector2(0.5f, 0.5f), new Vector2(-250, 300), new Vector2(240)).With(new Image { Color = SKColors.Transparent });
        portrait.Add(new Node("Avatar").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200)).With(avatar));
        // Added after the avatar and 36 units larger, so the frame lies over the portrait's edge.
        portrait.Add(new Node("Frame").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(236)).With(frame));
        panel.Add(portrait);
        panel.Add(Ui.Button("ChangeAvatar", "Avatar", () => manager.OpenAvatars(), new Vector2(250, 100), new Vector2(-250, 120), Tone.Plum, Icons.Get("profile"), 38));
        panel.Add(Ui.Button("ChangeFrame", "Frame", () => manager.OpenFrames(), new Vector2(250, 100), new Vector2(-250, 5), Tone.Plum, Icons.Get("crown"), 38));

        panel.Add(Ui.Text("NameTitle", "Your name", new Vector2(440, 60), new Vector2(170, 370), 36, Palette.RoseDeep, FontWeight.Bold));
        var nameNode = Frames.Well("PlayerName", new Vector2(460, 110), new Vector2(170, 290), SKColors.White);
        // The player's own text goes here, so rich text is off, and a long name stays on one line
        // with its size allowed to drop from 48 to 30.
        var nameLabel = new Label { FontSize = 48, MinFontSize = 30, Color = Palette.Plum, Weight = FontWeight.ExtraBold, Rich = false, Wrap = false, RaycastTarget = false };
        nameNode.Add(new Node("Text").Stretch(24, 8, 24, 8).With(nameLabel));
        var field = nameNode.AddComponent(new TextField { MaxLength = ProfileStats.NameLength, Placeholder = "Tap to type" });
        panel.Add(nameNode);
        panel.Add(Ui.Text("NameHint", "Tap to change", new Vector2(440, 50), new Vector2(170, 210), 30, Palette.GreyDeep));

        // The order matters: the layout below takes values[0], values[1] and values[2] as games,
        // wins and best score.
        var rows = new (string Name, string Caption, string Icon)[] { ("TotalGames", "Games played", "heart"), ("TotalWins", "Games won", "trophy"), ("HighestScore", "Best score", "star") };
        var values = new Label[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows stand 110 apart at -110, -220 and -330; at 96 high they leave gaps of 14.
            float y = -110 - (i * 110);
            var row = Frames.Well(rows[i].Name + "Row", new Vector2(800, 96), new Vector2(0, y), Palette.Blush);
            row.Add(Ui.Picture("Icon", Icons.Get(rows[i].Icon), new Vector2(70), new Vector2(-340, 0)));
            row.Add(Ui.Text("Caption", rows[i].Caption, new Vector2(430, 70), new Vector2(-70, 0), 40, Palette.Plum, FontWeight.Bold, TextAlign.Left));
            var value = Ui.Text(rows[i].Name, "0", new Vector2(240, 70), new Vector2(260, 0), 48, Palette.RoseDeep, FontWeight.ExtraBold, TextAlign.Right);
            row.Add(value);
            values[i] = value.Get<Label>()!;
            panel.Add(row);
        }

        // The bar's caption and count share a line, as the totals above do.
        panel.Add(Ui.Text("ProgressTitle", "Levels played", new Vector2(430, 56), new Vector2(-85, -428), 36, Palette.Plum, FontWeight.Bold, TextAlign.Left));
        var progress = Ui.Text("ProgressText", "0/0", new Vector2(300, 56), new Vector2(160, -428), 38, Palette.RoseDeep, FontWeight.ExtraBold, TextAlign.Right);
        panel.Add(progress);
        // The track is 20 longer than BarLength because the fill is inset by 10 on each side,
        // which leaves the fill exactly 600 long.
        var track = new Node("Bar").Place(new Vector2(0.5f, 0.5f), new Vector2(0, -490), new Vector2(BarLength + 20, 56)).With(new Image { Color = Palette.PlumDeep.WithAlpha(60), CornerRadius = 28 });
        var fill = new Image { Color = Palette.Rose, CornerRadius = 22, Fill = FillMethod.Horizontal, FillAmount = 0 };
        track.Add(new Node("Fill").Stretch(10, 10, 10, 10).With(fill));
        // Starts at -300, the left end of the fill, to match a FillAmount of 0. A gold badge
        // stands in when there is no star icon.
        var star = Ui.Picture("Star", Icons.Get("star") ?? Sprite.Of(Chrome.Badge(70, Tone.Gold)), new Vector2(76), new Vector2(-(BarLength / 2), 0));
        track.Add(star);
        panel.Add(track);

        var avatarsPanel = Chooser("AvatarsPanel", "AVATARS", avatars, i => manager.UpdateCurrentAvatar(i), () => manager.CloseAvatars(), out var avatarsPos, out var avatarLocks, out var avatarMark);
        // Each frame is shown round the player's own avatar, as it will be worn.
        var frameAvatars = new Image[frames.Count];
        // Chooser writes the images it makes into frameAvatars, so the array must have one place
        // for each frame.
        var framesPanel = Chooser("FramesPanel", "FRAMES", frames, i => manager.UpdateCurrentFrame(i), () => manager.CloseFrames(), out var framesPos, out var frameLocks, out var frameMark, frameAvatars);
        root.Add(avatarsPanel, framesPanel);
        avatarsPanel.SetActive(false);
        framesPanel.SetActive(false);

        var layout = new ProfileLayout
        {
            ProfilePanel = panel,
            AvatarsPanel = avatarsPanel,
            FramesPanel = framesPanel,
            Avatar = avatar,
            Frame = frame,
            PlayerName = field,
            TotalGames = values[0],
            TotalWins = values[1],
            HighestScore = values[2],
            Slider = fill,
            ProgressText = progress.Get<Label>()!,
            Star = star,
            AvatarsPos = avatarsPos,
            AvatarLocks = avatarLocks,
            AvatarHighlighter = avatarMark,
            FramesPos = framesPos,
            FrameLocks = frameLocks,
            FrameHighlighter = frameMark,
            FrameAvatars = frameAvatars,
        };
        // Comes last because the manager takes the finished layout; from here on the button
        // handlers have a target.
        manager = root.AddComponent(new ProfileManager(layout, avatars, frames));
        return root;
    }

    /// <summary>
    /// Makes a titled panel with a grid of pictures, PerRow to a row, and returns the slots, lock
    /// covers and highlighter through the out parameters. When underlays is given it must be at
    /// least as long as pictures, and it is filled in the same order.
    /// </summary>
    private static Node Chooser(string name, string title, IReadOnlyList<Sprite> pictures, Action<int> onPick, Action onClose, out Node[] slots, out Node[] locks, out Node mark, Image[]? underlays = null)
    {
        // Integer division rounded up: 5 pictures give 1 row, 6 give 2, and none give 0.
        int rows = (pictures.Count + PerRow - 1) / PerRow;
        // Each row adds 175, so 6 pictures make a panel 610 high. The fixed 260 holds the title
        // above the grid and the hint below it.
        var size = new Vector2(940, 260 + (rows * 175));
        var body = Ui.Panel(name, size, new Vector2(0, 255));
        // The panel is built at zero scale, so making it active is not enough to show it; it must
        // be scaled up too.
        body.Scale = Vector2.Zero;
        body.Add(Ui.Title("Title", title, 760, new Vector2(0, (size.Y / 2) - 10)));
        body.Add(Frames.Round("Close", "close", "×", onClose, 104, new Vector2((size.X / 2) - 30, (size.Y / 2) - 20), Tone.Rose));
        // Added before the slots so that it lies behind them. At 170 against a slot's 150 it shows
        // as a ring 10 wide, and it sits in the panel's middle until it is moved to a slot.
        mark = new Node("Highlighter").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170)).With(new Image { Color = Palette.Gold, CornerRadius = 85, RaycastTarget = false });
        body.Add(mark);
        slots = new Node[pictures.Count];
        locks = new Node[pictures.Count];
        for (int i = 0; i < pictures.Count; i++)
        {
            // Each handler needs its own copy: the lambdas would otherwise share the loop variable
            // and all report its final value, pictures.Count.
            int index = i;
            // The five columns are centred, running from -340 to 340 in steps of 170.
            float x = -((PerRow - 1) * 170 / 2f) + (i % PerRow * 170);
            // The division comes first and drops the remainder, giving the row number. With 6
            // pictures, the last one (i = 5) is in row 1, column 0, at x -340 and y 305 - 200 -
            // 175 = -70.
            float y = (size.Y / 2) - 200 - (i / PerRow * 175);
            // The clear image gives the button an area to be tapped without drawing anything. The
            // picture, the lock cover and the underlay turn RaycastTarget off so that they don't
            // take the tap from it.
            var slot = new Node("Pick" + i).Place(new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(150))
                .With(new Image { Color = SKColors.Transparent })
                .With(new Button().OnClick(() => onPick(index)));
            if (underlays is not null)
            {
                // Goes in before the picture so that the frame is drawn over it, and at 128 it
                // stays inside the 150 slot.
                var under = new Image { RaycastTarget = false, Color = SKColors.Transparent };
                slot.Add(new Node("Under").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(128)).With(under));
                underlays[i] = under;
            }

            slot.Add(new Node("Picture").Stretch().With(new Image { Sprite = pictures[i], RaycastTarget = false }));
            // The cover is built visible on every slot and handed back in locks, so a slot looks
            // locked until its cover is switched off.
            var cover = new Node("Lock").Stretch().With(new Image { Color = Palette.PlumDeep.WithAlpha(150), CornerRadius = 75, RaycastTarget = false });
            cover.Add(Ui.Picture("LockIcon", Icons.Get("lock") ?? Sprite.Of(Chrome.Badge(60, Tone.Grey)), new Vector2(64), Vector2.Zero));
            slot.Add(cover);
            body.Add(slot);
            slots[i] = slot;
            locks[i] = cover;
        }

        // Placed 60 above the panel's bottom edge, measured from its height, so it stays below the
        // last row however many rows there are.
        body.Add(Ui.Text("Hint", "Win more on the Road Map!", new Vector2(800, 60), new Vector2(0, -(size.Y / 2) + 60), 34, Palette.RoseDeep, FontWeight.Bold));
        return body;
    }
}
