using static SDL.SDL3;

namespace Tidewick.Desktop;

/// <summary>
/// A box of the system's with one sentence and a button, for a player who started the game from a desktop menu and so sees
/// nothing of standard error. It waits for a click, but never for long: no run that nobody watches is held up by one.
/// </summary>
static unsafe class MessageBox
{
    /// <summary>Ample time to read a sentence. A box left unanswered for longer ends the process by itself.</summary>
    static readonly TimeSpan Unanswered = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The system draws the sentence in one line however long it is, and a long one runs off the screen; lines of this many
    /// letters read well and fit on the narrowest screen.
    /// </summary>
    public const int LineLetters = 60;

    /// <summary>The sentence in lines of at most <see cref="LineLetters"/> letters, broken between words where it can be.</summary>
    public static string Wrap(string sentence)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in sentence.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length <= LineLetters)
            {
                line = $"{line} {word}";
                continue;
            }
            if (line.Length > 0) lines.Add(line);
            // A word too long for a line, such as a path, goes on in the next, broken after a "/" where one comes.
            line = word;
            while (line.Length > LineLetters)
            {
                var cut = line.LastIndexOf('/', LineLetters - 1) + 1;
                if (cut <= 0) cut = LineLetters;
                lines.Add(line[..cut]);
                line = line[cut..];
            }
        }
        if (line.Length > 0) lines.Add(line);
        return string.Join('\n', lines);
    }

    /// <summary>Returns when the box is closed, or at once where there is no display to show it on.</summary>
    public static void Show(string title, string sentence, int exitCodeIfUnanswered)
    {
        var giveUp = new Thread(() =>
        {
            Thread.Sleep(Unanswered);
            Environment.Exit(exitCodeIfUnanswered);
        })
        { IsBackground = true, Name = "Unanswered message box" };
        giveUp.Start();
        try
        {
            GameWindow.ChooseVideoDriver();
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrap(sentence), null);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            // The library that would show it is the one that cannot be loaded; standard error has said it.
        }
    }
}
