/*
 * Builds the crown screen in code and wires it together. Place reads the crown data, builds the
 * widgets, gives them to the behaviours that drive them, and registers the tree manager that the
 * reset dialog asks for its price. Widgets needed later are caught with out variables while the
 * node tree is being put together. Markers, cards, tree nodes and lines are passed on as templates
 * around the factory methods below, so those methods run once for each copy built.
 */
namespace Tidewick.Game;

/// <summary>Places the crown dialog with its milestones and tree, the tree's reset, and the crown and tree manager.</summary>
public static class SkillTreeLayout
{
    /// <summary>
    /// Inner is what the margins on both sides leave of the width. TreeFoot is the strip kept free
    /// under the tree for the reset button and the hint, both 120 high, which leaves 30 spare.
    /// </summary>
    const float Width = 1000, Height = 1720, Inner = Width - 2 * Kit.Margin, NodeSize = 150, MarkerWidth = 150, TreeFoot = 150;

    static readonly Color ReachedColor = Palette.Plum, ReachedLabelColor = Color.White, CrownReachedColor = Palette.Gold;

    public static void Place(Stage stage)
    {
        var data = CrownData.Read();
        var crown = SkillCatalogue.Get("CrownLevel");
        var rewards = SkillCatalogue.In(SkillList.CrownReward);

        var cards = Kit.Group("Cards").Stretched();
        // Starts inactive and is shared: the milestone manager and the tree dialog both get it as
        // cancelDialog.
        var catcher = Kit.Blocker("CardCatcher").Inactive();
        var strip = Strip(out var markers);
        // Made before the frame, because the frame carries it as a component on the milestone
        // strip, and the popup and the tree manager are given the same instance.
        var limits = new CrownSkillLimitManager
        {
            cancelDialog = catcher.Node,
            markerTemplate = Template.Of(() => Marker(data.Banners)),
            cardTemplate = Template.Of(LimitCard),
            markerParent = markers,
            cardParent = cards,
        };

        // The catcher and the cards come last, in that order, so that the catcher lies over the
        // rest of the dialog and the cards lie over the catcher. The tree well starts 460 down;
        // its height gives up 470 for what is above, which leaves a gap of 10, and TreeFoot for
        // what is below.
        var frame = Kit.Dialog("Frame", "crown_title", Tone.Gem, Width, Height,
            Summary(out var level, out var meter, out var exp, out var points).Docked(Anchor.Top),
            Kit.Row("Milestones", Inner, 250, strip.Stretched(12).With(limits)).Docked(Anchor.Top, 0, -190),
            Kit.Row("TreeWell", Inner, Height - DialogFrame.BandHeight - 2 * Kit.Margin - 470 - TreeFoot,
                Kit.Scrolling("Tree", Tree(data)).Stretched(8)).Docked(Anchor.Top, 0, -460),
            Kit.Button("Reset", "icons/reset", "crown_reset", Tone.Navigate).Sized(380, 120).Docked(Anchor.BottomLeft).As(out var reset),
            Kit.Text("Hint", "crown_hint", TextStyle.Note).Sized(Inner - 410, 120).Docked(Anchor.BottomRight),
            catcher, cards);
        var popup = stage.Popup(frame, new UISkillTreeDialog
        {
            crownLevelSkill = crown,
            crownExpMeter = meter,
            skillPointLabel = points,
            crownLevelLabel = level,
            crownLevelExpLabel = exp,
            cancelDialog = catcher.Node,
            PeekDialogPositionReference = cards,
            upgradeDialogTemplate = Template.Of(UpgradeCard),
            crownSkillLimitManager = limits,
        });
        // One click outside closes the cards of both owners, since the catcher does not know which
        // of them opened one.
        catcher.Clickable(() =>
        {
            limits.ClosePeekDialogs();
            popup.ClosePeekDialogs();
        });

        var resetDialog = ResetPopup(stage);
        reset.OnClick += resetDialog.Open;

        // ResetDialog reads the cost and the tree skills from this manager when it refreshes, not
        // when it is built, so the dialog can be made first.
        stage.Manage(new SkillTreeManager
        {
            CrownLevelSkill = crown,
            SkillTreeSkills = SkillCatalogue.In(SkillList.Tree),
            CrownRewardSkills = rewards,
            ResetSkillsCost = data.ResetSkillsCost,
            crownSkillLimitManager = limits,
            crownExpDialog = popup.Node,
        });
    }

    // The crown with its level, the bar to the next, and the points to spend.
    static Plate Summary(out Label level, out UIMeter meter, out Label exp, out Label points)
    {
        var crown = CrownPicture(190, out level, out var fish, out var bobber, out var holder);
        // The tween component sits on the crown's outer group and gets the holder, fish, bobber
        // and level as separate nodes, so each can move by itself.
        var row = Kit.Row("Summary", Inner, 170,
            crown.At(-Inner / 2 + 110, -6).With(new CrownLevelCrownTween { crownHolder = holder, fish = fish, bobber = bobber, crownLevelLabel = level.Node }),
            Kit.Text("ExpCaption", "crown_exp", TextStyle.Note).Sized(440, 44).At(-20, 40),
            Kit.Meter("Meter", 440, 56, Tone.Gem).At(-20, -22).As(out var look)
                .With(Kit.Label("Exp", TextStyle.Tag).Stretched(12, 0, 12, 0).As(out exp)),
            Kit.Text("PointsCaption", "crown_points", TextStyle.Note).Sized(230, 44).At(Inner / 2 - 140, 40),
            Kit.Price("icons/skill_point", TextStyle.Heading).Sized(230, 80).At(Inner / 2 - 140, -22).Named("Points").As(out var price));
        meter = UIMeter.Of(look);
        points = price.Amount;
        return row;
    }

    /// <summary>The crown, its level on its band, and the fish and bobber that fly out from behind it.</summary>
    public static Node CrownPicture(float size, out Label level, out Node fish, out Node bobber, out Node holder)
    {
        var group = Kit.Group("Crown").Sized(size, size);
        fish = Kit.Icon("crown/fish", size * 0.55f).Node;
        bobber = Kit.Icon("crown/bobber", size * 0.42f).Node;
        // The text and its box scale with the crown: at size 190 the level is 57 high, in a box of
        // 133 by 60.8, set 49.4 below the middle.
        holder = Kit.Group("Holder", Kit.Icon("icons/crown", size),
            Kit.Label("Level", TextStyle.Number with { Size = size * 0.3f }).Sized(size * 0.7f, size * 0.32f).At(0, -size * 0.26f).As(out level)).Sized(size, size);
        // The holder goes last, so that the fish and the bobber start out hidden behind the crown.
        return group.With(fish, bobber, holder);
    }

    static Node Tree(CrownData data)
    {
        // Y runs downwards as negative numbers, so the smallest is the lowest node. With that node
        // at -1000 the height is 1000 + 75 + 60 = 1135: half a node and a spare 60 below its
        // middle. An empty list of places would make Min throw.
        var height = -data.Places.Min(place => place.At.Y) + NodeSize / 2 + 60;
        var tree = Kit.Group("Nodes").Sized(Inner - 16, height);
        foreach (var place in data.Places)
            tree.With(new VisuallySkillShell { nodeTemplate = Template.Of(TreeNode), skill = place.Skill, isAlteredVisuals = place.Altered }
                .On($"{place.Skill.Name}Shell").Sized(NodeSize, NodeSize).Pinned(Anchor.Top, place.At.X, place.At.Y));
        return tree;
    }

    static SkilltreeSkill TreeNode()
    {
        // The faces are 14 lower than the node, and that room lets them be stacked with an offset.
        // The shadow sits at -10, the bottom at -4 and the top at 4, so their lower edges fall at
        // -78, -72 and, for the border, -60: a lip of 12 over a shadow of 6.
        const float Top = NodeSize - 14;
        var node = new Node("Node").Sized(NodeSize, NodeSize);
        var shadow = new Plate { Color = Palette.Ink.WithAlpha(0.35f), Outline = 0, Radius = 36 }.On("Shadow").Sized(NodeSize, Top).At(0, -10);
        var bottom = new Plate { Radius = 36 }.On("Bottom").Sized(NodeSize, Top).At(0, -4);
        var border = new Plate { Radius = 36, Outline = 0 }.On("Border").Sized(Top, Top - 8);
        var center = new Plate { Radius = 30, Outline = 0 }.On("Center").Sized(Top - 22, Top - 30);
        var icon = Kit.Icon((Picture?)null, 92).Named("Icon");
        var top = Kit.Group("Top", new Mask { Radius = 36 }.On("Square").Stretched().As(out var square)
                .With(border.With(center)), new Mask { Radius = 9999 }.On("Round").Stretched().As(out var round), icon)
            .Sized(NodeSize, Top).At(0, 4);
        // The square mask holds the border and the centre and starts as the active one. The
        // behaviour receives both masks.
        round.Enabled = false;

        var cost = Kit.Price("icons/skill_point", TextStyle.Tag).Sized(120, 46).Named("Cost").As(out var price);
        // Both pills straddle the node's edges, so that a levelled node, which grows, keeps clear of the price under the node above.
        var costHolder = new Plate { Radius = 9999, Outline = 0 }.On("CostHolder").Sized(116, 46).Pinned(Anchor.Bottom, 0, -6)
            .With(cost.Stretched());
        var levelHolder = new Plate { Radius = 9999 }.On("LevelHolder").Sized(112, 46).Pinned(Anchor.Top, 0, -6)
            .With(Kit.Label("Level", TextStyle.Tag).Stretched(8, 0, 8, 0).As(out var levelLabel));
        var unlock = Kit.Disc("Unlock", Tone.Confirm, 52, Kit.Icon("icons/plus", 32)).Pinned(Anchor.TopRight, -4, -4);
        var sparks = new Particles
        {
            Picture = Art.Get("icons/sparkle"),
            Bursts = [(0, 14)],
            Seconds = 0.4f,
            Radius = 40,
            Life = (0.3f, 0.6f),
            Speed = (200, 420),
            Size = (20, 44),
            Spin = (-180, 180),
        }.On("Sparks");
        // Made after the parts because it takes them as required properties, then added to the
        // same node. Its line template is pivoted at the middle of the left edge, so a line
        // stretches and turns from its starting point.
        var behaviour = new SkilltreeSkill
        {
            shadowImagePart = shadow,
            bottomImagePart = bottom,
            borderImagePart = border,
            centerImagePart = center,
            icon = icon,
            costLabelHolderImage = costHolder,
            topHolder = top,
            levelUpParticle = sparks,
            levelLabelHolderTransform = levelHolder,
            levelLabel = levelLabel,
            costLabel = price.Amount,
            lineTemplate = Template.Of(() => new Image { Color = Color.White }.On("Line").Sized(10, 10).Pivoted(new(0, 0.5f))),
            unlockLabel = unlock,
            mask2D = square,
            mask = round,
        };
        // Order is depth: the shadow lies lowest, the pills and the plus lie over the face, and
        // the sparks over them all.
        node.With(shadow, bottom, top, costHolder, levelHolder, unlock, sparks, behaviour);
        // The whole node takes the click, but only the top face is scaled, so the shadow, the base
        // and the pills hold still.
        Brightening(node.Clickable(behaviour.PeekSkill), top);
        return behaviour;
    }

    // The card stands over the node, its pointer on the node's top edge.
    static SkillTreeSkillUpgradeDialog UpgradeCard()
    {
        // Pivoted at its bottom edge, 96 above the origin, the card grows upwards. The pointer is
        // 60 high around 82, from 52 to 112, so its upper 16 units are tucked under the card,
        // which is added after it.
        var card = Kit.Panel("Card", 640, 350).Pivoted(Anchor.Bottom).At(0, 96).With(
            Kit.Label("Title", TextStyle.Name).Sized(420, 60).Pinned(Anchor.TopLeft, 240, -48).As(out var title),
            Kit.Disc("LevelHolder", Tone.Gem, 70, Kit.Label("Level", TextStyle.Tag).Stretched(10, 0, 10, 0).As(out var level))
                .Sized(150, 70).Pinned(Anchor.TopRight, -100, -48).As(out var levelHolder),
            Kit.Column("Lines", 8).Sized(580, 110).Pinned(Anchor.Top, 0, -150).As(out var lines),
            Kit.Button("Buy", Tone.Confirm, 300, 120).Holding(Kit.Price("icons/skill_point", TextStyle.Button).Stretched().As(out var price))
                .Pinned(Anchor.Bottom, 0, 76).As(out var buy));
        var pointer = Pointer();
        return new SkillTreeSkillUpgradeDialog
        {
            levelLabel = level,
            upgradeCostLabel = price.Amount,
            titleLabel = title,
            attributeLabel = Template.Of(EffectLabel),
            attributeLines = lines,
            button = buy,
            LevelLabelHolder = levelHolder.Node,
            edgeTransform = pointer.Node,
            skillLvlup = Sounds.Get("crown/buy"),
            whoosh = Sounds.Get("crown/card"),
        }.On("UpgradeCard").With(pointer, card);
    }

    static LimitPeekDialog LimitCard()
    {
        // The mirror image of the upgrade card: pivoted at its top edge, it hangs below the
        // marker. The pointer is turned over and spans -66 to -126, again with 16 units under the
        // card.
        var card = Kit.Panel("Card", 600, 220).Pivoted(Anchor.Top).At(0, -110).With(
            Kit.Label("Title", TextStyle.Name).Sized(540, 60).Pinned(Anchor.Top, 0, -50).As(out var title),
            Kit.Column("Lines", 8).Sized(540, 100).Pinned(Anchor.Top, 0, -140).As(out var lines));
        var pointer = Pointer().Turned(180).At(0, -96);
        return new LimitPeekDialog { titleLabel = title, attributeLabel = Template.Of(EffectLabel), attributeLines = lines, edgeTransform = pointer.Node }
            .On("RewardCard").With(pointer, card);
    }

    // Lifts a part under the pointer and sinks it when pressed, as the kit's buttons do.
    static void Brightening(Button button, Node part)
    {
        button.OnEnter += () => part.Scaled(1.06f);
        button.OnExit += () => part.Scaled(1);
        button.OnDown += () => part.Scaled(0.96f);
        // A release over the button goes back to the hover size. If the pointer has left while
        // pressed, OnExit has already restored the size and the release keeps it at 1.
        button.OnUp += () => part.Scaled(button.IsHovered ? 1.06f : 1);
    }

    static Label EffectLabel() => Kit.Label("Line", TextStyle.Value).Sized(560, 46);

    static Image Pointer() => Kit.Icon("crown/pointer", 60).Named("Pointer").At(0, 82);

    // A marker for each reward, side by side, scrolled sideways.
    static Node Strip(out Node markers)
    {
        // Starts with no width and is fitted to its markers, growing to the right from its left
        // pivot. Ten markers take 10 × 150 + 9 × 22 = 1698 units, more than the dialog's width,
        // hence the scrolling.
        var row = new HorizontalLayout { Spacing = 22, Align = Anchor.Left, FitWidth = true }.On("Markers")
            .Pivoted(Anchor.Left).Pinned(Anchor.Left, 16).Sized(0, 226);
        markers = row.Node;
        // The mask clips the row to the strip, and the same row is the scroll view's content, so
        // markers added to it later scroll along.
        return Kit.Blocker("Strip").With(new Mask(), row).Node.Add(new ScrollView { Content = row.Node, Vertical = false, Horizontal = true }).Node;
    }

    static CrownLevelLimitBehaviour Marker(IReadOnlyList<CrownData.Banner> banners)
    {
        // The background spans -109 to 37 within a marker 226 high. The banner holder above it
        // spans 38 to 108, so a banner does not cover the level or the crown.
        var background = new Plate { Color = Palette.Cream, Radius = 30 }.On("Background").Sized(MarkerWidth, 146).At(0, -36);
        var edge = new Plate { Color = Palette.Disabled, Outline = 0, Radius = 9999 }.On("Edge").Sized(MarkerWidth - 40, 10).Pinned(Anchor.Bottom, 0, 12);
        var outline = Kit.Icon("crown/outline", 76).At(0, 22);
        var label = Kit.Label("Level", TextStyle.Number with { Size = 40 }).Sized(MarkerWidth - 16, 48).At(0, -30);
        var info = Kit.Disc("Info", Tone.Plain, 44, Kit.Icon("icons/info", 30).As(out var infoI)).Pinned(Anchor.TopRight, -8, -8);
        // Centred on the background and added before it, so the rays show only around its edges.
        // It stays inactive until something turns it on.
        var shine = Kit.Rays(190).Named("Shine").At(0, -36).Inactive();
        var bannerHolder = Kit.Group("Banner").Sized(MarkerWidth, 70).Pinned(Anchor.Top, 0, -40);
        var badge = Kit.Group("Badge", shine, background.With(outline, label, edge, info)).Sized(MarkerWidth, 226);
        // Takes one banner template for each banner in the data, in the data's order, so the order
        // in the data decides which index gives which ribbon. No ribbon is built until a template
        // is used.
        var marker = new CrownLevelLimitBehaviour
        {
            background = background,
            crownOutline = outline,
            bgEdge = edge,
            infoBadge = info,
            infoI = infoI,
            shine = shine.Node,
            badgeHolder = badge,
            levelLabel = label,
            rewardBannerHolder = bannerHolder,
            rewardBanner = [.. banners.Select(banner => (ITemplate<INodePart>)Template.Of(() => Banner(banner)))],
            reachedColor = ReachedColor,
            reachedLabelColor = ReachedLabelColor,
            crownReachedColor = CrownReachedColor,
        }.On("Milestone").Sized(MarkerWidth, 226).With(badge, bannerHolder);
        // Scales the background with the crown, level, edge and info disc that it holds; the shine
        // and the banner keep their size.
        Brightening(marker.Node.Clickable(marker.ButtonPeekLimit), background.Node);
        return marker;
    }

    static INodePart Banner(CrownData.Banner banner) =>
        Kit.Card("Ribbon", banner.Tone, 100, 66, Kit.Icon(banner.Art, 54)).Turned(-4);

    static ResetDialog ResetPopup(Stage stage)
    {
        // Popup gives back the behaviour passed to it, which lets Place connect the tree's reset
        // button to its Open. The price inside the button is the tag that ResetDialog fills at
        // each refresh.
        var popup = stage.Popup(
            Kit.Dialog("Frame", "crown_reset_title", Tone.Navigate, 820, 760,
                Kit.Showcase(Tone.Gem, 756, 260, Kit.Icon("icons/reset", 200)).Docked(Anchor.Top),
                Kit.Text("Story", "crown_reset_text", TextStyle.Body).Sized(740, 160).At(0, -62),
                Kit.Button("Reset", Tone.Alert, 340, 130).Holding(Kit.Price("icons/gem", TextStyle.Button).Stretched().As(out var price))
                    .Docked(Anchor.Bottom).As(out var button)),
            new ResetDialog { button = button, costLabel = price, resetSound = Sounds.Get("crown/reset") });
        return popup;
    }
}
