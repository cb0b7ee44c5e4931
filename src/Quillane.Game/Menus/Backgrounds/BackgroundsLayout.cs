/*
 * Builds the node tree of the chooser and its unlock dialog, and hands over the parts that change
 * later. `Build` makes the nodes first, collects them in a `BackgroundsLayout` and only then
 * creates the `BackgroundsManager`, which the button handlers reach through a captured variable.
 * Backgrounds share one numbering: 0 to 2 are the first thumbnails of the three regions, 3 to 5
 * the second ones. `Highlighters` and `LockBgs` are indexed by region instead.
 */
using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;

namespace Quillane.Game.Menus.Backgrounds;

/// <summary>The backgrounds dialog: two thumbnails for each region, a mark on the chosen one, lock covers on the
/// second ones, and the unlock dialog.</summary>
public sealed class BackgroundsLayout
{
#pragma warning disable CS1591 // Parts of the layout, named as the screen names them.
    public Node BackgroundsPanel { get; private init; } = null!;
    public Node UnlockBgPanel { get; private init; } = null!;
    public Node[] Highlighters { get; private init; } = [];
    /// <summary>
    /// Entry r covers the second thumbnail of region r, which is background 3 + r.
    /// </summary>
    public Node[] LockBgs { get; private init; } = [];
    public Sprite[] BgImages { get; private init; } = [];
    public Label UnlockBgDesc { get; private init; } = null!;

    /// <summary>The unlock dialog's picture of the backdrop it opens.</summary>
    public Image UnlockBgPreview { get; private init; } = null!;
#pragma warning restore CS1591

    /// <summary>The local y of a region's mark over its first and its second thumbnail.</summary>
    public const float FirstY = 150, SecondY = -130;

    /// <summary>The thumbnail of background <paramref name="k"/> (from 0).</summary>
    public static Sprite Thumbnail(int k) => Pictures.Get($"bg-{k}-thumb") ?? Sprite.Of(Backdrops.Get("menu"));

    /// <summary>Builds the screen with its <see cref="BackgroundsManager"/>.</summary>
    public static Node Build()
    {
        // Null while the tree is built. The handlers capture the variable, not its value, so they
        // find the manager assigned at the end; none may run before that.
        BackgroundsManager manager = null!;
        var (root, panel) = Frames.Dialog("Canvas_Backgrounds", 20, "BACKDROPS", new Vector2(980, 960), new Vector2(0, 295), () => manager.CloseBgs());
        var regions = new[] { "Europe", "Asia", "South America" };
        var images = Enumerable.Range(0, 6).Select(Thumbnail).ToArray();
        var marks = new Node[3];
        var locks = new Node[3];
        for (int r = 0; r < 3; r++)
        {
            // The handlers need their own copy: a `for` variable is shared by all lambdas, and
            // after the loop each would read 3.
            int region = r;
            float x = -310 + (r * 310);
            panel.Add(Ui.Text("Region" + r, regions[r], new Vector2(300, 60), new Vector2(x, 335), 38, Palette.Plum, FontWeight.ExtraBold));
            // The mark is 30 units wider and taller than a thumbnail, which leaves a gold rim of
            // 15 units on each side.
            var mark = new Node("Mark" + r).Place(new Vector2(0.5f, 0.5f), new Vector2(x, FirstY), new Vector2(270, 250)).With(new Image { Color = Palette.Gold, CornerRadius = 30, RaycastTarget = false });
            panel.Add(mark);
            marks[r] = mark;
            for (int n = 1; n <= 2; n++)
            {
                int number = n;
                // The picture index is (n - 1) * 3 + r, so the second thumbnail of region 1 shows
                // image 1 * 3 + 1 = 4.
                var thumb = new Node($"Bg{r}_{n}").Place(new Vector2(0.5f, 0.5f), new Vector2(x, n == 1 ? FirstY : SecondY), new Vector2(240, 220))
                    .With(new Image { Sprite = images[(n - 1) * 3 + r], PreserveAspect = false })
                    .With(new Button().OnClick(() => manager.Choose(region, number)));
                panel.Add(thumb);
                if (n == 2)
                {
                    int index = 3 + r;
                    // The cover fills the thumbnail and has a button of its own, so while it is
                    // active a tap leads to the unlock dialog instead of choosing the background.
                    var cover = new Node("Lock").Stretch().With(new Image { Color = Palette.PlumDeep.WithAlpha(160), CornerRadius = 20 }).With(new Button().OnClick(() => manager.OpenUnlockBg(index)));
                    cover.Add(Ui.Picture("LockIcon", Icons.Get("lock"), new Vector2(90), new Vector2(0, 20)));
                    cover.Add(Frames.Caption("LockText", "Unlock", new Vector2(200, 56), new Vector2(0, -60), 40));
                    thumb.Add(cover);
                    locks[r] = cover;
                }
            }
        }

        panel.Add(Ui.Text("Hint", "Choose where each region's brides are dressed", new Vector2(820, 80), new Vector2(0, -350), 36, Palette.RoseDeep, FontWeight.Bold));

        // The dialog shows the backdrop it opens, so the player sees what the ad is for.
        var unlock = Ui.Panel("UnlockBgPanel", new Vector2(880, 860), new Vector2(0, 250));
        unlock.Scale = Vector2.Zero;
        unlock.Add(Ui.Title("Title", "NEW BACKDROP", 760, new Vector2(0, 420)));
        unlock.Add(Frames.Round("Close", "close", "×", () => manager.CloseUnlockBg(), 104, new Vector2(410, 410), Tone.Rose));
        var preview = new Image { PreserveAspect = false, RaycastTarget = false };
        var previewFrame = new Node("PreviewFrame").Place(new Vector2(0.5f, 0.5f), new Vector2(0, 195), new Vector2(300, 228))
            .With(new Image { Color = Palette.Gold, CornerRadius = 26, RaycastTarget = false });
        // Insets of 14 leave a 272 x 200 picture inside the 300 x 228 gold frame.
        previewFrame.Add(new Node("Preview").Stretch(14, 14, 14, 14).With(preview));
        unlock.Add(previewFrame);
        // Blank here; `OpenUnlockBg` writes the text for the background that was tapped.
        var desc = Ui.Text("UnlockBgDesc", "", new Vector2(720, 130), new Vector2(0, 5), 44, Palette.Plum, FontWeight.Bold);
        unlock.Add(desc);
        unlock.Add(Ui.Text("Or", "or unlock it now", new Vector2(600, 60), new Vector2(0, -105), 38, Palette.RoseDeep));
        unlock.Add(Ui.Button("UnlockBg", "UNLOCK", () => manager.UnlockBg(), new Vector2(500, 150), new Vector2(0, -260), Tone.Gold, Icons.Ad, 52));
        // The dialog hangs from the root, not the panel, because the manager deactivates the panel
        // while the dialog shows, and that would hide a child too.
        root.Add(unlock);
        unlock.SetActive(false);
        var layout = new BackgroundsLayout
        {
            BackgroundsPanel = panel,
            UnlockBgPanel = unlock,
            Highlighters = marks,
            LockBgs = locks,
            BgImages = images,
            UnlockBgDesc = desc.Get<Label>()!,
            UnlockBgPreview = preview,
        };
        manager = root.AddComponent(new BackgroundsManager(layout));
        return root;
    }
}
