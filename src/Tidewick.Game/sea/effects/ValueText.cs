namespace Tidewick.Game;

/// <summary>The amount that floats up from a catch. The cash label follows these texts, not the ledger, between its refreshes.</summary>
public static class ValueText
{
    const float RiseSeconds = 0.5f, SecondsPerUnit = 0.5f, CriticalSize = 1.5f;
    const int AnnounceFontSize = 95, AnnounceWidth = 800;
    const float AnnounceSeconds = 1, AnnounceEndScale = 0.4f;

    public static readonly Color CRITCOLOR = new(0.878f, 0.392f, 0.098f), TXTFADECOLOR = new(1, 1, 1, 0.5f);

    /// <summary>Shows a value at a place in the world. With <paramref name="flies"/> an ordinary one goes on to the cash counter.</summary>
    public static void Show(BigInteger value, bool critical, Vector2 at, bool flies)
    {
        var text = TxtObjPool_.Instance.UITextPool.GetObject();
        if (text.Node.Parent?.Name == "DialogCanvas") Log.Error("A value text lies among the dialogs");
        Prepare(text, value, at);
        text.FontSize = (CAM_Movement.Instance.Zoom * 0.2f + 50) * (critical ? CriticalSize : 1);
        text.Color = critical ? CRITCOLOR : Color.White;
        text.Scaled(1);

        var rise = Rise(text);
        if (critical)
        {
            text.PunchScale(new Vector3(1, 1, 0), 0.2f, vibrato: 1);
            text.TweenColor(Color.White, RiseSeconds).OnComplete(() => FadeAway(text, 0.5f).OnComplete(() => AddToShownCash(value)));
        }
        else rise.OnComplete(() => Leave(text, value, flies ? Vector2.Distance(at, RES_Manager.Instance.cashPos.XY()) : 0));
    }

    /// <summary>
    /// Big words that rise from a place to a height of the screen (0 the foot, 1 the top), shrinking and fading as they go.
    /// They are made again if the language changes on the way.
    /// </summary>
    public static void Announce(Func<string> words, Vector3 from, float toViewportHeight)
    {
        var text = TxtObjPool_.Instance.UITextPool.GetObject();
        text.KillTweens(complete: true);
        text.Node.SetActive(true);
        (text.FontSize, text.Align, text.Color) = (AnnounceFontSize, Anchor.Centre, Color.White);
        text.Showing(words);
        text.Node.Position = from;
        text.Sized(AnnounceWidth, text.Node.Size.Y).Scaled(1);
        var top = Camera.Main.ViewToWorld(new Vector2(0, toViewportHeight * View.Height)).Y;
        text.TweenFade(0, AnnounceSeconds).Ease(Ease.InCubic);
        text.TweenScale(AnnounceEndScale, AnnounceSeconds).Ease(Ease.InCubic);
        text.TweenMoveY(top, AnnounceSeconds).Ease(Ease.Linear).OnComplete(() =>
        {
            text.KillTweens();
            TxtObjPool_.Instance.UITextPool.ReturnObject(text.Inactive());
        });
    }

    /// <summary>Brings the cash label back to what the ledger holds.</summary>
    public static void ShowTrueCash() => ShowCash(RES_Manager.Instance.GetResourceAmount(RES_Type.Cash));

    /// <summary>Readies a pooled label to show an amount at a place in the world.</summary>
    public static void Prepare(Label text, BigInteger value, Vector2 at)
    {
        text.KillTweens(complete: true);
        text.Node.SetActive(true);
        // Pooled labels always take their texts this way, so that a switch of language never brings back an earlier one.
        text.Showing(() => MoneyFormatter.SimpleToCashRepresentation(value, 0, false, true, "N0"));
        (text.Align, text.Node.Position) = (Anchor.Centre, at.WithZ());
    }

    public static Tween Rise(Label text) =>
        text.TweenMoveY(text.Node.Position.Y + 0.5f + CAM_Movement.Instance.Zoom * 0.02f, RiseSeconds).Ease(Ease.OutBack);

    static void Leave(Label text, BigInteger value, float distance)
    {
        if (distance <= 0.01f)
        {
            ShowTrueCash();
            FadeAway(text, 1);
            return;
        }
        // The pool's parent stands at the counter. The text is gone a unit's flight before it would get there.
        text.TweenLocalMove(Vector3.Zero, distance * SecondsPerUnit);
        FadeAway(text, MathF.Max(0, distance - 1) * SecondsPerUnit).OnComplete(() => AddToShownCash(value));
    }

    static Tween FadeAway(Label text, float seconds) =>
        text.TweenColor(TXTFADECOLOR, seconds).OnComplete(() => TxtObjPool_.Instance.UITextPool.ReturnObject(text.Inactive()));

    static void AddToShownCash(BigInteger value) => ShowCash(RES_Manager.Instance.preCash + value);

    static void ShowCash(BigInteger amount)
    {
        RES_Manager.Instance.preCash = amount;
        RES_Manager.Instance.SetCashText(amount);
    }
}
