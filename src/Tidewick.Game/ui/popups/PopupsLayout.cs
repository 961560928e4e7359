namespace Tidewick.Game;

/// <summary>Places the popup stack, and lets features place their popups on it.</summary>
public static class PopupsLayout
{
    public static void Place(Stage stage)
    {
        var shade = Kit.Blocker("Shade").Inactive();
        var handler = new PopupsInteractionHandler { ShadeImage = shade, Shade_Bt = shade.Clickable(), graficRayCaster = stage.DialogCanvas };
        handler.Shade_Bt.OnClick += handler.CloseTop;
        stage.DialogCanvas.With(handler, shade).TakesInput = false;
    }

    /// <summary>
    /// Makes a whole popup of a kit dialog: named after its class, resting closed under the popup stack, and closed by the
    /// frame's button. The frame comes first, so that the popup can be given the parts named in it.
    /// </summary>
    public static T Popup<T>(this Stage stage, DialogFrame frame, T popup) where T : UpgradedDlgTween
    {
        var (size, rest) = (frame.Node.Size, UpgradedDlgTween.RestPosition);
        popup.On(popup.GetType().Name).Sized(size.X, size.Y).At(rest.X, rest.Y).Inactive().With(frame).FadingWith(popup);
        return stage.DialogCanvas.Node.AddChild(popup.ClosedBy(frame.CloseButton));
    }

    /// <summary>Makes a button one more way out of a popup.</summary>
    public static T ClosedBy<T>(this T popup, Button button) where T : UpgradedDlgTween
    {
        button.OnClick += () => popup.Close(destroyOnFinish: false);
        return popup;
    }

    internal static T FadingWith<T>(this T part, UpgradedDlgTween popup) where T : INodePart =>
        part.With(new CanvasGroup().As(out var group), new PopupFade { Popup = popup, Group = group });
}
