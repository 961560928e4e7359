namespace Tidewick.Game;

/// <summary>Dresses a button that plays a video: a clapper inside its left edge and a shine that can sweep across it.</summary>
public static class AdvertButtonLayout
{
    const float ClapperSize = 84, ShineWidth = 60;

    public static ADDIncreaseBonusButton Dress(KitButton button)
    {
        var clapper = Kit.Icon("adverts/clapper_idle", ClapperSize).Named("Clapper").Docked(Anchor.Left);
        var shine = new Image { Color = Color.White.WithAlpha(0.35f) }.On("Glimmer").Pivoted(Anchor.Left).Sized(ShineWidth, button.Node.Size.Y * 1.6f)
            .Pinned(Anchor.Left).Turned(-20);
        button.Holding(new Mask { Radius = 30 }.On("Glass").Stretched().With(shine));
        button.Node.AddChild(clapper);
        return button.Node.Add(new ADDIncreaseBonusButton
        {
            AdButton = button,
            glimmer = shine.Node,
            buttonContent = [button.Content],
            clipperSprites = [Art.Get("adverts/clapper_idle"), Art.Get("adverts/clapper_active"), Art.Get("adverts/clapper_final")],
            clipperRect = clapper.Node,
        });
    }
}
