using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Data;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Menus.RoadMap;

/// <summary>One reward's controls on the road.</summary>
/// <param name="holder">The reward's place.</param>
/// <param name="frameBg">The ground behind a frame.</param>
/// <param name="rewardIcon">The reward's picture.</param>
/// <param name="rewardText">What it is.</param>
/// <param name="trophiesHolder">The trophies it needs.</param>
/// <param name="reqTrophiesText">Their number.</param>
/// <param name="tick">The mark of a claimed reward.</param>
/// <param name="claimButton">The claim button.</param>
public sealed record CountryRewardUIElement(Node holder, Node frameBg, Image rewardIcon, Label rewardText, Node trophiesHolder, Label reqTrophiesText, Node tick, Button claimButton);

/// <summary>One country's cell: its picture and name, its stretch of road with the rewards along it, the player's
/// marker on the current country, and a lock cover on the countries ahead.</summary>
public sealed class RoadMapScrollerItem(Label countryName, Image icon, Node lockBg, Label lockedTitle, Image progressBarFill, Node trophiesHolder, Label trophiesText, Node rewardsHolder, CountryRewardUIElement[] rewardUIElements, Node nextPrize, Image nextPrizeIcon, Label nextPrizeText) : Component
{
    /// <summary>The size of a cell.</summary>
    public static readonly Vector2 Size = new(1000, 1300);

    /// <summary>The road's x, and its start and end y, in the cell.</summary>
    public const float RoadX = -300, RoadBottom = -560, RoadTop = 300;

    /// <summary>The player's marker stands just left of the road, pointing at her place on it.</summary>
    private const float MarkerX = RoadX - 95;

    private static readonly Vector2 NameSize = new(540, 110);
    private static readonly Vector2 NameAt = new(170, 470);

    /// <summary>The country shown.</summary>
    public int Country { get; private set; } = -1;

    /// <summary>The reward controls.</summary>
    public IReadOnlyList<CountryRewardUIElement> Rewards => rewardUIElements;

    /// <summary>How far the bar reaches past each end of the road.</summary>
    private const float BarOverhang = 20;

    /// <summary>The size of a bar that runs <paramref name="length"/> of the road.</summary>
    private static Vector2 BarSize(float length) => new(70, ((RoadTop - RoadBottom) * length) + (2 * BarOverhang));

    /// <summary>The y of a place along the road, 0 at its start.</summary>
    public static float RoadY(float along) => RoadBottom + ((RoadTop - RoadBottom) * along);

    /// <summary>Builds a cell.</summary>
    public static Node Build(int rewards)
    {
        var node = new Node("CountryCell").Place(new Vector2(0.5f, 1), Vector2.Zero, Size);
        node.Add(new Node("Ground").Stretch(20, 10, 20, 10).With(Ui.Framed(Chrome.Well(Size - new Vector2(40, 20), Palette.Cream.WithAlpha(215)), Size - new Vector2(40, 20), catchTaps: false)));
        var picture = new Image { RaycastTarget = false };
        node.Add(new Node("Icon").Place(new Vector2(0.5f, 0.5f), new Vector2(-250, 470), new Vector2(360, 260)).With(picture));
        // The name stands beside the medallion rather than floating in the middle of the free space.
        var name = Ui.Heading("CountryName", "", NameSize, NameAt, 76, outline: Palette.RoseDeep);
        name.Get<Label>()!.Align = TextAlign.Left;
        node.Add(name);

        // The bar stands on its bottom end, so that a country with a shorter span has a shorter bar.
        var bar = new Node("ProgressBar").Place(new Vector2(0.5f, 0.5f), new Vector2(RoadX, RoadBottom - BarOverhang), BarSize(1), new Vector2(0.5f, 0))
            .With(new Image { Color = Palette.PlumDeep.WithAlpha(70), CornerRadius = 35, RaycastTarget = false });
        var fill = new Image { Color = Palette.Gold, CornerRadius = 26, Fill = FillMethod.Vertical, RaycastTarget = false };
        bar.Add(new Node("Fill").Stretch(10, 10, 10, 10).With(fill));
        var holder = new Node("RewardsHolder").Stretch();
        holder.Add(bar);
        var elements = new CountryRewardUIElement[rewards];
        for (int j = 0; j < rewards; j++)
        {
            elements[j] = Reward(holder, j, rewards);
        }

        node.Add(holder);
        var marker = new Node("TrophiesHolder").Place(new Vector2(0.5f, 0.5f), new Vector2(MarkerX, RoadBottom), new Vector2(150, 96))
            .With(new Image { Sprite = Sprite.Of(Chrome.ButtonFace(new Vector2(150, 96), Tone.Rose, ControlState.Normal)), PreserveAspect = false, RaycastTarget = false });
        marker.Add(Ui.Picture("Trophy", Icons.Get("trophy"), new Vector2(56), new Vector2(-38, 4)));
        var count = Ui.Heading("TrophiesText", "0", new Vector2(90, 70), new Vector2(26, 4), 48, outline: Palette.RoseDeep);
        marker.Add(count);
        node.Add(marker);

        // A country ahead keeps its road and rewards in view under a dimming cover, so the whole cell reads as a
        // place still to reach rather than an empty box; its lock sits on the darkened medallion.
        var cover = new Node("LockBg").Stretch(20, 10, 20, 10).With(new Image { Color = Palette.PlumDeep.WithAlpha(150), CornerRadius = 36, RaycastTarget = false });
        cover.Add(Ui.Picture("Lock", Icons.Get("lock"), new Vector2(140), new Vector2(-250, 460)));
        var title = Ui.Heading("LockedTitle", "", NameSize, NameAt + new Vector2(0, 20), 76, Palette.GoldLight, Palette.PlumDeep);
        title.Get<Label>()!.Align = TextAlign.Left;
        cover.Add(title);
        var hint = Frames.Caption("Hint", "Win trophies in levels to travel here", new Vector2(NameSize.X, 80), NameAt + new Vector2(0, -70), 34);
        hint.Get<Label>()!.Align = TextAlign.Left;
        cover.Add(hint);
        var prizeSize = new Vector2(620, 130);
        var prize = new Node("NextPrize").Place(new Vector2(0.5f, 0.5f), new Vector2(110, 300), prizeSize)
            .With(Ui.Framed(Chrome.Well(prizeSize, Palette.Plum), prizeSize, catchTaps: false));
        var prizeIcon = new Image { RaycastTarget = false };
        prize.Add(new Node("Icon").Place(new Vector2(0.5f, 0.5f), new Vector2(-230, 0), new Vector2(100)).With(prizeIcon));
        prize.Add(Frames.Caption("Caption", "Arrival prize", new Vector2(420, 50), new Vector2(50, 30), 32));
        var prizeText = Frames.Caption("Text", "", new Vector2(420, 60), new Vector2(50, -28), 42);
        prize.Add(prizeText);
        cover.Add(prize);
        node.Add(cover);
        node.AddComponent(new RoadMapScrollerItem(name.Get<Label>()!, picture, cover, title.Get<Label>()!, fill, marker, count.Get<Label>()!, holder, elements, prize, prizeIcon, prizeText.Get<Label>()!));
        return node;
    }

    /// <summary>Fills the cell for country <paramref name="country"/>; a claim button calls <paramref name="claim"/>.</summary>
    public void Show(int country, CountryData data, PlayerData player, int current, int next, Action<int> claim)
    {
        Country = country;
        bool locked = country < player.countriesLocked.Length && player.countriesLocked[country];
        var status = country < player.roadMapRewardData.Length ? player.roadMapRewardData[country].status : [];
        countryName.Text = data.countryName;
        lockedTitle.Text = data.countryName;
        icon.Sprite = Portraits.Country(data.iconName) ?? Sprite.Of(Chrome.Badge(240, Tone.Sky));
        icon.Color = locked ? new SKColor(60, 40, 60) : SKColors.White;
        lockBg.SetActive(locked);
        countryName.Node.SetActive(!locked);
        rewardsHolder.SetActive(true);
        for (int j = 0; j < rewardUIElements.Length; j++)
        {
            var e = rewardUIElements[j];
            var reward = j < data.rewards.Length ? data.rewards[j] : null;
            e.claimButton.RemoveAllListeners();
            if (reward is null || reward.rewardType == RewardType.None)
            {
                e.holder.SetActive(false);
                continue;
            }

            e.holder.SetActive(true);
            e.holder.Position = new Vector2(e.holder.Position.X, RoadY(RoadMapRules.Along(country, reward)));
            e.rewardIcon.Sprite = RoadMapManager.IconOf(reward);
            e.frameBg.SetActive(reward.rewardType == RewardType.Frame);
            e.rewardText.Text = RoadMapRules.RewardText(reward);
            int s = j < status.Length ? status[j] : RoadMapRewardData.NotReached;
            e.trophiesHolder.SetActive(locked || s != RoadMapRewardData.Claimable);
            e.reqTrophiesText.Text = reward.requiredTrophies.ToString(System.Globalization.CultureInfo.InvariantCulture);
            e.reqTrophiesText.Node.Parent!.SetActive(s == RoadMapRewardData.NotReached);
            e.tick.SetActive(s == RoadMapRewardData.Claimed);
            // The cover lets taps through, so a country ahead never shows a claim button under it.
            e.claimButton.Node.SetActive(!locked && s == RoadMapRewardData.Claimable);
            int index = j;
            e.claimButton.OnClick(() => claim(index));
        }

        bool showPrize = locked && country == next && data.rewards.Length > 0;
        nextPrize.SetActive(showPrize);
        if (showPrize)
        {
            nextPrizeIcon.Sprite = RoadMapManager.IconOf(data.rewards[0]);
            nextPrizeText.Text = RoadMapRules.RewardText(data.rewards[0]);
        }

        // The last country's bar is as much shorter as its span, and its fill is measured on that shorter bar, so
        // that its ten trophies fill it.
        float length = RoadMapRules.BarLength(country);
        progressBarFill.Node.Parent!.Size = BarSize(length);
        progressBarFill.FillAmount = RoadMapRules.Fill(country, player.trophies) / length;
        trophiesHolder.SetActive(country == current);
        if (country == current)
        {
            trophiesText.Text = player.trophies.ToString(System.Globalization.CultureInfo.InvariantCulture);
            trophiesHolder.Position = new Vector2(MarkerX, RoadY(RoadMapRules.MarkerAlong(country, player.trophies)));
        }
    }

    private static CountryRewardUIElement Reward(Node parent, int j, int count)
    {
        var holder = new Node("Reward" + j).Place(new Vector2(0.5f, 0.5f), new Vector2(120, RoadY(j * 2 / 12f)), new Vector2(640, 140));
        holder.Add(new Node("Dot").Place(new Vector2(0.5f, 0.5f), new Vector2(RoadX - 120, 0), new Vector2(40)).With(new Image { Sprite = Sprite.Of(Chrome.Badge(40, Tone.Gold)), RaycastTarget = false }));
        holder.Add(new Node("Line").Place(new Vector2(0.5f, 0.5f), new Vector2(-290, 0), new Vector2(100, 8)).With(new Image { Color = Palette.Gold.WithAlpha(180), RaycastTarget = false }));
        var well = Frames.Well("Well", new Vector2(560, 130), new Vector2(40, 0), Palette.Blush);
        well.Get<Image>()!.RaycastTarget = false;
        holder.Add(well);
        var frameBg = new Node("FrameBg").Place(new Vector2(0.5f, 0.5f), new Vector2(-170, 0), new Vector2(110)).With(new Image { Color = Palette.Plum, CornerRadius = 55, RaycastTarget = false });
        holder.Add(frameBg);
        var icon = new Image { RaycastTarget = false };
        holder.Add(new Node("RewardIcon").Place(new Vector2(0.5f, 0.5f), new Vector2(-170, 0), new Vector2(104)).With(icon));
        var text = Ui.Text("RewardText", "", new Vector2(250, 90), new Vector2(10, 0), 40, Palette.Plum, FontWeight.ExtraBold, TextAlign.Left);
        holder.Add(text);
        var need = new Node("TrophiesHolder").Place(new Vector2(0.5f, 0.5f), new Vector2(240, 0), new Vector2(150, 100));
        var req = new Node("Req").Stretch();
        req.Add(Ui.Picture("Trophy", Icons.Get("trophy"), new Vector2(50), new Vector2(-40, 0)));
        var reqText = Ui.Heading("ReqTrophiesText", "", new Vector2(80, 60), new Vector2(25, 0), 44, outline: Palette.RoseDeep);
        req.Add(reqText);
        need.Add(req);
        var tick = Ui.Picture("Tick", Icons.Get("tick") ?? Sprite.Of(Chrome.Badge(80, Tone.Mint)), new Vector2(84), Vector2.Zero);
        if (Icons.Get("tick") is null)
        {
            tick.Add(Ui.Heading("Mark", "✓", new Vector2(70), new Vector2(0, 4), 54, SKColors.White, Palette.MintDeep));
        }

        need.Add(tick);
        holder.Add(need);
        var claim = Ui.Button("Claim", "CLAIM", () => { }, new Vector2(180, 96), new Vector2(222, 0), Tone.Mint, null, 38);
        var button = claim.Get<Button>()!;
        button.RemoveAllListeners();
        holder.Add(claim);
        parent.Add(holder);
        return new CountryRewardUIElement(holder, frameBg, icon, text.Get<Label>()!, need, reqText.Get<Label>()!, tick, button);
    }
}
