/*
 * Checks what a label draws for characters that fonts lack, and which folders FontConfig.Dirs
 * finds in a configuration. The drawing tests go through Draw, which sets black text on white, so
 * a dark pixel means that something was drawn. The folder test writes its own small tree of
 * configuration files and compares the resulting list, order included.
 */
using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using SkiaSharp;

namespace Quillane.Tests.Engine;

/// <summary>Text in scripts our typeface lacks: a system font that has them, else a box a character.</summary>
public sealed class FontFallbackTests
{
    /// <summary>
    /// Two private-use characters and a pair of unassigned ones. U+10FFFD takes two chars in the
    /// string, yet it is a single character.
    /// </summary>
    [Theory]
    [InlineData("\uE000")]
    [InlineData("\U0010FFFD")]
    [InlineData("\u0378\u0379")]
    public void A_character_no_font_has_is_drawn_as_a_box_not_as_nothing(string text)
    {
        using var bitmap = Draw(text);
        int dark = 0;
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                // On black and white the red channel alone tells dark from light.
                dark += bitmap.GetPixel(x, y).Red < 128 ? 1 : 0;
            }
        }

        Assert.True(dark > 20, $"only {dark} dark pixels where a box belongs");
    }

    [Fact]
    public void A_zero_width_joiner_alone_draws_no_box()
    {
        using var bitmap = Draw("\u200D");
        // Only the middle row is read, since the label is centred there.
        Assert.All(Enumerable.Range(0, bitmap.Width), x => Assert.True(bitmap.GetPixel(x, bitmap.Height / 2).Red > 128));
    }

    [Fact]
    public void The_font_folders_come_from_the_configuration_through_its_includes()
    {
        string root = Directory.CreateTempSubdirectory("quillane-fontconfig-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "conf.d"));
            // The xdg folder is relative to the user's data folder, and missing.conf is never
            // created, so its include must be passed over.
            File.WriteAllText(Path.Combine(root, "fonts.conf"), """
                <?xml version="1.0"?>
                <!DOCTYPE fontconfig SYSTEM "urn:fontconfig:fonts.dtd">
                <fontconfig>
                  <dir>/opt/brand/fonts</dir>
                  <dir prefix="xdg">fonts</dir>
                  <include ignore_missing="yes">conf.d</include>
                  <include ignore_missing="yes">missing.conf</include>
                </fontconfig>
                """);
            // This file includes the main one again. The circle must come to an end, and no folder
            // may be listed twice.
            File.WriteAllText(Path.Combine(root, "conf.d", "09-extra.conf"), "<fontconfig><dir>/srv/more-fonts</dir><include>../fonts.conf</include></fontconfig>");
            // Its name lacks the leading digits and the .conf ending, so it must not be read.
            File.WriteAllText(Path.Combine(root, "conf.d", "README"), "<fontconfig><dir>/not/read</dir></fontconfig>");
            // Cut-off XML must neither throw nor add a folder.
            File.WriteAllText(Path.Combine(root, "conf.d", "10-broken.conf"), "<fontconfig><dir>");

            var dirs = FontConfig.Dirs(Path.Combine(root, "fonts.conf"));

            // An empty XDG_DATA_HOME counts as unset and gives .local/share under the home folder;
            // a value of /data would give /data/fonts.
            string xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } set
                ? set : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local/share");
            Assert.Equal(["/opt/brand/fonts", Path.GetFullPath(Path.Combine(xdg, "fonts")), "/srv/more-fonts"], dirs);
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    /// <summary>
    /// The white image is added before the label, so the text lies on top of it. The caller owns
    /// the bitmap and disposes of it.
    /// </summary>
    private static SKBitmap Draw(string text)
    {
        var t = new TestStage();
        var canvas = t.Stage.Spawn(new Node("Canvas").Stretch().With(new Canvas()));
        canvas.Add(new Node().Stretch().With(new Image { Color = SKColors.White }));
        canvas.Add(new Node().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 300)).With(new Label { Text = text, FontSize = 160, Color = SKColors.Black }));
        using var image = t.Host.Capture(108, 192);
        return SKBitmap.FromImage(image);
    }
}
