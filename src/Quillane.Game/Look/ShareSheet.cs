using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using SkiaSharp;

namespace Quillane.Game.Look;

/// <summary>The share sheet of the desktop: a small sheet over the game that shows the picture, copies the text and
/// link, and says where the picture was saved.</summary>
public sealed class ShareSheet(Node sheet, Image picture, Label messageLabel, Label saved) : Component
{
    private string text = "";
    private Action<string, string>? result;

    /// <summary>The file name of the shared look in the cache folder.</summary>
    public const string FileName = "share.png";

    /// <summary>The text that was copied last, for tools and tests.</summary>
    public string? Copied { get; private set; }

    /// <summary>Builds the sheet, hidden until it is opened: with a frame for the shared picture, or, for a share
    /// of the game alone, a shorter sheet of the message and its buttons.</summary>
    public static Node Build(bool withPicture = true)
    {
        ShareSheet? s = null;
        var root = Ui.Screen("ShareSheet", 3500);
        root.Add(Ui.Veil().With(new Button().OnClick(() => s?.Close())));

        // Without a picture the sheet is the top of the tall one and its foot, nothing between.
        float height = withPicture ? 1160 : 640;
        float top = (height / 2) - 10;
        float foot = (-height / 2) + 120;
        var panel = Ui.Panel("Sheet", new Vector2(900, height), new Vector2(0, 40));
        panel.Add(Ui.Title("Title", withPicture ? "Share your look" : "Share the game", 900, new Vector2(0, top), Tone.Plum));
        var picture = new Image { RaycastTarget = false };
        float messageY = foot + 210;
        if (withPicture)
        {
            var frame = new Node("Frame").Place(new Vector2(0.5f), new Vector2(0, 150), new Vector2(380, 620)).With(new Image { Color = SKColors.White, CornerRadius = 18 });
            frame.Add(new Node("Picture").Stretch(12, 12, 12, 12).With(picture));
            panel.Add(frame);
        }
        else
        {
            panel.Add(Ui.Picture("Logo", Pictures.Logo(), new Vector2(420, 160), new Vector2(0, top - 190)));
        }

        var message = Ui.Text("Message", "", new Vector2(780, 110), new Vector2(0, messageY), 40, Palette.Ink, FontWeight.Bold);
        var saved = Ui.Text("Saved", "", new Vector2(780, 60), new Vector2(0, messageY - 80), 30, Palette.GreyDeep, FontWeight.SemiBold, rich: false);
        panel.Add(message, saved);
        panel.Add(Ui.Button("Copy", "Copy link", () => s?.Copy(), new Vector2(380, 130), new Vector2(-200, foot), Tone.Mint, Icons.Get("heart"), 44));
        panel.Add(Ui.Button("Done", "Done", () => s?.Close(), new Vector2(340, 130), new Vector2(210, foot), Tone.Rose, Icons.Get("tick"), 44));
        root.Add(panel);
        s = root.AddComponent(new ShareSheet(panel, picture, message.Get<Label>()!, saved.Get<Label>()!));
        root.SetActive(false);
        return root;
    }

    /// <summary>Opens the sheet with a subject, a text, a link and the picture saved at <paramref name="file"/>;
    /// <paramref name="onResult"/> hears how it ended and through which target.</summary>
    public void Open(string subject, string message, string link, string? file, SKImage? image, Action<string, string>? onResult = null)
    {
        text = message + link;
        result = onResult;
        messageLabel.Text = subject + ": " + message;
        picture.Sprite = image is null ? null : Sprite.Of(Shot(image));
        picture.Color = image is null ? SKColors.Transparent : SKColors.White;
        saved.Text = file is null ? "" : "Picture saved as " + Path.GetFileName(file);
        Node.SetActive(true);
        sheet.Scale = Vector2.Zero;
        sheet.PopIn(Motion.OverScale);
    }

    /// <summary>The picture as artwork: the cache paints it off the main thread at the size the sheet shows it, where
    /// the full-size picture would be shrunk again at every frame.</summary>
    private static Artwork Shot(SKImage image)
    {
        var bounds = new SKRect(0, 0, image.Width, image.Height);
        return new Artwork($"share:{image.UniqueId}", bounds, c => c.DrawImage(image, bounds, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    /// <summary>Copies the text and the link.</summary>
    public void Copy()
    {
        Copied = text;
        Stage.Platform.SetClipboard(text);
        saved.Text = "Copied! Paste it anywhere.";
        result?.Invoke("copied", "clipboard");
        result = null;
    }

    /// <summary>Closes the sheet.</summary>
    public void Close()
    {
        result?.Invoke("dismissed", "none");
        result = null;
        sheet.PopOut().Then(() => Node.SetActive(false));
    }
}
