using System.Text.RegularExpressions;

namespace Tidewick.Tests;

/// <summary>The rules of docs/authoring.md that a reader of the code relies on to find things.</summary>
public partial class CodeRuleTests
{
    [Fact]
    public void Each_public_class_interface_and_struct_has_a_file_of_its_own_named_after_it()
    {
        var root = Path.GetDirectoryName(ContentFolder.Locate().Root)!;
        var breaking = new List<string>();
        foreach (var file in new[] { "src", "tools" }.SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)))
        {
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")) continue;
            // A partial class may be spread over files named Type.Part.cs.
            var name = Path.GetFileName(file).Split('.')[0];
            var strays = File.ReadLines(file).Select(line => TopLevelType().Match(line)).Where(match => match.Success)
                .Select(match => match.Groups["name"].Value)
                .Where(type => type != name && type != "I" + name).ToList();
            if (strays.Count > 0) breaking.Add($"{Path.GetRelativePath(root, file).Replace('\\', '/')} ({string.Join(", ", strays)})");
        }

        Assert.True(breaking.Count == 0, $"Files that break the rule: {string.Join("; ", breaking)}");
    }

    // Records, enums and delegates may stand beside the type they belong to.
    [GeneratedRegex(@"^public (?:(?:static|sealed|abstract|partial|readonly|ref) )*(?:class|struct|interface) (?<name>\w+)")]
    private static partial Regex TopLevelType();
}
