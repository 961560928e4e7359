namespace Tidewick.Game;

// STAND-IN: a plain list that features put their rows in, and what the navigator, the quest dialog and the fireworks need.
/// <summary>The shop panel.</summary>
public sealed class GameShop_Screen : Component
{
    const float FingerSeconds = 3, PackPunch = 0.3f, PackPunchSeconds = 0.2f, PackStagger = 0.1f;

    readonly List<Node> gemPacks = [];
    Node? pendingTarget, fireworkRow;
    Action? pendingAction;

    public static GameShop_Screen Instance => Run.Get<GameShop_Screen>();

    /// <summary>The rows of the shop, top to bottom.</summary>
    public required ScrollView list { get; init; }

    public Node? finger { get; set; }

    /// <summary>Puts a row at the foot of the list.</summary>
    public T Host<T>(T row) where T : INodePart
    {
        list.Content.AddChild(row.Node);
        return row;
    }

    /// <summary>The row that <see cref="GoToFireWork"/> shows, with its pointing finger.</summary>
    public void HostFireworks(INodePart row, Node pointer)
    {
        (fireworkRow, finger) = (Host(row).Node, pointer);
        pointer.SetActive(false);
    }

    /// <summary>The rows that <see cref="AnimateToGemPack"/> bounces.</summary>
    public void HostGemPack(INodePart row) => gemPacks.Add(Host(row).Node);

    public void SetTop() => list.VerticalPosition = 1;

    /// <summary>Shows the row and runs the action the next time the shop is entered.</summary>
    public void setGo(Node target, Action? action) => (pendingTarget, pendingAction) = (target, action);

    public void GoToFireWork()
    {
        if (fireworkRow is null) return;
        setGo(fireworkRow, () =>
        {
            finger?.SetActive(true);
            this.RunAfterDelay(FingerSeconds, () => finger?.SetActive(false));
        });
        if (MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Shop)) Arrive();
    }

    /// <summary>Only in the shop: the gem packs come into view and bounce one after another.</summary>
    public void AnimateToGemPack()
    {
        if (!MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Shop)) return;
        list.VerticalPosition = 0;
        for (var i = 0; i < gemPacks.Count; i++)
        {
            var pack = gemPacks[i];
            pack.KillTweens(complete: true);
            pack.PunchScale(PackPunch, PackPunchSeconds, vibrato: 10, elasticity: 1).Delay(PackStagger * i);
        }
    }

    /// <summary>Parks the panel below the screen, ready to slide in.</summary>
    public void Homing()
    {
        if (!MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Shop)) Node.At(0, MonitorManager.rectY);
        Arrive();
    }

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnEnable() => MonitorManager.Instance.displayCashText = false;

    protected override void OnDisable() => MonitorManager.Instance.displayCashText = true;

    void Arrive()
    {
        if (pendingTarget is null) return;
        // The row that is pointed at comes to the top of the list, or as near as the list goes.
        list.VerticalPosition = 1;
        if (list.Content.Get<Layout>() is { Enabled: true } layout) layout.Rebuild();
        var (view, row) = (list.Viewport.WorldRect, pendingTarget.WorldRect);
        var unitsPerWorld = list.Viewport.Rect.Size.Y / view.Size.Y;
        list.Content.AnchoredPosition += new Vector2(0, (view.Max.Y - row.Max.Y) * unitsPerWorld);
        list.VerticalPosition = Math.Clamp(list.VerticalPosition, 0, 1);
        var action = pendingAction;
        (pendingTarget, pendingAction) = (null, null);
        action?.Invoke();
    }
}
