namespace Tidewick.Workbench;

/// <summary>The title picture, the settings and the clock warning.</summary>
static class CoreGallery
{
    [GalleryEntry]
    static void Loading(Gallery gallery)
    {
        using var game = GameDriver.Begin(Saves.New, gallery.Options());
        gallery.Shoot(game, "loading", settleSeconds: 2);
    }
}
