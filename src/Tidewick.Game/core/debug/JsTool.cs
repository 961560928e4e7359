using System.Text;

namespace Tidewick.Game;

/// <summary>Spreads JSON over lines, for reading in a log. It does not know a bracket inside a text from any other.</summary>
public static class JsTool
{
    public static string ToJson(object obj) => CodeFormat(Stored.ToJson(obj));

    public static string CodeFormat(string cs)
    {
        var text = new StringBuilder();
        var depth = 0;
        for (var i = 0; i < cs.Length; i++)
        {
            var (current, next) = (cs[i], i + 1 < cs.Length ? cs[i + 1] : ' ');
            text.Append(current);
            if (current is '{' or '[') depth++;
            if (next is '}' or ']') depth--;
            if (current == ',' || IsBracket(current) || IsBracket(next)) text.Append('\n').Append('\t', Math.Max(0, depth));
        }
        return text.ToString();
    }

    static bool IsBracket(char letter) => letter is '{' or '[' or '}' or ']';
}
