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
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, sentence, null);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            // The library that would show it is the one that cannot be loaded; standard error has said it.
        }
    }
}
