namespace Tidewick.Game;

/// <summary>The crown dialog as written in content/data/crown.json.</summary>
public sealed record CrownData(int ResetSkillsCost, IReadOnlyList<CrownData.Place> Places, IReadOnlyList<CrownData.Banner> Banners)
{
    public const string File = "data/crown.json";

    public static CrownData Read() => Content.Data<CrownData>(File);

    /// <summary>Where a tree skill's node sits, in units from the top middle of the tree.</summary>
    public sealed record Place(Skill Skill, Vector2 At, bool Altered = false);

    /// <summary>What hangs over a crown milestone.</summary>
    public sealed record Banner(Picture Art, Tone Tone);
}
