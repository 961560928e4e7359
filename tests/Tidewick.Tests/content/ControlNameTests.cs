using System.Text.RegularExpressions;

namespace Tidewick.Tests;

/// <summary>
/// A line that tells the player to click a button calls it by the word on the button, in every language, and buttons
/// that read the same in English read the same in each other language.
/// </summary>
public sealed partial class ControlNameTests
{
    static readonly string[] Languages = ["CN", "CNT", "KO"];

    /// <summary>
    /// The texts on the game's buttons by key: from every button the game builds at a start, shown or not; from the buttons
    /// whose words the code sets as the game runs, as the quest dialog's Go and Claim, read off them by their English text;
    /// and from the buttons built only when their popup first opens, by the key they are built with.
    /// </summary>
    static Dictionary<string, LanguageJsonBase> Captions()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var rows = LanguageTable.Shipped.Rows.Where(row => row.ID is not null).ToDictionary(row => row.ID!);
        var keys = ButtonLabels().Select(label => label.Node.Get<TextLanguageStatic>()?.curTxtKey).OfType<string>().ToList();

        // The quest dialog reads Go while its quest is under way and Claim once it is done.
        for (var look = 0; look < 2; look++)
        {
            game.Tap("QuestSlot/Icon");
            game.Wait(0.5);
            var said = ButtonLabels().Where(label => label.Node.ActiveInHierarchy && label.Node.Get<TextLanguageStatic>() is null).Select(label => label.Text).ToHashSet();
            keys.AddRange(rows.Values.Where(row => row.EN is { } text && said.Contains(text)).Select(row => row.ID!));
            var done = QuestManager.Instance.CurrentQuest!.IsCompleted;
            game.Tap(done ? "INoticeV2QuestDialog/Claim" : "INoticeV2QuestDialog/Close");
            game.Wait(1.5);
            game.AnswerUntilCalm();
            if (!done) game.CompleteQuest();
        }
        Assert.Contains("task_button01", keys);
        Assert.Contains("task_button02", keys);

        var root = Path.GetDirectoryName(ContentFolder.Locate().Root)!;
        keys.AddRange(Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => BuiltButton().Matches(File.ReadAllText(file)).Select(match => match.Groups["key"].Value)));
        return keys.Where(rows.ContainsKey).Distinct().ToDictionary(key => key, key => rows[key]);

        static IEnumerable<Label> ButtonLabels() => Scene.Root.Subtree().Select(node => node.Get<KitButton>()).OfType<KitButton>()
            .SelectMany(button => button.Content.GetAllInChildren<Label>(includeInactive: true));
    }

    [Fact]
    public void Every_line_that_names_a_button_uses_its_label_in_every_language_and_each_label_is_one_word_for_one_English_name()
    {
        var captions = Captions();
        Assert.Contains("upgrade_open", captions.Keys);
        Assert.Contains("package_open", captions.Keys);
        Assert.Contains("wood_kit_open", captions.Keys);

        // One English name, one name in each language.
        var split = captions.Values.GroupBy(caption => caption.EN!)
            .SelectMany(group => Languages.Where(language => group.Select(caption => Text(caption, language)).Distinct().Count() > 1)
                .Select(language => $"\"{group.Key}\" reads {string.Join(" and ", group.Select(caption => $"{Text(caption, language)} ({caption.ID})").Distinct())} in {language}"));

        // A line that tells the player to click a button by its English label names it by its label in each language.
        var named = captions.Values.Where(caption => caption.EN!.Length > 1).DistinctBy(caption => caption.EN).OrderByDescending(caption => caption.EN!.Length).ToList();
        var misnamed = LanguageTable.Shipped.Rows.Where(row => row.ID is not null && !captions.ContainsKey(row.ID!))
            .SelectMany(row => ButtonsNamed(row.EN ?? "", named).SelectMany(caption => Languages
                .Where(language => !(Text(row, language) ?? "").Contains(Text(caption, language)!, StringComparison.Ordinal))
                .Select(language => $"{row.ID} in {language} calls {caption.EN} otherwise than \"{Text(caption, language)}\": {Text(row, language)}")));

        var faults = split.Concat(misnamed).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The buttons that an English line tells the player to click by name: "click Hire", "press Go!", "click 'Claim'".</summary>
    static IEnumerable<LanguageJsonBase> ButtonsNamed(string line, List<LanguageJsonBase> captions)
    {
        foreach (Match match in ClickOn().Matches(line))
        {
            var after = match.Groups["rest"].Value.TrimStart('\'', '"', '“', '‘');
            if (captions.FirstOrDefault(caption => after.StartsWith(caption.EN!, StringComparison.Ordinal)
                    && (after.Length == caption.EN!.Length || !char.IsLetter(after[caption.EN!.Length]))) is { } named)
                yield return named;
        }
    }

    static string? Text(LanguageJsonBase row, string language) => language switch
    {
        "CN" => row.CN,
        "CNT" => row.CNT,
        "KO" => row.KO,
        _ => row.EN,
    };

    /// <summary>"Kit.Button(name, key" and a caption in the buttons' style, "Kit.Text(name, key, TextStyle.Button".</summary>
    [GeneratedRegex(@"Kit\.(?:Button\(\s*""[^""]*"",\s*""(?<key>[^""]+)""|Text\(\s*""[^""]*"",\s*""(?<key>[^""]+)"",\s*TextStyle\.Button\b)")]
    private static partial Regex BuiltButton();

    [GeneratedRegex(@"\b(?:[Cc]lick|[Pp]ress)(?:\s+on)?\s+(?:the\s+)?(?=(?<rest>\S.*))")]
    private static partial Regex ClickOn();
}
