namespace Tidewick.Tests;

/// <summary>Every screen opens, and its texts are there and fit. A class to a language, so that they run side by side.</summary>
public abstract class GalleryTests(LanguageType language)
{
    public static TheoryData<string> Entries => [.. Gallery.EntryNames];

    [Theory]
    [MemberData(nameof(Entries))]
    public void Opens_and_its_texts_fit(string entry)
    {
        var gallery = new Gallery(folder: null, language);
        gallery.Play(entry);
        Assert.True(!gallery.Faults.Any(), string.Join('\n', gallery.Faults));
    }

    public sealed class English() : GalleryTests(LanguageType.EN);
    public sealed class SimplifiedChinese() : GalleryTests(LanguageType.CN);
    public sealed class TraditionalChinese() : GalleryTests(LanguageType.CNT);
    public sealed class Korean() : GalleryTests(LanguageType.KO);
}

/// <summary>What the gallery's options draw.</summary>
public sealed class GalleryOptionTests : IDisposable
{
    readonly TemporaryFolder pictures = new();

    public void Dispose() => pictures.Dispose();

    [Theory]
    [InlineData("--help")]
    [InlineData("--languge")]
    public void An_option_the_gallery_does_not_know_is_not_taken_for_the_folder_to_fill(string word)
    {
        var error = Assert.Throws<DriveException>(() => Gallery.Command(new Arguments([word])));
        Assert.Contains(word, error.Message);
        Assert.False(Directory.Exists(word));
    }

    [Fact]
    public void The_quest_dialogs_asked_for_by_name_picture_every_quest_of_the_chain_in_the_language_asked_for()
    {
        var exit = Gallery.Command(new(["--only", "Quests.Quests", "--language", "KO", pictures.Path]));

        Assert.Equal(0, exit);
        using var game = GameDriver.Start();
        var drawn = Directory.GetFiles(pictures.Path, "quest_*.png").Select(Path.GetFileNameWithoutExtension).ToHashSet();
        Assert.All(QuestCatalogue.All, quest => Assert.Contains($"quest_{quest.Name}", drawn));
    }
}

/// <summary>Every screen follows a switch of language made while it is in view, down to the last label kept in a dialog.</summary>
public sealed class LanguageSwitchTests
{
    [Theory]
    [MemberData(nameof(GalleryTests.Entries), MemberType = typeof(GalleryTests))]
    public void What_is_in_view_reads_in_Korean_once_the_player_switches_to_it_from_English(string entry)
    {
        var faults = Gallery.Relabelling(entry, LanguageType.EN, LanguageType.KO);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
