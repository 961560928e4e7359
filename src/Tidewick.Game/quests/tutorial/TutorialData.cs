namespace Tidewick.Game;

/// <summary>The tutorial's steps and their tuning, as written in content/data/tutorial.json.</summary>
/// <param name="SlicesCompleted">The remaining steps are made live only while more than this many remain.</param>
/// <param name="Slices">Every step, in the order a new player meets them; each id is also a preference key of its own.</param>
public sealed record TutorialData(int SlicesCompleted, IReadOnlyList<TutorialData.Slice> Slices)
{
    public const string File = "data/tutorial.json";

    public static TutorialData Current => Content.Shared(File, static () => Check(Content.Data<TutorialData>(File)));

    /// <summary>The id of a step, which the step's layout asks for by its kind.</summary>
    public string IdOf(GuideStep step) => Slices.FirstOrDefault(slice => slice.Step == step)?.Id
        ?? throw new ContentException(File, "slices", $"no slice is the {step} step");

    public sealed record Slice(GuideStep Step, string Id);

    static TutorialData Check(TutorialData data)
    {
        if (data.Slices.CountBy(slice => slice.Id).FirstOrDefault(pair => pair.Value > 1) is { Key: { } twice })
            throw new ContentException(File, "slices", $"the id \"{twice}\" is given twice");
        if (data.Slices.CountBy(slice => slice.Step).FirstOrDefault(pair => pair.Value > 1) is { Value: > 1 } again)
            throw new ContentException(File, "slices", $"the {again.Key} step is listed twice");
        if (data.Slices.FirstOrDefault(slice => string.IsNullOrWhiteSpace(slice.Id)) is { } blank)
            throw new ContentException(File, "slices", $"the {blank.Step} step has no id");
        return data;
    }
}
