namespace Tidewick.Game;

/// <summary>Places the tables and the store, as the files of content/data/tables/ declare them: one file to a feature.</summary>
public static class PreciousLayout
{
    public static void Place(Stage stage)
    {
        var features = Content.DataIn<Declarations>("data/tables");
        stage.Manage(new PreciousManager
        {
            _configPaths = features.SelectMany(feature => feature.Tables).ToDictionary(),
            _saveData = features.SelectMany(feature => feature.Defaults).ToDictionary(),
        });
    }

    sealed class Declarations
    {
        /// <summary>The file of each table, by its name.</summary>
        public Dictionary<string, string> Tables { get; init; } = [];

        /// <summary>The store's keys, each with its value in a new game.</summary>
        public Dictionary<string, string> Defaults { get; init; } = [];
    }
}
