using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Game.Look;

namespace Quillane.Game.Menus.Modes;

/// <summary>The modes screen: head-to-head, Classic and Challenge cards over the blurred hub.</summary>
public static class ModesLayout
{
    /// <summary>Where the cards stand, top to bottom, between the title and the half-screen slot.</summary>
    public static readonly float[] CardY = [Frames.TitleY - 250, Frames.TitleY - 552, Frames.TitleY - 854];

    /// <summary>The box of a mode's round medallion on its card.</summary>
    private static readonly Vector2 Medallion = new(230, 230);

    /// <summary>Builds the screen with its <see cref="ModeManager"/>.</summary>
    public static Node Build()
    {
        ModeManager manager = null!;
        var (root, panel) = Frames.Sliding("Canvas_Modes", 20, "SELECT MODE", () => manager.CloseModes());
        var pvp = LockCard.Build("PvpCard", "Multiplayer", "Dress against a rival bride and win the crowd", Pictures.Get("mode-pvp"), Medallion, Tone.Sky, new Vector2(0, CardY[0]), () => manager.SelectModePvp(), () => manager.UnlockMode(1));
        var classic = LockCard.Build("ClassicCard", "Classic", "Three wedding styles, level after level", Pictures.Get("mode-classic"), Medallion, Tone.Rose, new Vector2(0, CardY[1]), () => manager.SelectModeClassic(), () => manager.UnlockMode(0));
        var challenge = LockCard.Build("ChallengeCard", "Challenge", "Find the named pieces before the clock runs out", Pictures.Get("mode-challenge"), Medallion, Tone.Plum, new Vector2(0, CardY[2]), () => manager.SelectModeChallenge(), () => manager.UnlockMode(2));
        panel.Add(pvp.Node, classic.Node, challenge.Node);
        manager = root.AddComponent(new ModeManager(panel, classic, pvp, challenge));
        return root;
    }
}
