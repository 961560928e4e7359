namespace Tidewick.Game;

/// <summary>What the crab and the lobster dialogs share: the catch on show, and the cash that flies off when they close.</summary>
public sealed class CageDialog
{
    const float FlySeconds = 1, FlyFontSize = 95, FlyWidth = 800, FlyTop = 0.85f;

    public required INoticeV2PackageTween iconTween { get; init; }
    public required Label cashAmount { get; init; }
    public required Label title { get; init; }

    /// <summary>One for each content, in the order of the contents.</summary>
    public required IReadOnlyList<Node> catchType { get; init; }

    public required ITemplate<Particles> cashEffect { get; init; }

    /// <summary>The sea, where the coins burst out of the boat.</summary>
    public required Node effectParent { get; init; }

    public string cashAsString { get; private set; } = "";

    public void Show(BigInteger cash, int content, IReadOnlyList<string> titles)
    {
        cashAsString = MoneyFormatter.SimpleToCashRepresentation(cash, 3, false, true);
        cashAmount.Showing(() => MoneyFormatter.SimpleToCashRepresentation(cash, 3, false, true));
        foreach (var look in catchType) look.SetActive(false);
        catchType[content].SetActive(true);
        title.Showing(titles[content]);
    }

    /// <summary>Pays, and unless the cage was empty, lets the amount fly up with a shower of coins.</summary>
    public void Pay(BigInteger cash, int content)
    {
        iconTween.IconTweenKiller();
        RES_Manager.Instance.GiveResource(RES_Type.Cash, cash, "", true);
        if (content == 0) return;

        var zoom = CAM_Movement.Instance.Zoom;
        cashEffect.Instantiate(Vector3.Zero, effectParent).Scaled(zoom);

        var pool = TxtObjPool_.Instance.UITextPool;
        var text = pool.GetObject();
        text.KillTweens(complete: true);
        Tween.Kill(text);
        (text.FontSize, text.Align, text.Color) = (FlyFontSize, Anchor.Centre, Color.White);
        text.Showing(() => $"<b>{MoneyFormatter.SimpleToCashRepresentation(cash, 3, false, true)}</b>");
        text.Node.Size = new(FlyWidth, 0);
        text.Node.Position = cashAmount.Node.Position;
        text.Node.LocalScale = Vector3.One;
        text.Node.SetActive(true);
        text.TweenFade(0, FlySeconds).Ease(Ease.InCubic);
        text.TweenScale(0.4f, FlySeconds).Ease(Ease.InCubic);
        var top = Camera.Main.ViewToWorld(new(0, FlyTop * View.Height)).Y;
        text.TweenMoveY(top, FlySeconds).Ease(Ease.Linear).OnComplete(() =>
        {
            text.KillTweens();
            Tween.Kill(text);
            pool.ReturnObject(text.Inactive());
        });
        AudioManager.Instance.Cacthing();
    }
}
