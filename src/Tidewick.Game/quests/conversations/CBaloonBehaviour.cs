namespace Tidewick.Game;

/// <summary>The speech balloon of a conversation: two lines of text at once, or the field in which the player gives a name.</summary>
public sealed class CBaloonBehaviour : Component
{
    /// <summary>The key whose text greets the player by the name being typed, as {0}.</summary>
    public const string NameGreeting = "talk15";

    /// <summary>Written in a second line, it turns the rest of that line into a grey aside.</summary>
    public const string ChangeLook = "<changeLook>";

    const string Aside = "<color=#8A8A8A><size=55>";
    const float GrowSeconds = 0.5f, TextDelay = 0.1f;

    public required Label dialogLabel { get; init; }
    public required TextField inputField { get; init; }

    /// <summary>The field with its button; shown only while a name is asked for.</summary>
    public required Node nameEntry { get; init; }

    /// <summary>Bobs in a corner while a click would go on to the next line.</summary>
    public required Node nextHint { get; init; }

    public bool baloonOpen { get; private set; }

    /// <summary>The two lines last shown, as given.</summary>
    public string orangeStr { get; private set; } = "";

    public string grayStr { get; private set; } = "";

    /// <summary>With the field's text, at each end of editing.</summary>
    public event Action<string>? OnSubmit;

    public void DisplayText(string orangeText, string grayText)
    {
        (orangeStr, grayStr) = (orangeText, grayText);
        var name = inputField.Text;
        dialogLabel.Showing(() =>
        {
            var first = orangeText.Length < 2 ? ""
                : orangeText == NameGreeting ? string.Format(Localize(NameGreeting), name)
                : Localize(orangeText);
            var second = grayText.Length < 2 ? "" : Localize(grayText).Replace(ChangeLook, Aside);
            return $"{first}\n{second}";
        });

        // The whole text shows at once, after the balloon has begun to grow.
        dialogLabel.Scaled(0);
        OpenBaloon();
        this.After(TextDelay, () => dialogLabel.Scaled(1));
    }

    public void OpenBaloon()
    {
        TweenKiller();
        Node.SetActive(true);
        nameEntry.SetActive(false);
        if (baloonOpen) this.PunchScale(new Vector3(0.2f, 0.2f, 0), GrowSeconds, vibrato: 8, elasticity: 0.8f);
        else this.TweenScale(1, GrowSeconds).Ease(Ease.OutElastic);
        baloonOpen = true;
    }

    public void CloseBaloon()
    {
        TweenKiller();
        Node.SetActive(false);

        // Shrunk while hidden, so that it grows from small when it opens again.
        this.TweenScale(0, GrowSeconds).Ease(Ease.InBack);
        baloonOpen = false;
    }

    public void ShowInputfield()
    {
        nameEntry.SetActive(true);
        inputField.BeginEdit();
    }

    public void ShowNextHint(bool shown) => nextHint.SetActive(shown);

    public void TweenKiller() => Node.KillTweens(complete: true);

    protected override void OnFirstFrame() => inputField.OnEndEdit += text => OnSubmit?.Invoke(text);

    static string Localize(string key) => CCharConverTool.ToTraditional(key);
}
