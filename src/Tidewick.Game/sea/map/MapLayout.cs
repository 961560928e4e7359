/*
 * Builds the map's nodes and hands them to Dw_LProgressBehaviour, which runs them. Place makes the
 * icons, the voyage dialog, the chart that holds both, and the islands, then wires the dialog's
 * two buttons to the map's handlers. PlaceOf gives the spot of a depth for icons, course dots and
 * marginalia alike, and the same Stride goes to ChartPaper and ChartScroller, so water, icons and
 * scrolling stay in step. Child order matters here, both for what lies on top and because the map
 * finds icons and islands by index.
 */
namespace Tidewick.Game;

/// <summary>Places the map, a sea chart wound between two rollers on the cabin table, and the islands at sea.</summary>
public static class MapLayout
{
    // View units. The header lies over the table's top, and the way back and the prestige panel over its foot.
    const float TableTop = 250, TableFoot = 464, SheetInset = 22;
    const float Stride = 440, FirstMiddle = 310, HeadRoom = 520;
    const float LandmarkScale = 1.55f, BannerY = -188;
    const int PathDots = 7;

    public static void Place(Stage stage)
    {
        var (skills, depths) = (stage.Find<SkillManager>(), DepthData.All);
        // Made deepest first, so a shallower icon lies over the course dots that set out from it.
        // Dw_LProgressBehaviour reverses these children to index them by level, so the two orders
        // must change together.
        var icons = Kit.Group("Depths", Enumerable.Range(0, depths.Count).Reverse().Select(Destination)).Pinned(Anchor.Bottom, 0, FirstMiddle);
        var voyage = Voyage(out var price, out var tooDear, out var finger);
        // The sheet is only the dialog's first parent: the map moves it onto the next depth's
        // icon.
        var chart = Chart(skills.DeepWaterSkill, icons, voyage.Inactive());

        // Whatever else the panel holds lies on this table.
        stage.MapPanel.AddChild(Table(chart)).Node.SetAsFirstSibling();

        // In depth order, since the map takes an island by its level. All start inactive, and the
        // map shows the current one on its first frame.
        var islands = stage.World.AddChild(Kit.Group("Islands",
            depths.Select((depth, level) => new Sprite { Picture = depth.Island }.On($"Island{level}").Inactive())));
        var map = stage.Manage(new Dw_LProgressBehaviour
        {
            prestigeSkill = skills.PrestigeSkill,
            goDialog = voyage,
            NotMoneyButton = tooDear.Node,
            uiCost = price.Amount,
            dwChildHolder = icons,
            mainHeaderDWHolder = stage.Find<UIMainHeader>().dwLvlIconsHolder,
            headerIcons = [.. depths.Select(depth => Template.Of(() => Emblem(depth.Icon)))],
            dwWaterTournamentPrefab = Template.Of(() => Emblem(Art.Get("map/tournament"))),
            islandHoderObject = islands,
            currentIslandMoveTime = 1.7f,
            NextIslandMoveTime = 3.5f,
            buildHeight = 2.4f,
            fing = finger,
            scrollRect = chart,
            scrollRectLookPos = new(0, 300),
        });
        voyage.button.OnClick += map.OnGoToDeeperWatersClick;
        tooDear.OnClick += map.NotMoneyBTClick;
    }

    static Image Table(ScrollView chart) =>
        new Image { Picture = Art.Get("map/table"), KeepAspect = false, BlocksPointer = true }.On("Table").Stretched().With(
            chart.Stretched(SheetInset, TableTop, SheetInset, TableFoot),
            Kit.Picture("map/roller").Pinned(Anchor.Top, 0, -TableTop),
            Kit.Picture("map/roller").Pinned(Anchor.Bottom, 0, TableFoot),
            NavigatorLayout.BackButton(Anchor.BottomLeft));

    static ScrollView Chart(Skill depth, Node icons, GoToDialogTweens voyage)
    {
        // The cast throws if the specifics are of another type. The colours may be fewer than the
        // bands, as ChartPaper repeats the last.
        var waters = ((Skills.DeepWaterTier)depth.GetExtraInfo().SkillSpecifics!).WaterColors;
        var sheet = new ChartPaper { Waters = waters, Stride = Stride, FirstMiddle = FirstMiddle }.On("Sheet").With(
            Kit.Group("Marginalia", [Compass(), .. Enumerable.Range(1, DepthData.All.Count - 1).Select(Monster)]).Pinned(Anchor.Bottom, 0, FirstMiddle),
            icons,
            voyage);
        var chart = Kit.Scrolling("Chart", sheet);
        // With 3 depths the sheet is 310 + 2 * 440 + 520 = 1710 units high.
        sheet.Across(0.5f, FirstMiddle + (DepthData.All.Count - 1) * Stride + HeadRoom);
        return chart.With(new ChartScroller { Chart = chart, Depth = depth, Stride = Stride });
    }

    /// <summary>
    /// Counted from the first depth's middle, not from the sheet's foot: level 2 is 880 up.
    /// </summary>
    static Vector2 PlaceOf(int level) => new(DepthData.All[level].X, level * Stride);

    /// <summary>Across the chart from a depth's icon, where there is open water.</summary>
    static T Opposite<T>(this T part, int level) where T : INodePart => part.At(-MathF.CopySign(310, PlaceOf(level).X), PlaceOf(level).Y - 30);

    static CompassEffect Compass()
    {
        var rose = Kit.Picture("map/compass").Opposite(0).With(Kit.Picture("map/compass_needle").As(out var needle));
        var compass = rose.Node.Add(new CompassEffect { pointer = needle.Node });
        rose.Clickable(compass.OnTapped);
        return compass;
    }

    // Here be monsters: the shape of each depth's boss.
    static Image Monster(int level)
    {
        // Relies on the boss types following DW0Boss in depth order; First throws if a depth has
        // no boss.
        var shape = Kit.Icon(CreatureData.All.First(kind => kind.Type == FishType.DW0Boss + level).Shape, 250).Named($"Monster{level}");
        shape.Color = Palette.Ink.WithAlpha(0.2f);
        // The remainder is taken before the sum, so levels 1, 2 and 3 turn by 72, 69 and 66, the
        // same in every run. The sign follows the side that the shape lies on.
        return shape.Opposite(level).Turned(MathF.CopySign(35 + level * 37 % 40, -PlaceOf(level).X));
    }

    static UIDeepWaterItem Destination(int level)
    {
        var (depth, place) = (DepthData.All[level], PlaceOf(level));
        // The dots are children of this icon, so the previous place is given relative to it, 440
        // below. The harbour has no course leading to it.
        List<Image> path = level == 0 ? [] : [.. Enumerable.Range(0, PathDots).Select(dot => Dot(dot, from: PlaceOf(level - 1) - place))];
        List<Image> banners =
        [
            Kit.Picture("map/banner").At(0, BannerY).With(Kit.Text("Name", depth.Name, TextStyle.Button).Stretched(24, 10, 24, 18)),
            Kit.Picture("map/banner_tail").Pivoted(Anchor.Right).At(0, BannerY),
            Kit.Picture("map/banner_tail").Pivoted(Anchor.Right).At(0, BannerY).Scaled(-1, 1),
        ];
        var life = new Dw_IconPassiveTween { bubble0 = Bubble(), bubble1 = Bubble(), fishRight0 = Minnow(-1), fishRight1 = Minnow(-1), fishLeft = Minnow(1) };
        var icon = Icon(depth.Icon, life, path, banners, LandmarkScale).Named($"Depth{level}").At(place.X, place.Y);
        // Comes after Icon, which puts life on its node; added now, these lie over the landmark.
        // The sizes sit on the groups because Rise overwrites each bubble's own scale.
        life.With(
            Kit.Group("Minnows", life.fishRight0, life.fishRight1, life.fishLeft).At(0, -68).Scaled(1.9f),
            Kit.Group("Bubbles", life.bubble0, life.bubble1).At(-75, 0).Scaled(0.8f));

        // Hidden by the banner until the icon shrinks to a place left behind.
        icon.IconHolder.With(Kit.Text("Caption", depth.Name, TextStyle.Title).Sized(460, 84).At(0, BannerY + 4));
        return icon;
    }

    static UIDeepWaterItem Emblem(Picture landmark) => Icon(landmark, new Dw_IconPassiveTween(), [], [], scale: 0.62f).Named("Emblem");

    static UIDeepWaterItem Icon(Picture landmark, Dw_IconPassiveTween life, List<Image> path, List<Image> banners, float scale)
    {
        // The shallows must stay the first child: Dw_LProgressBehaviour hides them by index in the
        // header. The Scale group carries the size because life resets its own node's scale to 1,
        // and the holder around it stays unscaled, so a caption added there keeps its size.
        var body = Kit.Group("Body",
            Kit.Picture("map/shallows").At(0, -60 * scale).Scaled(scale),
            Kit.Group("Landmark", Kit.Group("Scale", life.On("Life").With(Kit.Icon(landmark, landmark.Size.X))).Scaled(scale)).As(out var holder),
            Kit.Group("Unknown", Kit.Icon(landmark, landmark.Size.X).As(out var shadow), Kit.Picture("map/fog").At(0, -28)).Scaled(scale).As(out var fog));
        // Reversed so that the banner itself, first in the list, is added last and covers the
        // inner ends of its tails.
        body.With(banners.AsEnumerable().Reverse());
        return new UIDeepWaterItem
        {
            IconHolder = holder,
            FullHolder = body,
            Shine = Kit.Icon("icons/sparkle", 110).Named("Shine").Inactive().As(out var shine),
            CirclePath = path,
            Banderoll = banners,
            CircleOverlayHolder = fog,
            CicleOverlayImage = shadow,
            CircleOverlayUnreachedOverlay = Color.Black.WithAlpha(0.4f),
            dwIconPassiveTween = life,
        }.On("Icon").With(Kit.Group("Path", path), body, shine);
    }

    // The course leaves one place sideways, and comes up to the next from below.
    static Image Dot(int index, Vector2 from)
    {
        // Keeps clear of both ends, where the icons lie; the middle dot, index 3, gets 0.51.
        var along = float.Lerp(0.2f, 0.82f, index / (PathDots - 1f));
        var bend = new Vector2(from.X * 0.2f, from.Y * 0.85f);
        // A quadratic curve with bend as its control point. From (200, -440) the bend is (40,
        // -374), and the first dot falls at about (141, -401).
        var at = Vector2.Lerp(Vector2.Lerp(from, bend, along), Vector2.Lerp(bend, Vector2.Zero, along), along);
        return Kit.Picture("map/dot").At(at.X, at.Y);
    }

    static Node Bubble() => Kit.Picture("map/bubble").Node;

    static Node Minnow(int facing) => Kit.Picture("map/minnow").Scaled(facing, 1).Node;

    /// <summary>The price and the button, in a bubble over the next depth.</summary>
    static GoToDialogTweens Voyage(out PriceTag price, out Button tooDear, out Node finger)
    {
        var sail = Kit.Button("SetSail", "icons/anchor", "map_set_sail", Tone.Confirm).Sized(380, 124).Docked(Anchor.Bottom, 0, 22);
        // Tilted, the streak reaches to about x = -192 while the button ends at -190, so the mask
        // hides it where it starts.
        var streak = new Image { Color = Color.White.WithAlpha(0.4f) }.On("Streak").Sized(44, 220).At(-250, 0).Turned(-20).With(new RecurringButtonShine());
        var shine = sail.Node.AddChild(new Mask { Radius = 30 }.On("Shine").Stretched(Plate.InkWidth).With(streak));
        finger = Kit.Group("Finger", new MapFing(), Kit.Icon("icons/pointer_hand", 150).With(new IHoverTween())).At(170, 170).Inactive();
        // Has the button's size and place and is added after it, so while active it takes the
        // clicks in the button's stead.
        tooDear = Kit.Group("TooDear").Sized(380, 124).Docked(Anchor.Bottom, 0, 22).Clickable();
        return new GoToDialogTweens { button = sail, shine = shine.Node }.On("Voyage").With(
            Kit.Panel("Bubble", 430, 236).At(0, 285).With(
                Kit.Picture("map/bubble_tail").Pinned(Anchor.Bottom, 0, -14),
                Kit.Price("icons/coin", TextStyle.Name).Sized(380, 64).Docked(Anchor.Top, 0, -18).As(out price),
                sail,
                tooDear),
            finger);
    }
}
