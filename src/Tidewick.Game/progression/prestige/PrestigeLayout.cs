/*
 * Builds the prestige's views in code and ties them to their logic. Place makes the card, the info
 * view, the animation clips and the DaravaduraExperienceHolder that receives their labels, then
 * connects the buttons and, in a wired step, hangs the holder in the map panel. CollectDialog is
 * called while the holder is being made and shares the row of figures from Sum with the card.
 * Bubble stands apart and makes the boat's bubble. Parts come back through out variables, so a
 * view must be built before the component that takes its labels.
 */
namespace Tidewick.Game;

/// <summary>Places the prestige panel along the foot of the map, with the info view that unfolds under it.</summary>
public static class PrestigeLayout
{
    const float Width = 620, Height = 380, BandHeight = 84, InfoHeight = 520, OpenScale = 1.4f;

    public static void Place(Stage stage)
    {
        var skills = stage.Find<SkillManager>();
        // The view is 620 × 1.4 - 48 = 820 wide. Its top lies at 80 - 380 × 1.4 = -452, while the
        // open card reaches down to -532, so 80 units of it are tucked behind the card and 520 of
        // its 600 show below.
        var info = Kit.Panel("Info", Width * OpenScale - 48, InfoHeight + 80).Pivoted(Anchor.Top).At(0, 80 - Height * OpenScale).Inactive().With(
            Kit.Showcase(Tone.Sea, 756, 190,
                Kit.Price("icons/experience", TextStyle.Hero).Sized(480, 116).At(-90, 26).Named("Gain").As(out var gain),
                Kit.Label("Improvement", TextStyle.Number).Sized(520, 56).At(-90, -56).As(out var improvement),
                Kit.Label("Times", TextStyle.Title, "×").Sized(60, 80).At(190, 0),
                Kit.Icon("icons/star", 140).At(290, 4).With(Kit.Label("Stars", TextStyle.Number).Sized(100, 56).At(0, -6).As(out var infoStars)))
                .Docked(Anchor.Top, 0, -124),
            Kit.Text("Explanation", "prestige_explain", TextStyle.Note).Sized(756, 250).Docked(Anchor.Bottom, 0, 24));

        // Pivoted at the top, so the clips' scaling leaves the upper edge in place and grows the
        // card downward. The offsets of the info view and the sparkles count on this.
        var card = Kit.Panel("Card", Width, Height).Pivoted(Anchor.Top).With(
            new TitleBand { Color = Palette.Gold, Radius = 56 }.On("Band").Across(1, BandHeight)
                .With(Kit.Text("Title", "prestige_title", TextStyle.Number).Stretched(80, 8, 80, 8)),
            Sum(Width - 32, out var total, out var stars, out var bonus).Docked(Anchor.Top, 0, -BandHeight - 12),
            Kit.Price("icons/experience", TextStyle.Heading).Sized(250, 76).Docked(Anchor.BottomLeft, 24, 30).Named("Pending").As(out var pending),
            Kit.Text("PendingCaption", "prestige_pending", TextStyle.Note).Sized(260, 44).Docked(Anchor.BottomLeft, 20, 102),
            Kit.Button("Claim", "prestige_claim", Tone.Confirm).Sized(300, 120).Docked(Anchor.BottomRight, -26, 24).As(out var claim)
                .With(new MapFing().On("Hint").With(Kit.Finger(45)).Pinned(Anchor.BottomRight, -24, 22).Inactive().As(out var finger)),
            Kit.RoundButton("Explain", "icons/info", Tone.Navigate, Kit.TouchSize).Pinned(Anchor.TopRight, -30, -30).As(out var explain),
            Kit.CloseButton().Sized(Kit.TouchSize, Kit.TouchSize).Pinned(Anchor.TopRight, -30, -30).Inactive().As(out var close));
        // Half of the open height, -380 × 1.4 / 2 = -266, which is the middle of the card when it
        // is open, as it is in the claim clip that plays them.
        var sparkles = Sparkles().At(0, -Height * OpenScale / 2);

        var backdrop = Kit.Shade().Inactive().Node.Add(new PressReleaseButton());
        // Created before the holder, which takes it, but given its states only afterwards, because
        // the claim clip's events call the holder's PopUI1 and PopUI2.
        var animator = new Animator();
        // Pinned 380 + 35 = 415 above the foot, so the closed card, which hangs 380 down from
        // there, leaves 35 units free below it. The info view is added before the card so that the
        // card covers the tucked strip.
        var holder = new DaravaduraExperienceHolder
        {
            prestigeSkill = skills.PrestigeSkill,
            collectedStarsSkill = skills.CollectStarsSkill,
            totalTierSkillUpgrades = SkillCatalogue.Get("TierUpgradeCount"),
            totalCollectedFishes = SkillCatalogue.Get("FishCollectedCount"),
            totalBonusExp = SkillCatalogue.Get("BonusFishingExperience"),
            dailyCatchFishingExp = SkillCatalogue.Get("DailyCatchFishingExp"),
            totalFishingXP = total.Amount,
            totalStars0 = stars.Amount,
            totalStars1 = infoStars,
            totalFishValue = bonus.Amount,
            toBeCollectedFishingXP = pending.Amount,
            fishExpToCollectInOpenDialog = gain.Amount,
            ImprovementPercentageInOpenDialog = improvement,
            upgradeInfoFeedbackLabel = Template.Of(() => Kit.Label("Toast", TextStyle.Number).Sized(900, 64)),
            prestiegeDialog = CollectDialog(stage),
            animation = animator,
            whiteShade = stage.Overlay.Node.AddChild(Kit.Blocker("PrestigeFlash").Inactive()),
            dialogCloseBG = backdrop,
            mapFing = finger,
            splash1 = Sounds.Get("prestige/spray"),
            splash2 = Sounds.Get("prestige/wave"),
            prestiegeClip = Sounds.Get("prestige/rise"),
            popClip = Sounds.Get("prestige/pop"),
        }.On("Prestige").Pinned(Anchor.Bottom, 0, Height + 35).With(sparkles, info, card, animator);
        // Starts fully clear, so that switching the node on shows nothing until the alpha is
        // raised.
        holder.whiteShade.Color = Color.White.WithAlpha(0);

        // The explain and close buttons share one corner, so just one of them may be on. The clips
        // call this at their time 0: closing therefore hides the info view at once, while the card
        // still takes 0.2 seconds to shrink. The claim clip does not call it and instead scales
        // the view to 0 by 0.35 seconds, leaving its node active.
        void ShowInfo(bool shown)
        {
            info.Node.SetActive(shown);
            close.Node.SetActive(shown);
            explain.Node.SetActive(!shown);
        }

        // The first state plays whenever the map opens, so it is the closed look and not the closing.
        animator
            .State(new Clip("Rest", 0.1f).Switch(ShowInfo, (0, false)).Scale(card, (0, 1)))
            .State(new Clip(DaravaduraExperienceHolder.OpenClip, 0.4f).Switch(ShowInfo, (0, true))
                .Scale(card, (0, 1), (0.25f, OpenScale)).Scale(info, (0, 0), (0.15f, 0), (0.4f, 1)))
            .State(new Clip(DaravaduraExperienceHolder.CloseClip, 0.2f).Switch(ShowInfo, (0, false)).Scale(card, (0, OpenScale), (0.2f, 1)))
            .State(new Clip(DaravaduraExperienceHolder.ClaimClip, 1.8f).Scale(info, (0, 1), (0.1f, 1.05f), (0.35f, 0))
                .Scale(card, (0, OpenScale), (1.1f, OpenScale), (1.8f, 1.65f))
                .Event(0.4f, holder.PopUI1).Scale(total, (0.35f, 1), (0.45f, 1.5f), (0.7f, 1))
                .Event(0.85f, holder.PopUI2).Scale(bonus, (0.8f, 1), (0.9f, 1.5f), (1.15f, 1))
                .Event(1.1f, () => sparkles.Play()));

        claim.OnClick += holder.Claim;
        explain.OnClick += holder.ToggleInfo;
        close.OnClick += holder.ToggleInfo;
        // Letting go on the shade does the same as the close button. Explain, close and shade all
        // use the one toggle, so the holder alone decides which way it goes.
        backdrop.onRelease += holder.ToggleInfo;

        // Late, to lie over the chart and the map's buttons.
        stage.Wire(() =>
        {
            // Inactive nodes are searched too, so that the list is found even while it is switched
            // off.
            holder.listScrollRect = stage.MapPanel.GetInChildren<ScrollView>(includeInactive: true);
            // The shade goes in ahead of the holder, so that it lies under the card and not over
            // it.
            stage.MapPanel.With(backdrop, holder);
        });
    }

    /// <summary>The bubble that the first boat carries, in world units.</summary>
    public static RefreshBoatDialog Bubble()
    {
        // Laid out in view units and shrunk to world units by the scale. The bottom pivot sets the
        // face on its parent's origin, so when the parent scales up from 0 the bubble grows upward
        // from that point.
        var face = Kit.Panel("Face", 520, 230).Pivoted(Anchor.Bottom).Scaled(1 / View.UnitsPerWorldUnit).With(
            Kit.Label("Aah", TextStyle.Name).Sized(460, 64).At(0, 62).As(out var aah),
            Kit.Price("icons/arrow_up", TextStyle.Hero with { Color = Palette.Gold }).Sized(460, 120).At(0, -36).As(out var gain));
        // Lets presses through to whatever lies behind the bubble.
        face.BlocksPointer = false;
        // Numbers the graphics from 0 in the order they are found, so that each later one is drawn
        // over those before it within the world text layer. Hidden parts are numbered as well, in
        // case they are shown later.
        foreach (var (order, part) in face.Node.GetAllInChildren<Graphic>(includeInactive: true).Index())
            (part.SortingLayer, part.SortingOrder) = (SortingLayers.WorldText, order);
        return new RefreshBoatDialog { ahClip = Sounds.Get("prestige/aah"), percantageIncrease = gain.Amount, aahLabel = aah }
            .On("RefreshBoatDialog").At(0, 1.3f).Scaled(0).With(face);
    }

    // Experience times stars is the bonus.
    static Plate Sum(float width, out PriceTag total, out PriceTag stars, out PriceTag bonus)
    {
        // Positions and shares are fractions of the width, so the same row fits the card at 620 -
        // 32 = 588 and the dialog at 796. The total spans -0.34 ± 0.15, the stars -0.055 ± 0.1 and
        // the bonus 0.29 ± 0.19, which keeps the terms apart and inside ±0.5. At 588 the total is
        // about 176 wide, centred near -200.
        return Kit.Row("Sum", width, 124,
            Term("Total", "icons/experience", "prestige_experience", -0.34f, 0.3f, out total),
            Sign("×", -0.175f),
            Term("Stars", "icons/star", "prestige_stars", -0.055f, 0.2f, out stars),
            Sign("=", 0.07f),
            Term("Bonus", "icons/coin", "prestige_bonus", 0.29f, 0.38f, out bonus));

        // Sits at -22 like the figures, so that the signs line up with them and not with the
        // captions above.
        Label Sign(string sign, float x) => Kit.Label("Sign", TextStyle.Value, sign).Sized(32, 52).At(x * width, -22);

        Node Term(string name, string art, TextKey caption, float x, float share, out PriceTag figure) => Kit.Group(name,
            Kit.Price(art, TextStyle.Value).Sized(share * width, 52).At(0, -22).As(out figure),
            Kit.Text("Caption", caption, TextStyle.Note with { Size = TextStyle.Smallest }).Sized(share * width, 44).At(0, 30)).At(x * width, 0);
    }

    static PrestiegeDialog CollectDialog(Stage stage)
    {
        const float ButtonWidth = 715;
        var popup = stage.Popup(
            Kit.Dialog("Frame", "prestige_title", Tone.Reward, 860, 880,
                Sum(796, out var total, out var stars, out var bonus).Docked(Anchor.Top),
                Kit.Text("Explanation", "prestige_explain", TextStyle.Note).Sized(760, 260).At(0, 62),
                Kit.Button("Collect", Tone.Confirm, ButtonWidth, 250).Docked(Anchor.Bottom).As(out var collect).Holding(
                    new Mask { Radius = 36 }.On("Glass").Stretched()
                        .With(new Image { Color = Color.White.WithAlpha(0.3f) }.On("Shine").Sized(70, 320).Turned(-20).Pinned(Anchor.Left).As(out var shine)),
                    Kit.Text("Caption", "prestige_collect", TextStyle.Tag).At(0, 74).As(out var above),
                    Kit.Label("Pending", TextStyle.Hero).Sized(600, 116).As(out var pending),
                    Kit.Text("Unit", "prestige_title", TextStyle.Tag).At(0, -78).As(out var below))),
            new PrestiegeDialog
            {
                button = collect,
                fishingExperienceToCollectLabel = pending,
                currentFishingExperienceLabel = total.Amount,
                currentStarsLabel = stars.Amount,
                currentEarningBonusLabel = bonus.Amount,
                collectminilabel = above,
                fishexpminilabel = below,
                buttonShine = shine.Node,
                ActiveMinilabels = Palette.Gold,
                GainLabel = Template.Of(() => Kit.Label("Gain", TextStyle.Hero)),
            });
        // Connected only now, because the handler belongs to the component that the popup call
        // returns.
        collect.OnClick += popup.OnCollectClick;
        return popup;
    }

    /// <summary>
    /// The claim clip plays this at 1.1 seconds, so its 0.7 seconds end with the clip at 1.8. At a
    /// rate of 90 that makes about 63 sparkles.
    /// </summary>
    static Particles Sparkles() => new Particles
    {
        Picture = Art.Get("icons/sparkle"),
        Rate = 90,
        Seconds = 0.7f,
        Radius = 320,
        Life = (0.5f, 0.9f),
        Speed = (500, 1200),
        Size = (36, 90),
        Spin = (-180, 180),
    }.On("Sparkles");
}
