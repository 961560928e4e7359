namespace Tidewick.Game;

/// <summary>The rows of the table "allItem", as consumables. They are a catalogue only: none has a balance.</summary>
public sealed class CCConfigsAllItemLoad : Component
{
    /// <summary>By a row's name; filled on the first frame.</summary>
    public Dictionary<string, CCConfigsItem> keyValues { get; } = [];

    protected override void OnFirstFrame()
    {
        var table = PreciousManager._instance._configs["allItem"]._data;
        for (var row = 0; row < table["id"].Count; row++)
        {
            keyValues.Add(table["name"][row], new()
            {
                id = table["id"][row],
                thisTitle = table["name"][row],
                LanguageKey = table["nameLanguageKey"][row],
                thisIcon = ImageManager._Ins.FindSprite(table["icon"][row]),
            });
        }
    }
}
