namespace Tidewick.Game;

/// <summary>
/// The main scene while it is being built: the layers and heads-up places that features put themselves in.
/// Nothing on it runs until the whole scene is activated.
/// </summary>
public sealed class Stage
{
    /// <summary>The side of a square icon in the two side columns.</summary>
    public const float IconSize = 116;

    /// <summary>How far the middle of each side column is from its edge of the view.</summary>
    public const float ColumnCentre = 75;

    /// <summary>View units that each side column takes from its edge: what lies over the sea keeps inside them.</summary>
    public const float ColumnEdge = ColumnCentre + IconSize / 2;

    readonly List<Action> wiring = [];

    public Stage()
    {
        Root = Kit.Group("Main",
            Camera,
            Managers,
            World,
            Canvas.Screen("HudCanvas", SortingLayers.Interface, 10).With(
                Hud.With(
                    Kit.Group("UpgradeGroup", BottomBar).Stretched().As(out var upgradeGroup),
                    Kit.Group("HudGroup",
                        LeftColumn.With(SettingsSlot, LotterySlot, Shortcuts),
                        CrewColumn, QuestSlot, NoticeColumn, EquippedSlot, PowerUps, MapButtonSlot, ShopButtonSlot).Stretched().As(out var hudGroup),
                    FireworkSlot),
                Panels),
            Canvas.Screen("HeaderCanvas", SortingLayers.Interface, 20).With(
                Kit.Group("CashGroup", CashSlot, DepthSlot).Stretched().As(out var cashGroup),
                Kit.Group("HeaderGroup", CrownSlot, GemSlot).Stretched().As(out var headerGroup)),
            DialogCanvas, TutorialCanvas, Overlay, Sheets);
        RevealGroups = [cashGroup, upgradeGroup, hudGroup, headerGroup];
    }

    public Node Root { get; }
    public Camera Camera { get; } = new Camera { Background = Palette.Sea }.On("Camera");

    /// <summary>Always active; the home of components without a look. See <see cref="Manage"/>.</summary>
    public Node Managers { get; } = new("Managers");

    /// <summary>The sea and all on it, in world units, with the boat at the origin.</summary>
    public Node World { get; } = new("World");

    /// <summary>All heads-up places over the sea. A place has the size that its feature may fill.</summary>
    public Node Hud { get; } = new Node("Hud").Stretched();

    // The header lies over the map and the shop, and under the dialogs.
    public Node CrownSlot { get; } = Place("Crown", 156, 156, Anchor.TopLeft, 100, -104);
    public Node CashSlot { get; } = Place("Cash", 520, 100, Anchor.TopLeft, 470, -84);
    public Node DepthSlot { get; } = Place("Depth", 480, 70, Anchor.TopLeft, 490, -172);
    public Node GemSlot { get; } = Place("Gems", 290, 96, Anchor.TopRight, -168, -84);

    /// <summary>The equipped items, under the header.</summary>
    public Node EquippedSlot { get; } = Place("Equipped", 420, 96, Anchor.Top, -50, -262);

    /// <summary>Slides out to the left, taking the next three places with it.</summary>
    public Node LeftColumn { get; } = Place("LeftColumn", IconSize, 0, Anchor.TopLeft, ColumnCentre, -270);

    public Node SettingsSlot { get; } = Place("Settings", IconSize, IconSize, Anchor.Top, 0, 0);
    public Node LotterySlot { get; } = Place("LotterySlot", IconSize, IconSize, Anchor.Top, 0, -136);

    /// <summary>Up to three icons that open a feature, stacked from the top.</summary>
    public Node Shortcuts { get; } = Kit.Column("Shortcuts").Sized(IconSize, 3 * IconSize + 2 * Kit.Gap).Docked(Anchor.Top, 0, -214);

    /// <summary>From under the shortcuts down to just above the power-ups, which start at the same left edge.</summary>
    public Node CrewColumn { get; } = Place("CrewColumn", 266, 620, Anchor.TopLeft, 150, -1210);
    public Node QuestSlot { get; } = Place("QuestSlot", IconSize, IconSize, Anchor.TopRight, -ColumnCentre, -232);

    /// <summary>Its origin is the centre of the first notice icon; there is room for nine.</summary>
    public Node NoticeColumn { get; } = Place("Notices", IconSize, 1150, Anchor.TopRight, -ColumnCentre, -372).Pivoted(Anchor.Top);

    /// <summary>A row of up to five power-up buttons, from the left.</summary>
    public Node PowerUps { get; } = Kit.Line("PowerUps", align: Anchor.Left).Sized(700, 130).Docked(Anchor.BottomLeft, 28, 256);

    public Node FireworkSlot { get; } = Place("Firework", 190, 140, Anchor.BottomRight, -121, 326);
    public Node MapButtonSlot { get; } = Place("MapButton", 180, 180, Anchor.BottomLeft, 121, 125);
    public Node ShopButtonSlot { get; } = Place("ShopButton", 180, 180, Anchor.BottomRight, -121, 125);

    /// <summary>Its pivot is at y 161, where the navigator slides it to, and its rectangle is level with its neighbours.</summary>
    public Node BottomBar { get; } = Place("BottomBar", 610, 180, Anchor.Bottom, 0, 161).Pivoted(new(0.5f, 0.7f));

    /// <summary>Holds the two full-screen panels.</summary>
    public Node Panels => field ??= Kit.Group("Panels", MapPanel, ShopPanel).Stretched();

    public Node MapPanel { get; } = new Node("Map").Stretched();
    public Node ShopPanel { get; } = new Node("Shop").Stretched();

    /// <summary>The popups are its direct children.</summary>
    public Canvas DialogCanvas { get; } = Canvas.Screen("DialogCanvas", SortingLayers.Interface, 30);

    public Canvas TutorialCanvas { get; } = Canvas.Screen("TutorialCanvas", SortingLayers.Interface, 40);

    /// <summary>Over the dialogs and the tutorial: flying rewards, flashes, the wait for a purchase.</summary>
    public Canvas Overlay { get; } = Canvas.Screen("Overlay", SortingLayers.Interface, 50);

    /// <summary>Over everything: the sheets of outside services.</summary>
    public Canvas Sheets { get; } = Canvas.Screen("Sheets", SortingLayers.Interface, 60);

    /// <summary>The interface in the order that the tutorial reveals it: cash, the upgrade bar, then the rest.</summary>
    public IReadOnlyList<Node> RevealGroups { get; }

    /// <summary>Places a component that has no look, on an always active node of its own.</summary>
    public T Manage<T>(T manager) where T : Component => Managers.AddChild(manager.On(typeof(T).Name));

    /// <summary>A component that an earlier feature has placed. For one of a later feature, ask inside <see cref="Wire"/>.</summary>
    public T Find<T>() where T : class =>
        Root.GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"No {typeof(T).Name} has been placed yet");

    /// <summary>Runs once every feature has been placed, still before anything starts.</summary>
    public void Wire(Action connect) => wiring.Add(connect);

    internal Node Finish()
    {
        for (var i = 0; i < wiring.Count; i++) wiring[i]();
        return Root;
    }

    static Node Place(string name, float width, float height, Vector2 anchor, float x, float y) => new Node(name).Sized(width, height).Pinned(anchor, x, y);
}
