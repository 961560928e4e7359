namespace Tidewick.Game;

/// <summary>A few words about the save, in the language of the moment, over the whole game and a lesson of the tutorial too.</summary>
public sealed class SaveNoticeSheet : ServiceSheet
{
    public required Label Story { get; init; }

    Func<string> told = () => "";

    public void Tell(TextKey title, Func<string> story)
    {
        Frame.Title.Showing(title);
        told = story;
        Story.Text = told();
        Show();
    }

    public void Close() => Hide();

    protected override void OnCreate() => this.WhenLanguageChanges(() => Story.Text = told());
}
