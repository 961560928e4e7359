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
