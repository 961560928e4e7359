namespace Tidewick.Game;

/// <summary>The pictures that tables and rewards ask for by a name of their own.</summary>
public sealed class ImageManager : Component
{
    /// <summary>Has a file to a feature, each of the form <c>{ "treasureMap": "icons/treasure_map" }</c>.</summary>
    public const string Folder = "data/sprites";

    public static ImageManager _Ins => Run.Get<ImageManager>();

    /// <summary>In the order of the files' names. The very first stands in for any unknown name.</summary>
    public IReadOnlyList<KeyValuePair<string, Picture>> allImageSprite { get; } =
        [.. Content.DataIn<OrderedDictionary<string, Picture>>(Folder).SelectMany(file => file)];

    public Picture FindSprite(string name)
    {
        foreach (var (known, picture) in allImageSprite)
            if (known == name) return picture;
        Log.Error("无法找到指定名称的图片：" + name);
        return allImageSprite[0].Value;
    }

    protected override void OnCreate() => Run.Publish(this);
}
