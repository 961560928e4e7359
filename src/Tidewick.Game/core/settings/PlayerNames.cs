namespace Tidewick.Game;

/// <summary>
/// What a name may hold, wherever it comes from: the two name fields, the save, the cloud account and the race's record.
/// Only what the game's own fonts draw as it should look stays in it; see <see cref="Fonts.Drawable"/>.
/// </summary>
public static class PlayerNames
{
    public static string Drawable(string name) => Fonts.Drawable(name, Fonts.Language);
}
