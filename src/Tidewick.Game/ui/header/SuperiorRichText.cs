namespace Tidewick.Game;

/// <summary>
/// A label whose text is a template with numbered placeholders, filled by <see cref="SetText"/>.
/// A new template, as after a switch of language, is filled with the last values.
/// </summary>
public sealed class SuperiorRichText : Label
{
    string? unchangedText;
    string[]? textToBeSet;

    /// <summary>The first text, and any later one with a placeholder, becomes the template. Others are merely shown.</summary>
    public override string Text
    {
        get => base.Text;
        set
        {
            base.Text = value;
            if (unchangedText is not null && !base.Text.Contains('{')) return;
            unchangedText = base.Text;
            if (textToBeSet is not null) SetText(textToBeSet);
        }
    }

    /// <summary>A kit label whose template is the text of a key.</summary>
    public static SuperiorRichText Of(string name, TextKey template, TextStyle style) => Kit.Styled(new SuperiorRichText(), name, style).Showing(template);

    /// <summary>Placeholders without a value are left empty.</summary>
    public void SetText(params string[] text)
    {
        textToBeSet = text;
        if (unchangedText is null) return;
        var values = new object?[unchangedText.Count(character => character == '{')];
        if (values.Length == 0)
        {
            Log.Warning($"The text of {Node.Name} has no {{0}}, {{1}} placeholders. Either give it some, or do not use SetText.");
            return;
        }
        Array.Copy(text, values, Math.Min(text.Length, values.Length));
        try
        {
            base.Text = string.Format(unchangedText, values).TrimEnd('\r', '\n');
        }
        catch (FormatException)
        {
            Log.Warning($"The placeholders of {Node.Name} must be numbered from 0 without gaps: \"{unchangedText}\"");
        }
    }
}
